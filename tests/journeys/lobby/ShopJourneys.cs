/*
 * Buys from the sections of the shop and checks that client and server agree on the balance, then
 * checks that a purchase cut off midway is credited once. The section helpers run in a fixed order
 * because they assert exact balances that build on each other: 100 gems at launch, 40 after the
 * gold and 640 after the gem pack. The interruption test switches the client's connection manager
 * off around the purchase and uses SendWithoutReading to get the receipt out without its answer.
 */
namespace Lanekeep.Journeys;

public sealed class ShopJourneys
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void EverySectionOfTheShopSells(SystemLanguage language)
    {
        using var journey = new Journey(name: $"Shop{language}");
        // BuyGold relies on exactly 100 gems: too few for Gold2 and enough for Gold0.
        var game = journey.LaunchCollector(language, player => (player.Data.Money, player.Data.Cash) = (20_000, 100));
        game.Tap("TabShop");
        game.Screenshot("offers");

        BuyCards(game);
        BuyGold(game);
        BuyFromTheStore(game);
        TakeChests(game);

        Assert.Equal(game.Gold(), journey.ReadAccount(game, player => player.Data.Money));
        Assert.Equal(game.Gems(), journey.ReadAccount(game, player => player.Data.Cash));
        Assert.Equal(language == SystemLanguage.Korean, game.Shows("CancelOffer"));

        game.Tap("TabHome");
        game.Tap("BtnBox");
        game.Screenshot("six-slots");
        Assert.True(game.Shows("SixSlots"));

        game.Restart();
        game.WaitForScene("Lobby");
        // Visiting the shop must have marked the special offers as seen, and that has to survive
        // the restart.
        Assert.False(game.Read(() => GameMgr.instance._userData.GoodsList.Exists(UISpecialOffer.IsUnseen)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterruptedPurchaseIsCreditedExactlyOnce(bool reachesTheServer)
    {
        using var journey = new Journey(name: $"InterruptedPurchase{reachesTheServer}");
        var game = journey.LaunchCollector(SystemLanguage.English, player => player.Data.Cash = 0);
        // The store has to be initialized before requestBuy is called on it.
        game.WaitUntil(() => IAPMgr.instance.isInitialized());
        string playerId = game.PlayerId;
        game.Do(() =>
        {
            // Without its connection manager, the client neither sends the receipt nor reads an answer.
            NetManager.instance.Enabled = false;
            IAPMgr.instance.requestBuy("gem_100");
            Pilot.Current.WaitUntil(() => !IAPMgr.instance.bRequested, "the store");
        });
        // In one case the server credits the gems but the client never learns of it; in the other
        // the server has not heard of the purchase when the client is killed.
        if (reachesTheServer)
        {
            SendWithoutReading(journey, game);
            // The server handles the receipt some time after it is released, so its balance is
            // polled for up to two minutes.
            Assert.True(SpinWait.SpinUntil(() => GemsOnServer() > 0, TimeSpan.FromMinutes(2)));
        }

        game.Kill();

        game.Start();
        game.WaitForMessage("SHOP_INFO_58");
        // Both cases must end at 100: 0 would be a lost purchase and 200 a double credit.
        Assert.Equal(100, game.Gems());

        game.Restart();
        game.WaitForScene("Lobby");
        game.WaitUntil(() => IAPMgr.instance.isInitialized());
        // Once settled, the receipt must not be sent again after another restart.
        Assert.DoesNotContain("C2P_RequestBilling", game.SentPackets);
        Assert.Equal(100, GemsOnServer());

        int GemsOnServer() => journey.OnServer(world => world.Players.FindByPlayerId(playerId)!.Data.Cash);
    }

    /// <summary>Runs the connection manager for one frame, during which the server is too busy to answer.</summary>
    static void SendWithoutReading(Journey journey, Game game)
    {
        using var busy = new SemaphoreSlim(0);
        using var sent = new SemaphoreSlim(0);
        // Release returns the previous count, which is 0, so the job signals that it is running
        // and then blocks the server until the packet is out or two minutes have passed.
        var held = journey.Server.RunAsync(_ => busy.Release() == 0 && sent.Wait(TimeSpan.FromMinutes(2)));
        // The client may step only once the server is held; otherwise the answer could arrive
        // within that very frame.
        busy.Wait();
        game.Do(() =>
        {
            NetManager.instance.Enabled = true;
            Pilot.Current.Host.Step();
            NetManager.instance.Enabled = false;
        });
        sent.Release();
        // Waiting for the job keeps the two semaphores from being disposed while it still uses
        // them.
        held.Wait();
    }

    static void BuyCards(Game game)
    {
        game.ScrollTo("Shop/Chest0");
        game.Screenshot("cards");
        game.Tap("Shop/ButtonHelp");
        game.Screenshot("help");
        game.Tap("ButtonRefresh");
        game.Acknowledge("SHOP_INFO_2");
        game.WaitForText("2/3");
        game.WaitForAnswers();
        Assert.False(game.Shows("Tip"));

        int cards = game.Cards();
        game.Tap("Offer0");
        game.Screenshot("buy-cards");
        // The stock is read before the first purchase, so it includes the single card. With 10
        // left, one card and then the other 9 add up to 10.
        int left = int.Parse(game.TextOf("PurchaseUnit/Left"), System.Globalization.CultureInfo.InvariantCulture);
        game.Tap("ButtonBuyOne");
        game.WaitForMessage("SHOP_INFO_11");
        Assert.Equal(cards + 1, game.Cards());

        game.Tap("ButtonBuyAll");
        game.Tap("PopupMsg/ButtonOK");
        game.WaitForAnswers();
        game.Screenshot("bought-all");
        Assert.Equal(cards + left, game.Cards());
        game.Tap("PurchaseUnit/ButtonClose");
        game.Tap("Offer0");
        game.WaitForMessage("SHOP_INFO_55");
    }

    static void BuyGold(Game game)
    {
        int gold = game.Gold();
        game.ScrollAndTap("Shop/Gold2");
        game.Screenshot("buy-gold");
        game.Tap("PurchaseGold/ButtonBuy");
        game.WaitForMessage("SHORTCASH", TextSheet.Error);
        Assert.Equal((gold, 100), (game.Gold(), game.Gems()));

        game.Tap("Shop/Gold0");
        game.Tap("PurchaseGold/ButtonBuy");
        game.WaitForMessage("SHOP_INFO_25");
        // Gold0 costs 60 of the 100 gems and yields 2000 gold.
        Assert.Equal((gold + 2000, 40), (game.Gold(), game.Gems()));
    }

    static void BuyFromTheStore(Game game)
    {
        game.ScrollTo("Shop/Gems5");
        game.RunFor(2);
        game.Screenshot("packs");
        game.Tap("Shop/Gems1");
        game.WaitForMessage("SHOP_INFO_58");
        // The pack adds 600 gems to the 40 left by BuyGold.
        Assert.Equal(640, game.Gems());

        game.ScrollAndTap("ButtonTicket");
        game.WaitFor("PurchasedTicket");
        game.RunFor(1);
        game.Screenshot("ticket");
        game.Tap("PurchasedTicket/ButtonOK");
        // CancelOffer is shown only in Korean, so the ticket serves as the scroll target
        // otherwise.
        game.ScrollTo(game.Shows("CancelOffer") ? "CancelOffer" : "Shop/Ticket");
        game.Screenshot("shop-end");

        game.ScrollAndTap("package_starter/ButtonBuy");
        game.CollectChest();
        Assert.False(game.Shows("package_starter"));
    }

    static void TakeChests(Game game)
    {
        game.ScrollAndTap("Shop/Chest0");
        game.Tap("ButtonFree");
        game.CollectChest();
        // The free chest can be taken once; the second try ends in a message instead of a chest.
        game.Tap("Shop/Chest0");
        game.Tap("ButtonFree");
        game.Acknowledge("STORE_GACHA_RESET_SCRIPT");

        // The balance is read afresh here, so gems gained since the pack do not disturb the price
        // check of 250.
        int gems = game.Gems();
        game.Tap("Shop/Chest2");
        game.Screenshot("buy-chest");
        game.Tap("PurchaseBox/ButtonBuy");
        game.CollectChest("jackpot");
        Assert.Equal(gems - 250, game.Gems());
    }
}
