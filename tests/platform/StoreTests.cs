/*
 * Follows purchases through LocalStore, with the test class as the listener that records receipts
 * and failures. Launch opens a new store over the same file, as a restart would, and the frame it
 * runs delivers purchases that are still pending.
 */
namespace Lanekeep.Platform.Tests;

public sealed class StoreTests : IStoreListener, IDisposable
{
    readonly TempFolder _profile = new();
    readonly List<string> _receipts = [];
    readonly List<PurchaseFailure> _failures = [];

    public void Dispose() => _profile.Dispose();

    [Fact]
    public void APurchaseIsHandedOverAtEveryStartUntilItIsConfirmed()
    {
        Buy(Launch(), "gems");
        // This launch hands over the first receipt again before it is confirmed. The next launch
        // therefore adds nothing, and the new purchase makes three.
        Launch().ConfirmPendingPurchase("gems");
        Buy(Launch(), "gems");

        Assert.Equal(3, _receipts.Count);
        Assert.Contains("\"productId\":\"gems\"", _receipts[0], StringComparison.Ordinal);
        Assert.Equal(_receipts[0], _receipts[1]);
        Assert.NotEqual(_receipts[0], _receipts[2]);
    }

    [Fact]
    public void AFailedPurchaseLeavesNothingPending()
    {
        var store = Launch();
        store.ScriptedPurchaseFailures.Enqueue(PurchaseFailure.Cancelled);
        Buy(store, "gems");
        // The product is not in the listing given to Initialize, so it fails without a scripted
        // result.
        Buy(store, "moon");
        // Launches once more because a purchase left pending would show up as a receipt now.
        Launch();

        Assert.Equal([PurchaseFailure.Cancelled, PurchaseFailure.UnknownProduct], _failures);
        Assert.Empty(_receipts);
    }

    LocalStore Launch()
    {
        var store = new LocalStore(_profile["purchases"]);
        store.Initialize(this, [new StoreListing("gems")]);
        GameLoop.RunFrame(0);
        return store;
    }

    void Buy(LocalStore store, string productId)
    {
        store.InitiatePurchase(productId);
        GameLoop.RunFrame(0);
    }

    void IStoreListener.OnInitialized(IStoreController controller, IStoreExtensions extensions) =>
        Assert.Equal(0, controller.FindProduct("gems")?.Price);

    void IStoreListener.OnInitializeFailed(StoreFailure error) => Assert.Fail(error.ToString());

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailure failureReason) =>
        _failures.Add(failureReason);

    PurchaseHandling IStoreListener.ProcessPurchase(Purchase args)
    {
        _receipts.Add(args.Receipt);
        // Pending keeps the purchase open until ConfirmPendingPurchase is called.
        return PurchaseHandling.Pending;
    }
}
