namespace Lanekeep.Client;

/// <summary>
/// What the start-up and loading scenes are made of. The start-up scenes share one picture, so that to the player they
/// are one screen.
/// </summary>
public static class BootKit
{
    const string Art = "UI/Boot/";
    const float LogoHeight = 400;

    /// <summary>A scene of one canvas that the given component drives.</summary>
    public static IEnumerable<SceneObject> Scene(Component driver, params IEnumerable<SceneObject> children) =>
        SceneFrame.Around(Canvas.Create(driver.GetType().Name).With(driver).With(children));

    /// <summary>The logo over the heroes, who guard three lanes that lead to a castle.</summary>
    /// <param name="lift">How far the land is raised, to clear a panel at the foot of the screen.</param>
    public static SceneObject TitlePicture(float lift = 0) =>
        Kit.Layer("TitlePicture",
            Picture("Sky", Screen.Width, 760).Pin(Align.Top).Fitted(ImageFit.Stretch),
            Picture("Rays", 1150, 1150).At(0, LogoHeight).With(Ambient.Turn(degreesPerSecond: 5)),
            Cloud(y: 540, width: 200, speed: 7, start: 120),
            Cloud(y: 215, width: 260, speed: 11, start: 820),
            Cloud(y: 150, width: 170, speed: 5, start: 190),
            Kit.Image("Night", Plates.Flat, Screen.Width, lift + 2).Pin(Align.Bottom).Tinted(Theme.Night),
            Picture("Landscape", Screen.Width, Screen.Height).At(0, lift).With(Heroes()),
            Figure("Griffon", -255, 115 + lift / 3, 190).With(Ambient.Bob(height: 12, seconds: 2.6f)),
            Figure("Wyvern", 255, 130 + lift / 3, 190).With(Ambient.Bob(height: 12, seconds: 3.1f, phase: 0.4f)),
            Picture("Logo", 660, 440).At(0, LogoHeight).With(Ambient.Bob(height: 6, seconds: 4)));

    /// <summary>The logo alone: quick to draw, and calm enough to pass between two other screens.</summary>
    public static SceneObject LoadingPicture() =>
        Kit.Page("LoadingPicture",
            Picture("Rays", 900, 900).At(0, 90).Tinted(Theme.BlueSide).With(Ambient.Turn(degreesPerSecond: 5)),
            Picture("Logo", 540, 360).At(0, 90));

    /// <summary>A line at the foot of the screen that says what the game is busy with.</summary>
    public static SceneObject Status(TextKey text) => Footer(Kit.Text(text, TextStyle.Heading, 640, 48));

    /// <inheritdoc cref="Status(TextKey)"/>
    public static SceneObject Status(out Label text) =>
        Footer(Kit.Label("Text", TextStyle.Heading, 640, 48).Bind(out text));

    /// <summary>A caption over a bar with a percentage, at the foot of the screen.</summary>
    public static SceneObject Progress(TextKey caption, out Label percentage, out Image fill)
    {
        var bar = Kit.Bar("Bar", Plates.GoldFill, 600, 44, out fill)
            .With(Kit.Label("Percentage", TextStyle.Body, 200, 40, "0%").Bind(out percentage));
        fill.FillAmount = 0;
        return Kit.Column("Progress", 8, Kit.Text(caption, TextStyle.Heading, 640, 48), bar).Pin(Align.Bottom, 0, 52);
    }

    public static SceneObject Picture(string name, float width, float height) =>
        Kit.Image(name, Art + name, width, height);

    public static Sprite? LoadPicture(string name) => Resources.LoadSprite(Art + name);

    /// <summary>From the back to the front, each facing the middle.</summary>
    static SceneObject Heroes() =>
        Kit.Layer("Heroes",
            Picture("Castle", 270, 270).At(0, 20),
            Standing("Icegolem", -235, -135, 260),
            Standing("OgreChief", 235, -135, 260),
            Standing("Wizard", -150, -245, 280),
            Standing("OrcArcher", 160, -250, 260),
            Standing("Dwarf", -265, -350, 230),
            Standing("Sorceress", 270, -340, 240),
            Standing("KnightMan", 0, -320, 340));

    static SceneObject Standing(string unit, float x, float y, float size) =>
        Kit.Layer(unit,
            Picture("Shadow", size * 0.8f, size * 0.24f).At(x, y - size * 0.42f),
            Figure(unit, x, y, size).With(Ambient.Breathe(phase: x / Screen.Width)));

    static SceneObject Figure(string unit, float x, float y, float size)
    {
        var figure = Kit.Image(unit, $"UI/UnitInfo/Icon_{unit}", size, size).Pivot(Align.Bottom).At(x, y - size / 2);
        return x < 0 ? figure.Mirrored() : figure;
    }

    static SceneObject Cloud(float y, float width, float speed, float start) =>
        Picture("Cloud", width, width / 2).At(0, y).With(Ambient.Drift(speed, start));

    static SceneObject Footer(SceneObject label) =>
        Kit.Column("Status", 18, label, Kit.Row("Dots", 14, Enumerable.Range(0, 3).Select(Dot)))
            .Pin(Align.Bottom, 0, 60);

    static SceneObject Dot(int index) =>
        Kit.Box("Dot", 22, 22,
            Kit.Image("Disc", Plates.GoldFill, 22, 22).With(Ambient.Bob(height: 6, seconds: 0.9f, phase: -index / 6f)));
}
