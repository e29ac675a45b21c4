/*
 * Builds the question box with one confirming button, whose gem and text are bound so that each
 * question can show its price or a plain OK.
 */
namespace Lanekeep.Client;

public sealed partial class UIChallengeMsgBox
{
    public static SceneObject Layout()
    {
        // Created before the tree, because the out arguments and the close handler refer to it.
        var box = new UIChallengeMsgBox();
        return Kit.Popup("PopupChallengeQuestion", 600, 440,
                Kit.Title(out box._txtTitle),
                Kit.CloseButton(() => box.SetActive(false)),
                Kit.Body(out box._txtDecs),
                Kit.ButtonRow(
                    Kit.Button("ButtonOK", ButtonLook.Positive, box.Confirm,
                        Kit.Row("Face", 0,
                                Kit.Image("Gem", Icons.Gem, 48, 48).Bind(out box._imgIconCash),
                                Kit.Label("Text", TextStyle.Heading, 84, 44).Bind(out box._txtOK))
                            .At(0, 2))))
            .ClosesOnBack(order: 1)
            .With(box);
    }
}
