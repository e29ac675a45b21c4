/*
 * Runs the shop tab: fills its sections from the account and the product data, and keeps its
 * countdowns and tip current. show calls the section builders in turn. They share the content's
 * height, which createSpecialOffer sets from the origin that Layout measured and from which show
 * then takes the cancel row. Chests and gold open a purchase popup by index, while gems and the
 * ticket go through buyIAP to the store. OnFrame rewrites the time texts on a tick and watches for
 * the presses that close the tip or the web page.
 */
namespace Lanekeep.Client;

/// <summary>The shop tab: special offers, the day's cards, chests, gold, gems and the 30-day ticket.</summary>
public sealed partial class UIShop : Component
{
    /// <summary>
    /// Includes the gap next to the row: the row itself is laid out 300 - 14 = 286 high, so taking
    /// off this amount removes both.
    /// </summary>
    const float CancelRowHeight = 300;
    const int TicketDays = 30;

    static readonly string[] GoldPacks = ["2000_Money", "20000_Money", "200000_Money"];
    static readonly string[] GemPacks = ["gem_100", "gem_600", "gem_1300", "gem_4000", "gem_7000", "gem_15000"];

    readonly SecondTick _tick = new();

    public readonly List<UISpecialOffer> _listSpecialOffer = [];

    /// <summary>A web payment page laid over the shop, if there is one.</summary>
    public SceneObject? _goWidget;

    readonly ShopTile[] _chests = new ShopTile[UIPurchaseBox.Entries];
    readonly ShopTile[] _golds = new ShopTile[GoldPacks.Length];
    readonly ShopTile[] _gems = new ShopTile[GemPacks.Length];

    /// <summary>The labels that take the store's prices: those of the gem packs, then the ticket's.</summary>
    readonly Label[] _txtGemPrice = new Label[GemPacks.Length + 1];

    UiRect _rtContent = null!, _rtDefault = null!;
    Label _txtTicketRemainTime = null!, _txtFreeBoxRemainTime = null!;
    SceneObject _goTip = null!, _goCancelOffer = null!, _goBoxFree = null!, _goBoxWaiting = null!;
    Vector2 _sizeOrigin, _posOrigin;
    /// <summary>
    /// Starting at the present time makes IsTicketRunning false until createSpecialOffer finds a
    /// ticket among the account's goods.
    /// </summary>
    DateTime _dateTicketEnd = SClock.UtcNow;

    /// <summary>Keeps a tap that begins and ends in one frame from hiding the tip that it has just shown.</summary>
    bool _tipWasShown;

    public static UIShop? instance { get; set; }

    static GameMgr Game => GameMgr.instance;
    static CUserData Account => Game._userData;
    static string TimeToDailyReset => Game.getStringTimeDetail((int)CDefine.GetTodayRemainSec());

    bool IsTicketRunning => _dateTicketEnd > SClock.UtcNow;
    string TicketTimeLeft => Language.Get("SHOP_INFO_17") + Game.getStringTimeDetail(_dateTicketEnd);

    public static DateTime UnixTimeToDateTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>Shows the tab and builds every section anew.</summary>
    public void show()
    {
        SetActive(true);
        // This must run before the height is reduced below, because it sets the content's size
        // outright. That also keeps repeated calls of show from taking the cancel row off twice.
        createSpecialOffer();
        createUnitList();
        setBoxes();
        createGolds();
        createGems();
        createTickets(Product.Ticket);

        // Korean law asks shops to explain how a purchase is withdrawn.
        _goCancelOffer.SetActive(Language.Current == "KO");
        if (!_goCancelOffer.ActiveSelf)
            _rtContent.Height -= CancelRowHeight;
    }

    public void hide()
    {
        SetActive(false);
        DestroyOffers();
    }

    /// <summary>Rebuilds the shop if it is the current tab. Otherwise its next opening does.</summary>
    public void RebuildIfShown()
    {
        if (Object.ActiveSelf)
            show();
    }

    public void createSpecialOffer()
    {
        DestroyOffers();
        foreach (var goods in Account.GoodsList)
        {
            // The ticket has its own banner, so it only leaves its end date here and does not
            // become an offer row, whatever its Display says.
            if (goods.ProductID == Product.Ticket)
                _dateTicketEnd = goods.EndDate;
            else if (goods.Display)
                AddOffer(goods);
        }

        // Two offers make 2 * 320 = 640: the content grows by that much and the fixed sections
        // move down by it, which frees the top for the rows. Both start from the stored origins,
        // so a rebuild does not add to the last one.
        var offersHeight = new Vector2(0, UISpecialOffer.Height * _listSpecialOffer.Count);
        _rtContent.Size = _sizeOrigin + offersHeight;
        _rtDefault.AnchoredPosition = _posOrigin - offersHeight;
    }

    public void setBoxes()
    {
        _goBoxFree.SetActive(Account.DailyGacha > 0);
        _goBoxWaiting.SetActive(Account.DailyGacha <= 0);
        _chests[0].Title.Text = UIBox.NameOf(UIPurchaseBox.DailyChest);
        // Starts at 1 because entry 0 is the daily chest, which has a name but no product price to
        // show.
        for (int entry = 1; entry < _chests.Length; entry++)
            setBoxInfo(entry, UIPurchaseBox.ProductOf(entry));
    }

