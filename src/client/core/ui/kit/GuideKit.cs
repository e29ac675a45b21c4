namespace Lanekeep.Client;

/// <summary>How the guide speaks, in battle and in the lobby.</summary>
public static class GuideKit
{
    /// <summary>The name of <see cref="Speak"/>.</summary>
    public const string SpeakState = "Speak";

    /// <summary>Over all that the guide does not point at.</summary>
    public static readonly Color Shade = Theme.Dim.WithAlpha(0.42f);

    public static readonly Plate Parchment = new(Color.Hex(0xFFFBEE), Color.Hex(0xF6E3B8))
    {
        Radius = 26,
        Outline = Theme.Ink,
        OutlineWidth = 4,
        Lip = 5,
        Halo = Theme.Shadow,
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

    public static Sprite? Portrait(GuideMood mood) => Resources.LoadSprite($"UI/Tutorial/Guide_{(int)mood}");

    /// <summary>The little start that a bubble gives whenever its <see cref="Speech"/> changes.</summary>
    public static Clip Speak() =>
        new Clip(SpeakState, 0.25f)
            .Scale("", (0, 0.95f), (0.25f, 1, Ease.OutBack))
            .Fade("Words", (0, 0), (0.2f, 1));
}
