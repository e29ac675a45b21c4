using System.Globalization;

namespace Lanekeep.Client;

/// <summary>A package that the store sells for a limited time, as a row at the top of the shop.</summary>
public sealed partial class UISpecialOffer : Component
{
    const string GreatChest = "6";

    /// <summary>End dates travel as seconds from now, so the same one differs a little from login to login.</summary>
    static readonly TimeSpan EndDateDrift = TimeSpan.FromMinutes(10);

    readonly SecondTick _tick = new();

    public Label _txtTitle = null!, _txtRemainTime = null!, _txtPrice = null!;
    public Label _txtGems = null!, _txtGold = null!, _txtValue = null!;
    public Image _imgBox = null!;

    DateTime _dateEnd;
    string _productId = "";

    /// <summary>A row that is not in the scene yet.</summary>
    public static UISpecialOffer create(Template template) => template.Build().Require<UISpecialOffer>();

    /// <summary>Whether goods are on offer, and the player has not seen them with their present end date.</summary>
    public static bool IsUnseen(CGoodsData goods)
    {
        if (!goods.Display || goods.ProductID == Product.Ticket)
            return false;

        string stored = Device.Preferences.GetString(SeenKey(goods));
        return !DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var seenEnd)
            || (goods.EndDate - seenEnd).Duration() > EndDateDrift;
    }

    public static void MarkSeen(CGoodsData goods) =>
        Device.Preferences.SetString(SeenKey(goods), goods.EndDate.ToString("O", CultureInfo.InvariantCulture));

    public void setInfo(string productId, DateTime dateEnd)
    {
        var product = Product.Of(productId);
        (_productId, _dateEnd) = (product.Row.ProductID, dateEnd);
        Object.Name = productId;
        product.ShowStorePrice(_txtPrice);
        _txtTitle.Text = Language.Get(product.Row.ProductInfo);
        _txtValue.Text = Language.Get(product.Row.ProductValue);
        product.Contents.ForEach(ShowContent);
    }

    public void callbackBtnBuy() => IAPMgr.instance.requestBuy(_productId);

    protected override void OnFrame()
    {
        if (_tick.IsDue())
            _txtRemainTime.Text = $"{Language.Get("SHOP_INFO_29")} {GameMgr.instance.getStringTimeDetail(_dateEnd)}";
    }

    static string SeenKey(CGoodsData goods) => $"SpecialOffer{goods.ProductID}";

    void ShowContent(CAssetData asset)
    {
        string amount = $"+{GameMgr.instance.getStringNumber(asset.Value)}";
        switch (asset.AssetType)
        {
            case nameof(CDefine.AssetType.RunGacha):
                _imgBox.Sprite = Resources.LoadSprite($"UI/Shop/Shop_Package_Chest{(asset.ID == GreatChest ? 2 : 1)}");
                break;
            case nameof(CDefine.AssetType.Money):
                _txtGold.Text = amount;
                break;
            case nameof(CDefine.AssetType.Cash):
                _txtGems.Text = amount;
                break;
        }
    }
}