    public void setBoxInfo(int idx, string productId)
    {
        var product = Product.Of(productId);
        _chests[idx].Title.Text = Texts.Word(product.Row.ProductInfo);
        _chests[idx].Price.Text = Game.getStringNumber(product.Price);
    }

    public void createGolds()
    {
        foreach (var (index, productId) in GoldPacks.Index())
            setGoldInfo(index, productId);
    }

    public void setGoldInfo(int idx, string productId)
    {
        var product = Product.Of(productId);
        ShowPack(_golds[idx], product, "GOLD");
        _golds[idx].Price.Text = Game.getStringNumber(product.Price);
    }

    public void createGems()
    {
        foreach (var (index, productId) in GemPacks.Index())
            setGemInfo(index, productId);
    }

    /// <summary>
    /// One index serves both the tile and its price label, so the order of GemPacks decides the
    /// order on the page.
    /// </summary>
    public void setGemInfo(int idx, string productId)
    {
        var product = Product.Of(productId);
        ShowPack(_gems[idx], product, "GEM");
        product.ShowStorePrice(_txtGemPrice[idx]);
    }

    public void createTickets(string productId) => Product.Of(productId).ShowStorePrice(_txtGemPrice[^1]);

    public void resetTicketRemainTime() =>
        _txtTicketRemainTime.Text = IsTicketRunning ? $"{Language.Get("SHOP_INFO_16")} ({TicketTimeLeft})" : "";

    /// <summary>
    /// Without a popup instance the tap does nothing.
    /// </summary>
    public void callbackBtnPurchaseGold(int idx) => UIPurchaseGold.instance.OrNull()?.show(idx);

    public void callbackBtnPurchaseBox(int idx) => UIPurchaseBox.instance.OrNull()?.show(idx);

    /// <summary>Buys from the store, unless the player already holds as much as is allowed.</summary>
    /// <param name="idx">The index in the goods table.</param>
    public void buyIAP(int idx)
    {
        string productId = Product.At(idx).Row.ProductID;
        // The ticket is refused with exactly 30 days or more left, so one with 29.5 days left can
        // still be extended. The limit on gems does not apply to it; for other products, holding
        // exactly MaxCash is already too much.
        if (productId == Product.Ticket && (_dateTicketEnd - SClock.UtcNow).TotalDays >= TicketDays)
            UIPopupMsg.Tell(Language.Get("SHOP_INFO_52"));
        else if (productId != Product.Ticket && Account.Cash >= CDefine.MaxCash)
            UIPopupMsg.Tell("Max Cash");
        else
            IAPMgr.instance.requestBuy(productId);
    }

    /// <summary>For the button of a product that is off sale.</summary>
    public void callbackBtnIAP(int idx) => UIPopupMsg.Tell("Can not be purchased!(구매불가)");

    public void callbackBtnHelp() => _goTip.SetActive(true);

    public void callbackBtnCancelOffer() =>
        UIPopupMsg.createOkBig(UIPopupMsg.NoticeTitle, Language.Get("SHOP_INFO_26"));

    public void hideWidget()
    {
        // Clearing the reference afterwards makes a second call, such as another press of Escape,
        // do nothing.
        _goWidget?.Destroy();
        _goWidget = null;
    }

    protected override void OnFrame()
    {
        // Only the texts wait for the tick. The input below is checked on every frame, since a
        // press lasts for one frame only.
        if (_tick.IsDue())
        {
            resetTicketRemainTime();
            resetRefreshUnitShopTime();
            _txtFreeBoxRemainTime.Text = TimeToDailyReset;
        }

        // At this point _tipWasShown still holds the state of the frame before, so its update must
        // stay below the test. A tip opened in this frame survives it, and the next press closes
        // it.
        if (Input.PointerWentDown && _tipWasShown)
            _goTip.SetActive(false);
        _tipWasShown = _goTip.ActiveSelf;
        if (Input.WentDown(Key.Escape))
            hideWidget();
    }

    /// <summary>
    /// Takes the amount from the product's first content, so a pack must have at least one.
    /// </summary>
    static void ShowPack(ShopTile tile, Product product, string currencyKey)
    {
        tile.Title.Text = $"{Language.Get(product.Row.ProductInfo)}\n{Texts.Word(currencyKey)}";
        tile.Detail.Text = Game.getStringNumber(product.Contents[0].Value);
    }

    void AddOffer(CGoodsData goods)
    {
        // Building the row counts as seeing it: IsUnseen then returns false for these goods until
        // their end date moves by more than ten minutes.
        UISpecialOffer.MarkSeen(goods);
        var offer = UISpecialOffer.create(UISpecialOffer.Template);
        offer.setInfo(goods.ProductID, goods.EndDate);
        // The count is read before the offer joins the list, so the first row lies at 0, the
        // second at -320 and the third at -640.
        _rtContent.Object.With(offer.Object.Pin(Align.Top, 0, -UISpecialOffer.Height * _listSpecialOffer.Count));
        _listSpecialOffer.Add(offer);
    }

    void DestroyOffers() => _listSpecialOffer.DestroyAll();
}
