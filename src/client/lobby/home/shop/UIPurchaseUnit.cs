namespace Lanekeep.Client;

/// <summary>Sells the day's cards of a unit: one by one at a rising price, or the rest at a discount.</summary>
public sealed partial class UIPurchaseUnit : Component
{
    public Label _txtName = null!, _txtRarity = null!, _txtRemainCnt = null!, _txtPurchaseRemainCnt = null!;
    public Label _txtPriceRemain = null!, _txtPriceOne = null!;
    public UIUnitPurchaseAni _uiUnitPurchaseAni = null!;

    Image _imgCard = null!, _imgBtnBuyOne = null!, _imgBtnBuyAll = null!;
    UIUnitIcon? _unitIcon;
    int _id, _idx;

    public static UIPurchaseUnit? instance { get; set; }

    public void show(int idx)
    {
        if (new UnitCard(getUnitId(idx)).Prices.getQuantity() <= getQuantityRemain(idx))
        {
            GameMgr.instance.showNotice(Language.Get("SHOP_INFO_55"));
            return;
        }

        _idx = idx;
        SetActive(true);
        reset();
        _uiUnitPurchaseAni.SetActive(false);
    }

    /// <summary>The unit of a slot of the offer; 0 past its end.</summary>
    public int getUnitId(int idx) => OfferAt(idx).Key;

    /// <summary>Turns to a slot's unit, and gives how many of its cards have been bought today.</summary>
    public int getQuantityRemain(int idx)
    {
        (_id, int bought) = OfferAt(idx);
        return bought;
    }

    /// <summary>Redraws the counts and prices from the account.</summary>
    public void reset()
    {
        int bought = getQuantityRemain(_idx);
        var unit = new UnitCard(_id);
        int left = unit.Prices.getQuantity() - bought;
        _txtRemainCnt.Text = _txtPurchaseRemainCnt.Text = $"{left}";
        _imgBtnBuyOne.Material = _imgBtnBuyAll.Material = left > 0 ? null : Theme.Greyed;
        _txtPriceRemain.Text = GameMgr.instance.getStringNumber(unit.Prices.getPriceTotal(bought));
        _txtPriceOne.Text = GameMgr.instance.getStringNumber(unit.Prices.getPrice(bought));
        _txtName.Text = unit.Name;
        unit.ShowRarity(_txtRarity);

        _unitIcon?.Object.DestroyNow();
        _unitIcon = UIUnitIcon.create(_imgCard);
        _unitIcon.setShop(_id);
    }

    public void playOne()
    {
        _uiUnitPurchaseAni.SetActive(true);
        _uiUnitPurchaseAni.playOne(_id);
    }

    public void playAll()
    {
        _uiUnitPurchaseAni.SetActive(true);
        _uiUnitPurchaseAni.playAll(_id);
    }

    public void hide() => SetActive(false);

    public void callbackBtnBuyOne() => NetManager.instance.C2P_RequestBuy(CDefine.BuyType.Unit, $"{_id}");

    public void callbackBtnBuyAll() => UIPopupMsg.Ask(Language.Get("SHOP_INFO_54"), onOkBuyAll);

    public void onOkBuyAll() => NetManager.instance.C2P_RequestBuy(CDefine.BuyType.UnitAll, $"{_id}");

    static KeyValuePair<int, int> OfferAt(int slot) =>
        GameMgr.instance._userData.UnitShopData.UnitList.ElementAtOrDefault(slot);
}
