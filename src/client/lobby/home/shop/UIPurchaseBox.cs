/*
 * Previews one of the shop's three chests and sends the request to take or buy it. The shop calls
 * show with a place in its row, which ChestOf and ProductOf turn into a chest number and a product
 * id. That id is kept until the buy button sends it, so show must run before either button is of
 * use. Both buttons close the popup without waiting for the server's answer.
 */
namespace Lanekeep.Client;

/// <summary>Shows what a chest of the shop holds, before it is taken or bought.</summary>
public sealed class UIPurchaseBox : Component
{
    /// <summary>
    /// The number of places ChestOf tells apart; a further chest needs a new case there and in
    /// ProductOf.
    /// </summary>
    public const int Entries = 3;
    public const int DailyChest = 11;
    public const int MerchantChest = 12;
    public const int RoyalChest = 13;

    public Label _txtBoxName = null!, _txtDesc = null!, _txtPrice = null!;
    public SceneObject _goBtnFree = null!, _goBtnBuy = null!;

    ChestPreview _preview = null!;
    /// <summary>
    /// Set by the latest show, and empty while the free chest is on display.
    /// </summary>
    string _strProductId = "";

    public static UIPurchaseBox? instance { get; set; }

    public static SceneObject Layout()
    {
        var popup = new UIPurchaseBox();
        return Kit.Popup("PurchaseBox", 620, 720,
                Kit.Title(out popup._txtBoxName),
                Kit.CloseButton(popup.Close),
                ChestPreview.Layout(out popup._preview).Pin(Align.Top, 0, -100),
                Kit.Text("SHOP_CHEST_HINT", TextStyle.Caption.Sized(24), 560, 40).At(0, -208).Bind(out popup._txtDesc),
                Kit.ButtonRow(
                    Kit.Button("ButtonFree", "SHOP_FREE", ButtonLook.Primary, popup.callbackBtnGetFreeBox)
                        .Bind(out popup._goBtnFree),
                    Kit.PriceButton("ButtonBuy", Icons.Gem, ButtonLook.Positive, popup.callbackBtnPurchaseBox,
                        out popup._txtPrice).Bind(out popup._goBtnBuy)))
            .OnBackdropClick(popup.Close).ClosesOnBack(10).With(popup);
    }

    /// <summary>The chest of a place in the shop, where the first is the free one.</summary>
    public static int ChestOf(int entry) => entry switch
    {
        0 => DailyChest,
        1 => MerchantChest,
        _ => RoyalChest,
    };

    /// <summary>Empty for the free chest.</summary>
    public static string ProductOf(int entry) => ChestOf(entry) switch
    {
        DailyChest => "",
        MerchantChest => "STORE_CHEST2",
        _ => "STORE_CHEST3",
    };

    /// <summary>
    /// Place 0 gives chest 11 with no product and the free button. Place 1 gives chest 12 and
    /// STORE_CHEST2, and any other place gives chest 13 and STORE_CHEST3, both with the buy button.
    /// </summary>
    public void show(int idx)
    {
        int chest = ChestOf(idx);
        _strProductId = ProductOf(idx);
        _goBtnFree.SetActive(chest == DailyChest);
        _goBtnBuy.SetActive(chest != DailyChest);
        // The free chest has no product id, so its price must not be looked up: Product.Of would
        // give the table's first row instead.
        if (chest != DailyChest)
            _txtPrice.Text = $"{Product.Of(_strProductId).Price}";

        GameMgr.instance.playSound("SndFXChestClick");
        SetActive(true);
        _txtBoxName.Text = UIBox.NameOf(chest);
        _preview.Show(UIBox.RowOf(chest), tier: 0);
    }

    public void callbackBtnPurchaseBox()
    {
        NetManager.instance.C2P_RequestBuy(CDefine.BuyType.RunGacha, _strProductId);
        SetActive(false);
    }

    public void callbackBtnGetFreeBox()
    {
        // A request is sent only while the account has a daily chest left. At zero the player is
        // told about the reset, and the popup closes in both cases.
        if (GameMgr.instance._userData.DailyGacha > 0)
            NetManager.instance.C2P_RequestDailyGacha();
        else
            UIPopupMsg.Tell(Language.Get("STORE_GACHA_RESET_SCRIPT"));

        SetActive(false);
    }

    void Close() => SetActive(false);
}
