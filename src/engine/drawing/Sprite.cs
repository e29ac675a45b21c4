namespace Lanekeep.Engine;

/// <summary>What an image or a sprite renderer shows: a <see cref="Picture"/> or a <see cref="Plate"/>.</summary>
public abstract class Sprite
{
    public string Name { get; init; } = "";

    /// <summary>The natural extent in world units around the pivot, with y down.</summary>
    public abstract SKRect Bounds { get; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => new Vector2(Bounds.Width, Bounds.Height) * Screen.FieldScale;

    /// <summary>Whether the sprite takes any shape without distortion.</summary>
    public virtual bool IsElastic => false;

    /// <summary>How far the drawing reaches beyond the rectangle that it is given, in canvas units.</summary>
    public virtual int Overhang => 0;

    public abstract void Draw(SKCanvas canvas, SKRect target, SKPaint paint);

    /// <summary>Decodes the pixels now, so that the first frame that shows them does not stall.</summary>
    public virtual void Preload() { }
}
