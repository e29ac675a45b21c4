namespace Lanekeep.Client;

/// <summary>A line of text that stands on the field.</summary>
public class FloatingLabel : Component
{
    public const string DebugPath = "Prefabs/InGame/TextDebug";
    public const string NicknamePath = "Prefabs/InGame/TxtNickName";

    const float Width = 320;

    Label _label = null!;

    public Label Label => _label;

    /// <summary>The object of this label, which draws over the health bars.</summary>
    protected SceneObject Layout(TextStyle style) => new SceneObject(nameof(FloatingLabel)).With(this).With(
        FieldCanvas.Create("Canvas").Set<FieldCanvas>(canvas => canvas.SortingOrder = 1).With(
            Kit.Label("Text", style, Width, style.Size).Bind(out _label)));

    [Template(DebugPath)]
    static SceneObject BuildDebugLabel() =>
        new FloatingLabel().Layout(TextStyle.Body.Sized(14)).Set<Label>(label => label.OutlineColor = Color.White);

    [Template(NicknamePath)]
    static SceneObject BuildNickname() => new FloatingLabel().Layout(TextStyle.Body.Sized(20));
}
