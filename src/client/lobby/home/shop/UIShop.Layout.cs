/*
 * Builds the shop page's scene tree and hands its parts to the fields that the rest of UIShop
 * writes to. Layout creates the component first, because the sections bind labels, tiles and click
 * handlers to it, and attaches it to the finished page last. Section puts a heading over rows,
 * TileRows breaks a number of tiles into rows, and the tile methods store each tile under its own
 * index. Texts and prices that depend on the account or the store are left for show to fill in.
 */
namespace Lanekeep.Client;

public sealed partial class UIShop
{
    const int TilesPerRow = 3;
    const float TileGap = 16;
    const float SectionGap = 14;
    const string NoPrice = "-";

    public static SceneObject Layout()
    {
        var shop = new UIShop();
        var page = LobbyKit.ScrollingPage("Shop", out shop._rtContent);
        var sections = Kit.Column("Sections", SectionGap,
            Section("SHOP_CARDS", shop.CardTools(), shop.Cards()),
            Section("SHOP_CHESTS", shop.Chests()),
            Section("SHOP_GOLD", TileRows(GoldPacks.Length, shop.GoldTile)),
            Section("SHOP_GEMS", TileRows(GemPacks.Length, shop.GemTile)),
            Section("PRODUCT_TICKET", shop.TicketBanner()),
            shop.CancelRow());
        shop._rtContent.Object.With(sections.Pin(Align.Top, 0, -SectionGap).Bind(out shop._rtDefault));
        sections.With(shop.Tip());
        // The size without special offers, to which createSpecialOffer adds their height at each
        // rebuild. It has to be read once the column is full. Of the extra 3 * 14 = 42, 14 lies
        // above the column, which is pinned that far down, and 28 below it.
        shop._sizeOrigin = new Vector2(Screen.Width, sections.Rect.Height + 3 * SectionGap);
        shop._posOrigin = sections.Rect.AnchoredPosition;
        return page.With(shop);
    }

    static SceneObject Section(TextKey title, params IEnumerable<SceneObject> rows) =>
        Kit.Column(title.Key, 8, [LobbyKit.Heading(title), .. rows, Kit.Box("Gap", 0, 4)]);

    /// <summary>
    /// The index passed to the tile method runs on across rows: six gem packs give rows 0 to 2 and
    /// 3 to 5, and a seventh would stand alone in a third row.
    /// </summary>
    static SceneObject TileRows(int count, Func<int, SceneObject> tile) =>
        Kit.Column("Tiles", TileGap,
            Enumerable.Range(0, count).Chunk(TilesPerRow).Select(row => Kit.Row("Row", TileGap, row.Select(tile))));

    SceneObject CardTools() =>
        Kit.Box("Tools", LobbyKit.PageWidth, 64,
            Kit.Image("ButtonHelp", Icons.Info, 52, 52).Pin(Align.Left, 2).OnClick(callbackBtnHelp),
            Kit.Label("Timer", TextStyle.Body.Sized(24).In(Theme.SoftText).Left, 420, 40).Pin(Align.Left, 66)
                .Bind(out _txtRefreshTime),
            Kit.PriceButton("ButtonRefresh", "UI/Shop/Refresh", ButtonLook.Secondary, callbackBtnRefresh,
                    out _txtRefreshCnt)
                .Size(170, 64).Pin(Align.Right));

    /// <summary>
    /// IgnoreLayout keeps the tip out of the column's stacking, so opening it does not push the
    /// sections apart. callbackBtnHelp shows it, and OnFrame hides it at a later press.
    /// </summary>
    SceneObject Tip() =>
        Kit.Image("Tip", Plates.Toast, 620, 170).Pin(Align.TopLeft, 10, -150).Bind(out _goTip).Hidden()
            .With(Kit.Text("SHOP_CARDS_HELP", TextStyle.Paragraph.Sized(24), 0, 0).Stretch(Theme.Gap))
            .With(new LayoutElement { IgnoreLayout = true }, new PopIn());

    SceneObject Cards()
    {
        const float Interval = 0.15f;

        var deal = new Clip(DealState, 0.4f + CardSlots * Interval);
        // The cards start at 0, 0.15 and 0.3 seconds and take 0.4 each, so the last one lands at
        // 0.7, within the clip's 0.85. The names must match those of the holders below, by which
        // the clip finds what to scale.
        for (int slot = 0; slot < CardSlots; slot++)
            deal.Squash($"Dealt{slot}", (slot * Interval, 0, 0.8f), (slot * Interval + 0.4f, 1, 1, Ease.OutBack));

        // The clip scales a holder, since a tile scales itself while it is pressed.
        return TileRows(CardSlots, slot => Kit.Box($"Dealt{slot}", ShopTile.Size.X, ShopTile.Size.Y, CardTile(slot)))
            .With(_animatorCards = new Animator(deal));
    }

