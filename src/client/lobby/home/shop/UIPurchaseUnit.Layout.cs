/*
 * Lays out the popup that sells a unit's cards: the card on the left, its rarity and the cards
 * left on the right, and the two buy buttons below. The popup is created first, so that the
 * controls can be bound to its fields and its methods to the buttons. The texts stay as laid out
 * until show calls reset, which fills in the name, counts and prices.
 */
namespace Lanekeep.Client;

public sealed partial class UIPurchaseUnit
{
    public static SceneObject Layout()
    {
        // The card slot and the purchase animation share this position, so that the animation
        // plays right over the card. Move them together by changing these two values.
        const float CardX = -140;
        const float CardY = 96;

        var popup = new UIPurchaseUnit();
        // Both buy buttons are bound as images because reset greys them through their material
        // when no cards are left.
        return Kit.Popup("PurchaseUnit", 620, 640,
                Kit.Title(out popup._txtName),
                Kit.CloseButton(popup.hide),
                Kit.Inset("Showcase", 572, 300).Pin(Align.Top, 0, -102),
                UIUnitIcon.Slot("Card", out popup._imgCard).Scaled(1.7f).At(CardX, CardY),
                Kit.Text("UNIT_RARITY", TextStyle.Caption, 240, 30).At(140, 172),
                Kit.Label("Rarity", TextStyle.Title, 240, 50).At(140, 132).Bind(out popup._txtRarity),
                Kit.Text("SHOP_CARDS_LEFT", TextStyle.Caption, 240, 30).At(140, 44),
                Kit.Counter("Left", Icons.Cards, 130, out popup._txtRemainCnt).Scaled(1.25f).At(146, -6),
                Kit.Text("SHOP_CARDS_HINT", TextStyle.Caption.Wrapped, 560, 60).At(0, -126),
                Kit.ButtonRow(
                    Kit.CaptionedPriceButton("ButtonBuyOne", "SHOP_BUY_ONE", Icons.Gold, ButtonLook.Positive,
                            popup.callbackBtnBuyOne, out popup._txtPriceOne)
                        .Bind(out popup._imgBtnBuyOne),
                    Kit.CaptionedPriceButton("ButtonBuyAll", "SHOP_BUY_ALL", Icons.Gold, ButtonLook.Primary,
                            popup.callbackBtnBuyAll, out popup._txtPriceRemain)
                        .Bind(out popup._imgBtnBuyAll)
                        .With(Kit.Badge("Count").Size(48, 44).Bind(out popup._txtPurchaseRemainCnt))),
                UIUnitPurchaseAni.Layout().At(CardX, CardY).Bind(out popup._uiUnitPurchaseAni))
            .OnBackdropClick(popup.hide).ClosesOnBack(10).With(popup);
    }
}
