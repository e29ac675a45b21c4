namespace Lanekeep.Engine;

/// <summary>
/// Gathers things that never change on one texture, so that any run of them is drawn as a single batch. Use it for what
/// appears by the hundred, and add everything before anything is drawn.
/// </summary>
public sealed class Atlas
{
    const int WidgetDensity = 2;

    readonly List<(Action<SKCanvas, SKRect> Paint, SKRect Cell)> _cells = [];
    readonly Texture _texture;
    readonly int _gap;
    SKRect _lastCell;
    float _rowBottom;

    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="gap">The pixels between neighbours: the more a picture is shrunk, the more it needs.</param>
    public Atlas(int width, int height, int gap)
    {
        _texture = new Texture(width, height, Paint);
        _gap = gap;
    }

    /// <summary>The picture of a detached widget, cut to its rectangle.</summary>
    /// <exception cref="InvalidOperationException">The atlas is full.</exception>
    public Picture Add(SceneObject widget) => Add(widget.Name, widget.Rect.Size * WidgetDensity, (canvas, cell) =>
    {
        var toCell = SKMatrix.CreateScaleTranslation(WidgetDensity, WidgetDensity, cell.MidX, cell.MidY);
        ScenePainter.PaintWidgets(widget, Matrix4x4.Identity, new DrawContext(canvas, 1, IsOnCanvas: true, toCell));
    });

    /// <summary>A copy of a picture's pixels, with the pivot in its middle.</summary>
    /// <exception cref="InvalidOperationException">The atlas is full.</exception>
    public Picture Add(Picture picture) => Add(
        picture.Name,
        new Vector2(picture.Source.Width, picture.Source.Height),
        (canvas, cell) => canvas.DrawImage(picture.Texture.Image, picture.Source, cell, SKSamplingOptions.Default));

    Picture Add(string name, Vector2 size, Action<SKCanvas, SKRect> paint)
    {
        var cell = SKRect.Create(MathF.Ceiling(_lastCell.Right) + _gap, MathF.Max(_lastCell.Top, _gap), size.X, size.Y);
        if (cell.Right > _texture.Width)
            cell.Location = new SKPoint(_gap, MathF.Ceiling(_rowBottom) + _gap);
        if (cell.Right > _texture.Width || cell.Bottom > _texture.Height)
            throw new InvalidOperationException($"The atlas has no room for \"{name}\".");

        _lastCell = cell;
        _rowBottom = MathF.Max(_rowBottom, cell.Bottom);
        _cells.Add((paint, cell));
        return new Picture(name, _texture, cell, size / 2, PictureFiles.DefaultPixelsPerUnit);
    }

    SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(_texture.Width, _texture.Height));
        foreach (var (paint, cell) in _cells)
        {
            surface.Canvas.ResetMatrix();
            paint(surface.Canvas, cell);
        }

        return surface.Snapshot();
    }
}
