using SkiaSharp;

namespace Lanekeep.Client;

/// <summary>Darkens the screen and takes its touches, but for a hole that is the object's own rectangle.</summary>
sealed class TutorialCover : Renderer
{
    const float Margin = 8;
    const float HoleRadius = 18;

    /// <summary>How far the shade reaches from the hole: past every edge of the screen, wherever the hole is.</summary>
    const float Reach = Screen.Height;

    public static SceneObject Layout(string name)
    {
        var hole = Kit.Box(name, 0, 0);
        return hole
            .With(new TutorialCover { Color = GuideKit.Shade })
            .With(
                Kit.Layer("Gate").Stretch(-Reach).With(new Blocker { Hole = hole.Rect }),
                Kit.Image("Rim", Plates.Selection, 0, 0).Stretch(-2))
            .Hidden();
    }

    public void FitAround(UiRect control) => Rect.Size = control.Size + new Vector2(2 * Margin);

    protected override void Draw(in DrawContext context)
    {
        using var hole = new SKRoundRect(Rect.DrawBounds, HoleRadius);
        using var shade = new SKRoundRect(SKRect.Inflate(Rect.DrawBounds, Reach, Reach));
        using var paint = new SKPaint { Color = Color.ToSkia(context.Opacity), IsAntialias = true };
        context.Canvas.DrawRoundRectDifference(shade, hole, paint);
    }
}
