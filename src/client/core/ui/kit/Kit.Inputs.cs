/*
 * Builds the slider, text field and drop-down. Each method composes the pictures and labels first,
 * catches the parts that must change through Bind or an out parameter, and hands them to the
 * component that drives them. The caller gets the outer object, still to be placed.
 */
namespace Lanekeep.Client;

public static partial class Kit
{
    /// <summary>
    /// Shared by Field and Dropdown, whose list is pinned this far down so that it starts at the
    /// box's lower edge.
    /// </summary>
    const float FieldHeight = 68;

    public static SceneObject Slider(string name, float width, Action<float>? onChange)
    {
        var node = Box(name, width, 56,
            Bar("Track", Plates.BlueFill, width, 26, out var fill),
            Image("Handle", Plates.Gold, 40, 50).Bind(out UiRect handle));
        node.AddComponent(new Slider { Fill = fill, Handle = handle }).Changed += onChange;
        return node;
    }

    /// <summary>A text field, with a hint that shows while it is empty.</summary>
    public static SceneObject Field(string name, TextKey? hint, float width, TextFieldMode mode = TextFieldMode.Plain)
    {
        var hintStyle = TextStyle.Body.In(Theme.SoftText.WithAlpha(0.6f)).Left;
        // Without a hint an empty label stands in, so the text field gets a placeholder either
        // way.
        var hintLabel = hint is { } key ? Text(key, hintStyle, 0, 0) : Label("", hintStyle, 0, 0);
        return Image(name, Plates.Track, width, FieldHeight)
            .With(
                hintLabel.Named("Placeholder").Stretch(Theme.Gap, 0, Theme.Gap, 0).Bind(out Label placeholder),
                Label("Text", TextStyle.Body.Sized(28).Left, 0, 0)
                    .Stretch(Theme.Gap, 0, Theme.Gap, 0).Bind(out Label text))
            .With(new TextField(text, placeholder) { Mode = mode });
    }

    /// <summary>A drop-down. Its list opens below it, so place it after the siblings that it must cover.</summary>
    public static SceneObject Dropdown(string name, float width) =>
        Image(name, Plates.Navy, width, FieldHeight)
            .With(
                Label("Text", TextStyle.Body.Left, 0, 0).Stretch(Theme.Gap, 0, 56, ButtonLip).Bind(out Label caption),
                Image("Arrow", Icons.ArrowRight, 32, 32).At(width / 2 - 34, 2).Turned(-90),
                Column("List", 0).Pin(Align.Top, 0, -FieldHeight).Hidden().Bind(out SceneObject list))
            .Acts(new Dropdown(caption, list, (option, choose) => DropdownRow(option, width, choose)), null);

    /// <summary>
    /// The option serves as both object name and label; a tap runs the callback that the drop-down
    /// passes in.
    /// </summary>
    static SceneObject DropdownRow(string option, float width, Action choose) =>
        ListRow(option, width, 56, Caption(Label("Text", TextStyle.Body, 0, 0, option))).OnClick(choose);
}
