namespace Lanekeep.Client;

/// <summary>
/// Sells the shop's real-money goods, one purchase at a time. The server grants the goods for the receipt; until it
/// has, the transaction stays open in the store, which hands it over again at the next start.
/// </summary>
public sealed class IAPMgr : MonoSingleton<IAPMgr>, IStoreListener
{
    IStoreController? _storeController;
    IStoreExtensions? _storeExtensionProvider;
    bool _isInitializing;

    /// <summary>A purchase has started, and the store has not answered yet.</summary>
    public bool bRequested { get; private set; }

    public bool isInitialized() => _storeController is not null && _storeExtensionProvider is not null;

    protected override void OnFirstFrame() => initializePurchasing();

    /// <summary>
    /// Lists the real-money rows of the goods table with the store, unless that is done or under way.
    /// </summary>
    public void initializePurchasing()
    {
        // A second initialisation would hand over, and bill, every open transaction twice.
        if (isInitialized() || _isInitializing)
            return;

        _isInitializing = true;
        var listings = DBGoods_infoTable.instance.GetRowList().Where(CostsRealMoney).Select(ToListing);
        Device.Store.Initialize(this, [.. listings]);
    }

    static bool CostsRealMoney(DBGoods_infoTable.Row goods) =>
        goods.BuyType is not (nameof(CDefine.BuyType.Money) or nameof(CDefine.BuyType.RunGacha));

    static StoreListing ToListing(DBGoods_infoTable.Row goods) =>
        new(goods.ProductID, new Dictionary<string, string>
        {
            ["AppleAppStore"] = goods.ProductID,
            ["GooglePlay"] = goods.ProductID,
        });

    /// <summary>The store's product with its local price; null while the store does not know it.</summary>
    public StoreProduct? getProduct(string productID) => _storeController?.FindProduct(productID);

    public void requestBuy(string strItemID)
    {
        GameMgr.instance._datePause = SClock.UtcNow;
        if (bRequested)
            return;

        Log.Info($"productID : {strItemID}");
        bRequested = true;
        if (!TryStartPurchase(strItemID))
            bRequested = false;
    }

    bool TryStartPurchase(string productID)
    {
        if (_storeController is null)
        {
            Log.Warning("BuyProductID FAIL. Not initialized.");
            return false;
        }

        try
        {
            if (getProduct(productID) is { IsAvailable: true } product)
            {
                Log.Info($"Purchasing product asychronously: '{product.Id}'");
                _storeController.InitiatePurchase(productID);
                return true;
            }

            Log.Warning(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        catch (Exception error)
        {
            Log.Error($"BuyProductID: FAIL. Exception during purchase. {error}");
        }

        return false;
    }

    /// <summary>Closes the product's transaction, once the server has credited it.</summary>
    public void confirmPendingPurchase(string productID) => _storeController?.ConfirmPendingPurchase(productID);

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Log.Info("OnInitialized: PASS");
        _isInitializing = false;
        _storeController = controller;
        _storeExtensionProvider = extensions;
    }

    public void OnInitializeFailed(StoreFailure error)
    {
        Log.Warning($"OnInitializeFailed InitializationFailureReason:{error}");
        _isInitializing = false;
    }

    public PurchaseHandling ProcessPurchase(Purchase args)
    {
        bRequested = false;
        var platform = Device.Application.Platform == PlatformKind.IOS
            ? nameof(CDefine.PlatformType.Apple)
            : nameof(CDefine.PlatformType.Google);
        NetManager.instance.C2P_RequestBilling(
            platform, args.Receipt, args.Product.CurrencyCode, (float)args.Product.Price);
        return PurchaseHandling.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure failureReason)
    {
        bRequested = false;
        Log.Warning(
            $"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {failureReason}");
    }
}
