using Lanekeep.Engine;
using SkiaSharp;

namespace Lanekeep.Bench;

/// <summary>
/// The yardstick for a battle's frame: its ground and its sprites as they stood at one moment, drawn straight to the
/// canvas. It has no update, and no fog, effects, health bars or interface.
/// </summary>
sealed class BareFrame
{
    readonly List<(Picture Picture, SKRect Place)> _sprites =
    [
        .. Scenes.FindAll<SpriteRenderer>()
            .Where(renderer => renderer is { Enabled: true, Sprite: Picture, SortingLayer: not SortingLayers.Basement })
            .OrderBy(renderer => renderer.SortingLayer != SortingLayers.Ground)
            .ThenBy(renderer => renderer.SortingLayer != SortingLayers.Shadow)
            .Select(renderer => ((Picture)renderer.Sprite!, PlaceOf(renderer))),
    ];

    readonly SKPaint _paint = new();

    public int SpriteCount => _sprites.Count;

    public void Paint(SKCanvas canvas, SKRect viewport)
    {
        canvas.Translate(viewport.MidX, viewport.MidY);
        foreach (var (picture, place) in _sprites)
            canvas.DrawImage(picture.Texture.Image, picture.Source, place, Smooth, _paint);
    }

    static SKSamplingOptions Smooth => new(SKFilterMode.Linear);

    static SKRect PlaceOf(SpriteRenderer renderer)
    {
        var pivot = DrawContext.Project(renderer.Object.Position);
        float scale = Camera.View.Scale * renderer.Object.WorldScale.X;
        return SKMatrix.CreateScaleTranslation(scale, scale, pivot.X, pivot.Y).MapRect(renderer.Sprite!.Bounds);
    }
}
