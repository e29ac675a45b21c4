/*
 * Holds the painted widgets in an off-screen surface and repaints only the rectangles that differ
 * from the last painting. TryPaint surveys the tree into a list of footprints, compares it by
 * position with the list the surface was painted from, repaints the patches and copies the result
 * to the screen. The surface and _shown must agree, so the lists are swapped only after the
 * repaint.
 */
namespace Lanekeep.Engine;

/// <summary>
/// Keeps the picture of the widgets below it and paints again only what has changed. It pays for a deep pile of widgets
/// that mostly stand still while the rest of the screen moves, such as the battle's card tray.
/// </summary>
public sealed class WidgetCache : Component
{
    // Each patch walks the whole tree again, so many small ones are slower than one large one.
    const int MostPatches = 6;

    static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    readonly List<SKRect> _patches = [];
    List<Footprint> _shown = [];
    List<Footprint> _wanted = [];
    SKSurface? _surface;
    (GRRecordingContext? Graphics, SKRectI Area) _surfaceFor;

    protected override void OnDisabled()
    {
        // _shown may keep its entries, because SurfaceFor clears it when it creates the next
        // surface.
        _surface?.Dispose();
        _surface = null;
    }

    /// <summary>Draws the tree from the cache, unless it holds a renderer that cannot say how it looks.</summary>
    internal bool TryPaint(in Matrix4x4 matrix, in DrawContext context)
    {
        _wanted.Clear();
        // A failed survey touches neither _shown nor the surface, so a later success can still
        // compare them.
        if (!Survey(Object, matrix, context))
            return false;

        // This has to come before FindPatches, which reads the area set here and needs _shown
        // emptied when the surface is new.
        var surface = SurfaceFor(context.Canvas);
        FindPatches();
        foreach (var patch in _patches)
            Repaint(patch, matrix, context with { Canvas = surface.Canvas });
        (_shown, _wanted) = (_wanted, _shown);

        // The surface is already in device pixels. The reset precedes Save, so Restore brings back
        // the clip but not the earlier matrix.
        context.Canvas.ResetMatrix();
        context.Canvas.Save();
        context.Canvas.ClipRect(Extent(_shown));
        surface.Draw(context.Canvas, SKPoint.Empty, PixelForPixel, null);
        context.Canvas.Restore();
        return true;
    }

    static SKRect Extent(List<Footprint> footprints)
    {
        // Starting from an empty rectangle would stretch the union to the origin.
        var extent = footprints.Count > 0 ? footprints[0].Pixels : SKRect.Empty;
        foreach (var footprint in footprints)
            extent.Union(footprint.Pixels);
        return extent;
    }

    bool Survey(SceneObject node, in Matrix4x4 matrix, DrawContext context)
    {
        context = context.Within(node);
        for (int i = 0; i < node.Components.Count; i++)
        {
            // A clip paints nothing itself, but moving it changes what shows below it, so it
            // leaves a footprint too.
            if (node.Components[i] is ClipRect { Enabled: true })
                Note(new Look(0, node.Rect.DrawBounds), matrix, context);
            if (node.Components[i] is not Renderer { Enabled: true } renderer)
                continue;
            if (renderer.Look is not { } look)
                return false;
            Note(look, matrix, context);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child && !Survey(child, child.LocalMatrix * matrix, context))
                return false;
        }

        return true;
    }

    void Note(Look look, in Matrix4x4 matrix, in DrawContext context)
    {
        var toPixels = context.PixelMatrix(matrix);
        // Rounded outwards with a pixel to spare for soft edges: 10.3 to 20.2 becomes 9 to 22.
        var pixels = SKRectI.Ceiling(SKRect.Inflate(toPixels.MapRect(look.Bounds), 1, 1), outwards: true);
        _wanted.Add(new Footprint(HashCode.Combine(look, toPixels, context.Opacity), pixels));
    }

    SKSurface SurfaceFor(SKCanvas target)
    {
        var wanted = (Graphics: target.Context, Area: target.DeviceClipBounds);
        if (_surface is not null && _surfaceFor == wanted)
            return _surface;

        // Measured from the origin, not from the clip's corner, so both canvases share
        // coordinates. A side is at least 1, as an empty surface cannot be created.
        var format = new SKImageInfo(Math.Max(1, wanted.Area.Right), Math.Max(1, wanted.Area.Bottom));
        _surface?.Dispose();
        _surface = wanted.Graphics is null ? SKSurface.Create(format) : SKSurface.Create(wanted.Graphics, true, format);
        _surfaceFor = wanted;
        _shown.Clear();
        return _surface;
    }

    void FindPatches()
    {
        _patches.Clear();
        // With a widget added or removed, the indices no longer pair up, so the whole area is
        // painted.
        if (_shown.Count != _wanted.Count)
        {
            AddPatch(_surfaceFor.Area);
            return;
        }

        for (int i = 0; i < _shown.Count; i++)
        {
            // The old place needs erasing and the new one painting, hence the union.
            if (_shown[i] != _wanted[i])
                AddPatch(SKRect.Union(_shown[i].Pixels, _wanted[i].Pixels));
        }
    }

    void AddPatch(SKRect patch)
    {
        // Runs backwards because entries are removed on the way. With six patches held, the last
        // is merged whether it touches or not, so the count never passes MostPatches.
        for (int i = _patches.Count - 1; i >= 0; i--)
        {
            if (!_patches[i].IntersectsWith(patch) && _patches.Count < MostPatches)
                continue;
            patch.Union(_patches[i]);
            _patches.RemoveAt(i);
        }

        _patches.Add(patch);
    }

    void Repaint(SKRect patch, in Matrix4x4 matrix, in DrawContext context)
    {
        context.Canvas.Save();
        context.Canvas.ClipRect(patch);
        // Clears only inside the clip; without it, translucent widgets would blend with their own
        // old picture.
        context.Canvas.Clear();
        ScenePainter.PaintAfresh(Object, matrix, context);
        context.Canvas.Restore();
    }

    readonly record struct Footprint(int Hash, SKRect Pixels);
}
