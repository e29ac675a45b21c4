/*
 * Lays out the two variants of the input box, one with Cancel and one with OK alone, from one
 * shared layout. Each template method creates the component first, because the shared layout binds
 * labels and the field into it and wires the buttons to its methods.
 */
namespace Lanekeep.Client;

public sealed partial class UIPopupInput
{
    const float ContentWidth = 560;

    [Template(WithCancelTemplate)]
    static SceneObject WithCancelLayout()
    {
        var box = new UIPopupInput();
        // The highest possible order puts this box ahead of windows with a lower one, such as the
        // language list with 100.
        return Layout(box, height: 500).ClosesOnBack(box.onClose, order: int.MaxValue);
    }

    [Template(OkOnlyTemplate)]
    static SceneObject OkOnlyLayout()
    {
        var box = new UIPopupInput();
        var root = Layout(box, height: 430);
        // The shared layout always builds Cancel, so this variant hides it and gets a close button
        // on the frame as its way out without OK.
        root.Find("ButtonCancel")?.SetActive(false);
        root.Find("Frame")?.With(Kit.CloseButton(box.onClose));
        return root.ClosesOnBack(box.onClose, order: int.MaxValue);
    }

    static SceneObject Layout(UIPopupInput box, float height) =>
        Kit.Popup("PopupInput", 620, height,
            Kit.Title(out box._txtTitle),
            Kit.Label("Message", TextStyle.Paragraph.Sized(28), ContentWidth, 100)
                .Pin(Align.Top, 0, -100).Bind(out box._txtInputMsg),
            Kit.Field("Input", hint: null, ContentWidth).Pin(Align.Top, 0, -210).Bind(out box._input),
            Kit.Label("Description", TextStyle.Caption.Wrapped, ContentWidth, 76)
                .Pin(Align.Top, 0, -292).Bind(out box._txtDesc),
            Kit.ButtonRow(
                Kit.Button("ButtonCancel", "CANCEL", ButtonLook.Secondary, box.onClose).Bind(out box._txtBtnCancel),
                Kit.Button("ButtonOK", "OK", ButtonLook.Primary, box.onOk).Bind(out box._txtBtnOk)))
        .With(box);

    /// <summary>Without a message, the description takes its place above the field.</summary>
    void LeadWithDescription()
    {
        (_txtDesc.FontSize, _txtDesc.Color) = (_txtInputMsg.FontSize, _txtInputMsg.Color);
        // The description grows from 76 to 150 high and moves up to about where the message was,
        // so the field drops from -210 to -270 to stay below it.
        _txtDesc.Object.Size(ContentWidth, 150).At(0, -104);
        _input.Object.At(0, -270);
    }
}
