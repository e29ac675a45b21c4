namespace Lanekeep.Client;

public static partial class Kit
{
    const float ButtonLip = 5;

    /// <summary>Makes any object a button that sinks and sounds when pressed.</summary>
    public static SceneObject OnClick(this SceneObject node, Action? onClick) => node.Acts(new Button(), onClick);

    /// <summary>An area behind its later siblings that takes taps without sinking like a button.</summary>
    public static SceneObject TapArea(this SceneObject node, Action? onTap)
    {
        node.AddComponent<Button>().Clicked += onTap;
        return node;
    }

    /// <summary>Gives a button a press sound of its own in place of the usual click; null silences the press.</summary>
    public static SceneObject Sounding(this SceneObject button, Action? playSound)
    {
        button.Require<ButtonSoundControl>().Remove();
        button.Require<Button>().Pressed += playSound;
        return button;
    }

    /// <summary>A button with a translated caption. Its size can be changed; the caption follows.</summary>
    public static SceneObject Button(string name, TextKey caption, ButtonLook look, Action? onClick) =>
        Button(name, look, onClick, Caption(Text(caption, TextStyle.Heading, 0, 0)));

    /// <summary>A button with whatever face it is given.</summary>
    public static SceneObject Button(
        string name, ButtonLook look, Action? onClick, params IEnumerable<SceneObject> face) =>
        Image(name, Plates.Of(look), Theme.ButtonSize.X, Theme.ButtonSize.Y).With(face).OnClick(onClick);

    /// <summary>A button that shows a price: the image "Icon" and a number.</summary>
    public static SceneObject PriceButton(
        string name, string icon, ButtonLook look, Action? onClick, out Label price) =>
        Button(name, look, onClick,
            Image("Icon", icon, 46, 46).Pin(Align.Left, 16, 2),
            Label("Text", TextStyle.Heading, 0, 0).Stretch(62, 0, 16, ButtonLip).Bind(out price));

    /// <summary>A caption above a price button's face.</summary>
    public static SceneObject CaptionedPriceButton(
        string name, TextKey caption, string icon, ButtonLook look, Action onClick, out Label price) =>
        Button(name, look, onClick,
                Text(caption, TextStyle.Body.Sized(24), 230, 30).At(0, 27),
                Image("Icon", icon, 42, 42).At(-66, -13),
                Label("Price", TextStyle.Heading, 130, 42).At(22, -13).Bind(out price))
            .Size(260, 108);

    /// <summary>A button with a picture before its caption, <paramref name="inset"/> from its left edge.</summary>
    public static SceneObject ToolButton(
        string name, string icon, TextKey caption, ButtonLook look, Action? onClick,
        float iconSize = 50, float inset = 14, float fontSize = 26) =>
        Button(name, look, onClick,
            Image("Icon", icon, iconSize, iconSize).Pin(Align.Left, inset, 2),
            Text(caption, TextStyle.Body.Sized(fontSize), 0, 0).Stretch(inset + iconSize + 2, 0, inset - 2, ButtonLip));

    /// <summary>A square button with a picture.</summary>
    public static SceneObject IconButton(string name, string icon, ButtonLook look, Action? onClick, float size = 76) =>
        Button(name, look, onClick, Image("Icon", icon, size * 0.64f, size * 0.64f).At(0, 2)).Size(size, size);

    /// <summary>The red cross on its parent's top right corner.</summary>
    public static SceneObject CloseButton(Action? onClick, string name = "ButtonClose") =>
        IconButton(name, Icons.Close, ButtonLook.Danger, onClick, 62).Pin(Align.TopRight, -18, -17);

    /// <summary>Buttons side by side along the bottom of their parent.</summary>
    public static SceneObject ButtonRow(params IEnumerable<SceneObject> buttons) =>
        Row("Buttons", Theme.Gap, buttons).Pin(Align.Bottom, 0, Theme.Gap + 8);

    /// <summary>One of a group of tabs, lit while it is on. All start off.</summary>
    public static SceneObject Tab(
        string name, TextKey caption, ToggleGroup group, float width, Action<bool>? onChange) =>
        Image(name, Plates.Navy, width, 68)
            .With(
                Image("On", Plates.Blue, 0, 0).Stretch().Bind(out SceneObject lit),
                Caption(Text(caption, TextStyle.Body, 0, 0)))
            .Toggles(new Toggle { Group = group, Mark = lit }, onChange);

    /// <summary>A box that shows a tick while it is on.</summary>
    public static SceneObject Checkbox(string name, Action<bool>? onChange) =>
        Image(name, Plates.Track, 56, 56)
            .With(Image("Tick", Icons.Check, 52, 52).At(3, 4).Bind(out SceneObject tick))
            .Toggles(new Toggle { Mark = tick }, onChange);

    static SceneObject Caption(SceneObject label) => label.Stretch(14, 0, 14, ButtonLip);

    static SceneObject Toggles(this SceneObject node, Toggle toggle, Action<bool>? onChange)
    {
        toggle.Changed += onChange;
        return node.Acts(toggle, null);
    }

    static SceneObject Acts(this SceneObject node, Button button, Action? onClick)
    {
        button.Clicked += onClick;
        return node.With(button, new ButtonFeedback(), new ButtonSoundControl());
    }
}
