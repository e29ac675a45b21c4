/*
 * Shows one of three gold packs with its picture, amount and gem price, and buys it when the
 * player agrees. The shop calls show with the pack's place, which picks a row of the goods table
 * and keeps its product id for callbackBtnPurchase. The popup closes as soon as the request is
 * sent, so the new balance is not shown here.
 */
namespace Lanekeep.Client;

/// <summary>Asks before gems are spent on a pack of gold.</summary>
public sealed class UIPurchaseGold : Component
{
    public Label _txtTitle = null!, _txtGetCount = null!, _txtPrice = null!;
    public Image _imgGold = null!;

    Label _txtAmount = null!;
    string _productId = "";

    public static UIPurchaseGold? instance { get; set; }

    public static SceneObject Layout()
    {
        var popup = new UIPurchaseGold();
        return Kit.Popup("PurchaseGold", 560, 650,
                Kit.Title(out popup._txtTitle),
                Kit.CloseButton(popup.Close),
                Kit.Image("Showcase", Plates.OwnRow, 512, 340).Pin(Align.Top, 0, -102).With(
                    Effect.Create("Rays").At(0, 10).Scaled(0.48f),
                    Kit.Image("Gold", "", 300, 240).At(0, 32).Bind(out popup._imgGold),
                    Kit.Counter("Amount", Icons.Gold, 180, out popup._txtAmount).Scaled(1.3f).At(8, -122)),
                Kit.Label("Question", TextStyle.Paragraph, 500, 70).At(0, -162).Bind(out popup._txtGetCount),
                Kit.ButtonRow(Kit.PriceButton("ButtonBuy", Icons.Gem, ButtonLook.Positive, popup.callbackBtnPurchase,
                    out popup._txtPrice)))
            .OnBackdropClick(popup.Close).ClosesOnBack(10).With(popup);
    }

    /// <summary>
    /// Places count from 0 but pictures from 1: place 0 loads Gold_1 and place 2 loads Gold_3.
    /// </summary>
    public static string PictureOf(int entry) => $"UI/Shop/Gold_{entry + 1}";

    public void show(int idx)
    {
        // The packs must stay three rows in a run in the goods table, in the shop's order, from
        // index 8.
        const int FirstGoodsIndex = 8;
        const int LastEntry = 2;

        // Places 0, 1 and 2 read rows 8, 9 and 10. Any other value, such as -1 or 5, falls back to
        // place 2 and so to row 10.
        int entry = idx is >= 0 and < LastEntry ? idx : LastEntry;
        var product = Product.At(FirstGoodsIndex + entry);
        _productId = product.Row.ProductID;
        SetActive(true);
        _imgGold.Sprite = Resources.LoadSprite(PictureOf(entry));

        // A pack's name is only its measure, "Pouch of".
        _txtTitle.Text = $"{Language.Get(product.Row.ProductInfo)} {Texts.Word("GOLD")}";
        // Only the first asset is read, so the row's contents must hold at least one, and that one
        // must be the gold.
        _txtAmount.Text = GameMgr.instance.getStringNumber(product.Contents[0].Value);
        _txtGetCount.Text = Language.Get("SHOP_INFO_24");
        _txtPrice.Text = GameMgr.instance.getStringNumber(product.Price);
    }

    public void callbackBtnPurchase()
    {
        // Sends the id and not the price, so a pack must have been shown first.
        NetManager.instance.C2P_RequestBuy(CDefine.BuyType.Money, _productId);
        SetActive(false);
    }

    void Close() => SetActive(false);
}
