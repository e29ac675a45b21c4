namespace Lanekeep.Client;

/// <summary>How the guide speaks, in battle and in the lobby.</summary>
public static class GuideKit
{
    public static readonly Plate Parchment = new(Color.Hex(0xFFFBEE), Color.Hex(0xF6E3B8))
    {
        Radius = 26,
        Outline = Theme.Ink,
        OutlineWidth = 4,
        Lip = 5,
        Halo = Color.Black.WithAlpha(0.35f),
        HaloBlur = 6,
        HaloDrop = 6,
    };

    public static SceneObject Speech(float size, Align alignment, out Label words) =>
        Kit.Label("Words", new TextStyle(size, Color.Hex(0x3A2A4A), alignment, Wraps: true), 0, 0)
            .Set<Label>(label => label.OutlineColor = Color.Clear)
            .Bind(out words);

    public static SceneObject NameTag() =>
        Kit.Image("NameTag", Plates.Header, 200, 42)
            .With(Kit.Text("TUTORIAL_GUIDE_NAME", TextStyle.Body.Sized(22), 180, 36).At(0, 1));
}