    /// <summary>
    /// The tile and its unit image are stored under the same slot, which createUnitList relies on.
    /// The slot is a parameter, so the click handler keeps this tile's own number.
    /// </summary>
    SceneObject CardTile(int slot) =>
        ShopTile.Layout($"Offer{slot}", Plates.Row, UIUnitIcon.Slot("Card", out _imgUnit[slot]).At(0, 44), Icons.Gold,
                () => callbackBtnPurchaseUnit(slot), out _cards[slot])
            .Set<ShopTile>(tile =>
            {
                tile.Title.Object.Size(196, 32).At(0, 128);
                tile.Detail.Object.At(0, -60).Scaled(0.75f);
            });

    SceneObject Chests()
    {
        // Building the tiles is what fills _chests, so the daily chest can be read only after
        // this.
        var tiles = TileRows(_chests.Length, ChestTile);
        var daily = _chests[0];
        // The daily chest has no gem price. Two tags take the place of its price tag, and setBoxes
        // shows one of them at a time.
        daily.Tag.Hidden();
        daily.Object.With(
            ShopTile.PriceTag("Free", Plates.Gold, null, out var free).With(Kit.Badge("Badge")).Bind(out _goBoxFree),
            ShopTile.PriceTag("Waiting", Plates.Navy, Icons.Clock, out _txtFreeBoxRemainTime).Bind(out _goBoxWaiting));
        free.Text = Language.Get("SHOP_FREE");
        return tiles;
    }

    SceneObject ChestTile(int entry) =>
        ShopTile.Layout($"Chest{entry}", Plates.Card(entry + 2),
            Kit.Image("Picture", UIBox.getGachaResName(UIPurchaseBox.ChestOf(entry)), 184, 184).At(0, 8), Icons.Gem,
            () => callbackBtnPurchaseBox(entry), out _chests[entry]);

    SceneObject GoldTile(int entry) =>
        ShopTile.Layout($"Gold{entry}", Plates.OwnRow, PackPicture(UIPurchaseGold.PictureOf(entry)), Icons.Gem,
            () => callbackBtnPurchaseGold(entry), out _golds[entry]);

    SceneObject GemTile(int entry) =>
        ShopTile.Layout($"Gems{entry}", Plates.Card(3), PackPicture($"UI/Shop/Gem_{entry + 1}"), null,
                () => BuyFromStore(GemPacks[entry]), out _gems[entry])
            .Set<ShopTile>(tile =>
            {
                // Storing the label here as well lets setGemInfo reach gem prices and the ticket's
                // price through one array. The dash stands until ShowStorePrice is called for the
                // label.
                _txtGemPrice[entry] = tile.Price;
                tile.Price.Text = NoPrice;
            });

    static SceneObject PackPicture(string path) => Kit.Image("Picture", path, 180, 144).At(0, 18);

    /// <summary>
    /// The ticket's price label goes into the last entry of _txtGemPrice: with six gem packs the
    /// array has seven entries, the packs use 0 to 5 and the ticket 6.
    /// </summary>
    SceneObject TicketBanner() =>
        Kit.Image("Ticket", Plates.Header, LobbyKit.PageWidth, 310).With(
            Kit.Image("Picture", "UI/Shop/Ticket", 230, 170).At(-210, 56).Bobbing(8, 2.2f),
            Effect.Create("Sparkle").At(-210, 56),
            UIPurchasedMonthlyTicket.Benefits().At(124, 44),
            Kit.Label("Remaining", TextStyle.Body.In(Theme.Gold), 390, 44).At(124, -104).Bind(out _txtTicketRemainTime),
            Kit.Button("ButtonTicket", ButtonLook.Positive, () => BuyFromStore(Product.Ticket),
                    Kit.Label("Price", TextStyle.Body.Sized(28), 190, 50, NoPrice).At(0, 3)
                        .Bind(out _txtGemPrice[^1]))
                .Size(220, 76).At(-210, -98));

    SceneObject CancelRow() =>
        Kit.Box("CancelOffer", LobbyKit.PageWidth, CancelRowHeight - SectionGap,
                Kit.Inset("Well", LobbyKit.PageWidth, 250,
                    Kit.Text("SHOP_WITHDRAWAL_NOTE", TextStyle.Paragraph.In(Theme.SoftText), 620, 100).At(0, 54),
                    Kit.Button("ButtonCancelOffer", "SHOP_WITHDRAWAL", ButtonLook.Quiet, callbackBtnCancelOffer)
                        .Size(340, 80).At(0, -58)))
            .Bind(out _goCancelOffer);

    /// <summary>
    /// Layout knows products by id, while buyIAP takes a row index and looks the id up again, so
    /// the id is turned into its index here.
    /// </summary>
    void BuyFromStore(string productId) => buyIAP(Product.Of(productId).Row.Index);
}
