/*
 * Builds the popup for a chest: title, preview, a line of advice or a note on the wait, and the
 * row of buttons. The component is created first, so that the handlers can point to it and the
 * controls can be bound to its fields. Parts that exclude each other share the same space, and
 * show decides which of them are seen.
 */
namespace Lanekeep.Client;

public sealed partial class UIBoxInfo
{
    static readonly Plate Parchment = new(Color.Hex(0xFFF6DC), Color.Hex(0xF3DFAE))
    {
        Radius = 14,
        Outline = Theme.Ink,
        OutlineWidth = 3,
    };

    public static SceneObject Layout()
    {
        // The hint is centred at -196 and the bonus line at -226, so they would overlap if both
        // were seen. show turns on the hint only when no wait applies, and the "Wait" layer only
        // when one does.
        const float NoteY = -160;

        var popup = new UIBoxInfo();
        // Unlocking and opening now are alternatives, and show leaves one of the two buttons;
        // giving up is added for UIBox.LoseChest alone.
        return Kit.Popup("BoxInfo", 620, 810,
                Kit.Title(out popup._txtBoxName),
                Kit.CloseButton(popup.hide),
                ChestPreview.Layout(out popup._preview).Pin(Align.Top, 0, -100),
                Kit.Text("CHEST_UNLOCK_HINT", TextStyle.Caption.Sized(24).Wrapped, 540, 100).At(0, NoteY - 36)
                    .Bind(out popup._goHint),
                Kit.Layer("Wait",
                        Kit.Image("Note", Parchment, 572, 50).At(0, NoteY).With(
                            Kit.Label("Text", TextStyle.Body, 540, 40).Bind(out popup._txtDesc)
                                .Set<Label>(note => note.OutlineColor = Color.Clear)),
                        Kit.Text("CHEST_BONUS_GOLD", TextStyle.Caption.Right, 340, 34).At(-90, NoteY - 66),
                        Kit.Counter("BonusGold", Icons.Gold, 124, out popup._txtBonusGold).At(166, NoteY - 66))
                    .Bind(out popup._goBonusGold),
                Kit.ButtonRow(
                    Kit.Button("ButtonThrowAway", "CHEST_GIVEUP", ButtonLook.Danger, popup.callbackBtnThrowAway)
                        .Size(260, 108).Bind(out popup._goBtnThrowAway).Hidden(),
                    Kit.CaptionedPriceButton("ButtonUnlock", "CHEST_START_UNLOCK", Icons.Clock,
                        ButtonLook.Primary, popup.callbackBtnUnlock, out popup._txtUnlockTime)
                        .Bind(out popup._goBtnStartUnlock),
                    Kit.CaptionedPriceButton("ButtonOpenNow", "CHEST_OPEN_NOW", Icons.Gem,
                        ButtonLook.Positive, popup.callbackBtnOpenNow, out popup._txtCost)
                        .Bind(out popup._goBtnUnlockNow).Hidden()))
            .OnBackdropClick(popup.hide).ClosesOnBack(20).With(popup);
    }
}
