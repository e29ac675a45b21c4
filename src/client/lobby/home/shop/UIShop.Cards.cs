/*
 * Shows the day's unit cards in the shop and answers the taps on them. createUnitList rebuilds the
 * icons from the account's shop data, then calls the price and refresh-count methods; the other
 * reset methods rewrite single labels or icons without replaying the deal. The labels, images and
 * animator are filled by Layout, which must have run first. A refresh goes from callbackBtnRefresh
 * through a question to onOkRefresh, which only sends the request.
 */
namespace Lanekeep.Client;

public sealed partial class UIShop
{
    const int CardSlots = 3;
    const string DealState = "shop_unitcard";
    /// <summary>
    /// The deal clip lasts 0.4 + 3 * 0.15 = 0.85 seconds, so a start at 2 lies beyond it and the
    /// cards stand there already dealt.
    /// </summary>
    const float PastTheEnd = 2;

    public readonly List<UIUnitIcon> _listUnit = [];

    readonly ShopTile[] _cards = new ShopTile[CardSlots];
    readonly Image[] _imgUnit = new Image[CardSlots];
    Label _txtRefreshCnt = null!, _txtRefreshTime = null!;
    Animator _animatorCards = null!;

    static int RefreshesLeft => CDefine.MaxRefreshUnitShop - Account.UnitShopData.Refresh;

    /// <summary>The day's units, each with the cards bought of it so far.</summary>
    static IEnumerable<(int Slot, UnitCard Unit, int Bought)> CardOffer =>
        Account.UnitShopData.UnitList.Take(CardSlots)
            .Select((entry, slot) => (slot, new UnitCard(entry.Key), entry.Value));

    /// <summary>Lays out the day's cards, and deals them in if the player has not seen them yet.</summary>
    public void createUnitList()
    {
        _listUnit.DestroyAll();

        bool changed = false;
        foreach (var (slot, unit, _) in CardOffer)
        {
            _cards[slot].Title.Text = unit.Name;
            unit.ShowRarity(_cards[slot].Detail);
            _listUnit.Add(UIUnitIcon.create(_imgUnit[slot]));
            _listUnit[slot].setShop(unit.Id);

            string lastShown = $"{slot}shop_unit";
            // The comparison must come before the write below, which would make the two equal. One
            // changed slot is enough to deal the whole row again.
            changed |= Device.Preferences.GetInt(lastShown) != unit.Id;
            Device.Preferences.SetInt(lastShown, unit.Id);
        }

        // An offer shorter than the row leaves tiles over: with two units, slot 2 is hidden
        // because 2 < 2 is false.
        foreach (var (slot, tile) in _cards.Index())
            tile.SetActive(slot < _listUnit.Count);

        _animatorCards.Play(DealState, changed ? 0 : PastTheEnd);
        resetUnitPrice();
        resetRefreshCnt();
    }

    /// <summary>Shows the price of each unit's next card; a unit that is sold out goes grey.</summary>
    public void resetUnitPrice()
    {
        foreach (var (slot, unit, bought) in CardOffer)
        {
            _cards[slot].Price.Text = Game.getStringNumber(unit.Prices.getPrice(bought));
            // The null matters as much as the grey, since it clears the mark that an earlier call
            // may have left on the tag.
            _cards[slot].Tag.Require<Image>().Material = bought < unit.Prices.getQuantity() ? null : Theme.Greyed;
        }
    }

    public void resetUnitCnt() => _listUnit.ForEach(card => card.setShop(card.UnitID));

    public void resetRefreshCnt() => _txtRefreshCnt.Text = $"{RefreshesLeft}/{CDefine.MaxRefreshUnitShop}";

    public void resetRefreshUnitShopTime() =>
        _txtRefreshTime.Text = $"{Language.Get("SHOP_INFO_5")} : {TimeToDailyReset}";

    public void callbackBtnPurchaseUnit(int idx) => UIPurchaseUnit.instance.OrNull()?.show(idx);

    public void callbackBtnRefresh()
    {
        if (RefreshesLeft <= 0)
        {
            UIPopupMsg.Tell(Language.Get("SHOP_INFO_4"));
            return;
        }

        string left = $"({Language.Get("SHOP_INFO_3")}{RefreshesLeft}/{CDefine.MaxRefreshUnitShop})";
        UIPopupMsg.Ask($"{Language.Get("SHOP_INFO_2")}\n<color=#FFF2C9>{left}</Color>", onOkRefresh);
    }

    public void onOkRefresh() => NetManager.instance.C2P_RequestBuy(CDefine.BuyType.RefreshUnit, "");
}
