/*
 * Lays out the message box in a normal and a big size, which differ only in width and height, and
 * wires its buttons to onOk and onClose.
 */
namespace Lanekeep.Client;

public sealed partial class UIPopupMsg
{
    [Template(NormalTemplate)]
    static SceneObject NormalLayout() => Layout(new UIPopupMsg(), 620, 430);

    [Template(BigTemplate)]
    static SceneObject BigLayout() => Layout(new UIPopupMsg(), 660, 760);

    /// <summary>
    /// Each button is bound twice: its label so that create can replace the caption, and its object
    /// so that createOk can hide Cancel.
    /// </summary>
    static SceneObject Layout(UIPopupMsg box, float width, float height) =>
        Kit.Popup("PopupMsg", width, height,
            Kit.Title(out box._txtTitle),
            Kit.Body(out box._txtMsg),
            Kit.ButtonRow(
                Kit.Button("ButtonCancel", "CANCEL", ButtonLook.Secondary, box.onClose)
                    .Bind(out box._txtBtnCancel)
                    .Bind(out box._goBtnCancel),
                Kit.Button("ButtonOK", "OK", ButtonLook.Primary, box.onOk)
                    .Bind(out box._txtBtnOk)
                    .Bind(out box._goBtnOk)))
        .With(box);
}
