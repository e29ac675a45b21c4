namespace Lanekeep.Engine;

/// <summary>
/// Paints widgets that never change onto one texture. Images that show its pictures one after another are drawn in a
/// single batch, where the widgets themselves would take several calls each; use it for what appears by the hundred.
/// </summary>
public sealed class WidgetSheet
{
    const int Density = 2;
    const int Width = 1024;
    const int Height = 512;
    const int Gap = 2;

    readonly List<(SceneObject Widget, SKRect Cell)> _cells = [];
    readonly Texture _texture;
    SKRect _lastCell;
    float _rowBottom;

    public WidgetSheet() => _texture = new Texture(Width, Height, Paint);

    /// <summary>The picture of a detached widget, cut to its rectangle. Add all of them before any is drawn.</summary>
    /// <exception cref="InvalidOperationException">The sheet is full.</exception>
    public Picture Add(SceneObject widget)
    {
        var size = widget.Rect.Size * Density;
        var cell = SKRect.Create(MathF.Ceiling(_lastCell.Right) + Gap, MathF.Max(_lastCell.Top, Gap), size.X, size.Y);
        if (cell.Right > Width)
            cell.Location = new SKPoint(Gap, MathF.Ceiling(_rowBottom) + Gap);
        if (cell.Right > Width || cell.Bottom > Height)
            throw new InvalidOperationException($"The sheet has no room for \"{widget.Name}\".");

        _lastCell = cell;
        _rowBottom = MathF.Max(_rowBottom, cell.Bottom);
        _cells.Add((widget, cell));
        return new Picture(widget.Name, _texture, cell, size / 2, Density * Screen.FieldScale);
    }

    SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        foreach (var (widget, cell) in _cells)
        {
            var toCell = SKMatrix.CreateScaleTranslation(Density, Density, cell.MidX, cell.MidY);
            ScenePainter.PaintWidgets(widget, Matrix4x4.Identity, new DrawContext(surface.Canvas, 1, true, toCell));
        }

        return surface.Snapshot();
    }
}
