namespace Lanekeep.Engine;

/// <summary>A rectangle of a texture.</summary>
public sealed class Picture : Sprite
{
    static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    // Up to this many pixels to a canvas unit, plain filtering is smooth enough and much cheaper.
    const float PlainDensity = 2.2f;

    /// <param name="name">The sprite's name.</param>
    /// <param name="texture">The image that holds it.</param>
    /// <param name="source">Its pixels within the image.</param>
    /// <param name="pivot">In pixels from the top left corner of <paramref name="source"/>.</param>
    /// <param name="pixelsPerUnit">Pixels to one world unit.</param>
    public Picture(string name, Texture texture, SKRect source, Vector2 pivot, float pixelsPerUnit)
    {
        Name = name;
        Texture = texture;
        Source = source;
        var corner = -pivot / pixelsPerUnit;
        Bounds = SKRect.Create(corner.X, corner.Y, source.Width / pixelsPerUnit, source.Height / pixelsPerUnit);
    }

    public Texture Texture { get; }

    public SKRect Source { get; }

    public override SKRect Bounds { get; }

    public override void Draw(SKCanvas canvas, SKRect target, SKPaint paint)
    {
        // A long scrolled map must not stall on the parts that lie out of view.
        if (!Texture.IsDecoded && canvas.QuickReject(target))
            return;

        bool shrunk = target != Bounds && Source.Width > target.Width * PlainDensity;
        canvas.DrawImage(Texture.ImageFor(canvas, withMipmaps: shrunk), Source, target, shrunk ? Shrunk : Plain, paint);
    }

    public override void Preload() => Texture.Preload();
}
