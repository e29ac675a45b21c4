namespace Lanekeep.Client;

/// <summary>
/// The pieces that every layout is composed of. Each gives a detached object, centred on its parent until it is
/// placed with the verbs of <see cref="Compose"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>An invisible rectangle that holds other objects.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Size(width, height).With(children);

    /// <summary>An invisible holder as large as its parent. It takes no touches.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Stretch().With(children);

    /// <summary>A page with the game's patterned backdrop, which covers its parent and takes its touches.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneObject> children) =>
        Layer(name, children).With(
            new Image { Sprite = Resources.LoadSprite(Icons.Pattern), Fit = ImageFit.Cover, TakesTouches = true });

    /// <summary>Darkens what lies behind it and takes its touches.</summary>
    public static SceneObject Dimmer(string name, params IEnumerable<SceneObject> children) =>
        Layer(name, children).With(new Image { Sprite = Plates.Flat, Color = Theme.Dim, TakesTouches = true });

    /// <summary>A raised panel, which takes the touches that its children leave.</summary>
    public static SceneObject Panel(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Box(name, width, height, children).With(new Image { Sprite = Plates.Panel, TakesTouches = true });

    /// <summary>A sunken area of a panel.</summary>
    public static SceneObject Inset(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Image(name, Plates.Inset, width, height).With(children);

    public static SceneObject ListRow(
        string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Image(name, Plates.Row, width, height).With(children);

    /// <summary>A picture by its resource path, undistorted. With an empty path, the code gives it one later.</summary>
    public static SceneObject Image(string name, string path, float width, float height) =>
        Image(name, Resources.LoadSprite(path), width, height);

    public static SceneObject Image(string name, Sprite? sprite, float width, float height) =>
        Box(name, width, height).With(new Image { Sprite = sprite });

    /// <summary>Chooses how the object's picture fills its rectangle.</summary>
    public static SceneObject Fitted(this SceneObject node, ImageFit fit) => node.Set<Image>(image => image.Fit = fit);

    /// <summary>Drains the colour of the object's picture.</summary>
    public static SceneObject Greyed(this SceneObject node) => node.Set<Image>(image => image.Material = Theme.Greyed);

    /// <summary>A label that the code fills in.</summary>
    public static SceneObject Label(string name, TextStyle style, float width, float height, string text = "") =>
        Box(name, width, height).With(new Label
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            Alignment = style.Alignment,
            Wraps = style.Wraps,
            OutlineColor = Theme.Ink,
        });

    /// <summary>A label with a fixed, translated text.</summary>
    public static SceneObject Text(TextKey key, TextStyle style, float width, float height) =>
        Label("Text", style, width, height, key.Text).With(LocalizeHelper.For(key));

    /// <summary>The shown children side by side, centred.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Stack(name, new StackLayout { IsRow = true, Spacing = spacing, FitsLength = true }, children);

    /// <summary>The shown children one below the other, centred.</summary>
    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Stack(name, new StackLayout { Spacing = spacing, FitsLength = true }, children);

    /// <summary>A track with a child "Fill", whose image's fill amount is the bar's value.</summary>
    public static SceneObject Bar(string name, Plate fill, float width, float height, out Image value) =>
        Image(name, Plates.Track, width, height).With(Image("Fill", fill, 0, 0).Stretch(3).Bind(out value));

    /// <summary>An icon with a number to its right, on a dark pill: gold, gems, trophies.</summary>
    public static SceneObject Counter(string name, string icon, float width, out Label number) =>
        Image(name, Plates.Track, width, 44).With(
            Image("Icon", icon, 54, 54).Pin(Align.Left, -12),
            Label("Text", TextStyle.Body, 0, 0).Stretch(44, 0, 12, 0).Bind(out number));

    /// <summary>A red mark on its parent's top right corner, with a count or a sign.</summary>
    public static SceneObject Badge(string name, string text = "!", string labelName = "Text") =>
        Image(name, Plates.Red, 38, 38).Pin(Align.TopRight, 10, 10).With(
            Label(labelName, TextStyle.Body.Sized(21), 30, 30, text).At(0, 2));

    static SceneObject Stack(string name, StackLayout layout, IEnumerable<SceneObject> children)
    {
        var stack = Box(name, 0, 0, children).With(layout);
        stack.Rect.Size = stack.Children.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Rect.Size));
        layout.Arrange();
        return stack;
    }
}
