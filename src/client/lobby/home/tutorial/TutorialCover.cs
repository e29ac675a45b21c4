namespace Lanekeep.Client;

/// <summary>Darkens the screen and takes its touches, but for a hole around the object's place.</summary>
sealed class TutorialCover : Component
{
    const float Margin = 8;
    const float HoleRadius = 18;

    /// <summary>How far the shade reaches from the hole: past every edge of the screen, wherever the hole is.</summary>
    const float Reach = 1500;

    static readonly Plate Shade = new(Color.Clear)
    {
        Radius = Reach + HoleRadius,
        Outline = Theme.Dim.WithAlpha(0.62f),
        OutlineWidth = Reach,
    };

    public static SceneObject Layout(string name)
    {
        var hole = Kit.Box(name, 0, 0);
        return hole
            .With(
                Kit.Image("Shade", Shade, 0, 0).Stretch(-Reach).With(new Blocker { Hole = hole.Rect }),
                Kit.Image("Rim", Plates.Selection, 0, 0).Stretch(-2))
            .With(new TutorialCover())
            .Hidden();
    }

    public void FitAround(UiRect control) => Rect.Size = control.Size + new Vector2(2 * Margin);
}
