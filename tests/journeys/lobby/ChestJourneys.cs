/*
 * Fills three chest slots on the server and empties them in three ways: slot 0 by waiting, slot 1
 * with gems, slot 2 by throwing the chest away. The unlock of slot 0 is started first, because the
 * diamond chest's step expects another one to be under way. A bonus chest comes last, and then the
 * gold of client and server is compared.
 */
namespace Lanekeep.Journeys;

public sealed class ChestJourneys
{
    const int Silver = 3, Diamond = 6;

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void ChestsAreUnlockedOpenedEarlyAndThrownAway(SystemLanguage language)
    {
        using var journey = new Journey(name: $"Chests{language}");
        var game = journey.LaunchCollector(language, player =>
        {
            // No gems, so that the first attempt to open the diamond chest is refused.
            player.Data.Cash = 0;
            player.Data.BonusGacha = 1;
            foreach (int chest in new[] { Silver, Diamond, UIBox.LoseChest })
                player.Data.AddGacha(chest, out _);
        });
        game.Screenshot("home");
        game.Tap("BtnBox");
        game.Tap("BoxList/Slot0/Box");
        game.Screenshot("locked");
        game.Tap("ButtonUnlock");
        game.WaitFor("Slot0/Opening");

        PayForTheDiamondChest(journey, game);
        ThrowTheConsolationChestAway(game);

        // The chest's popup is left open while six minutes are skipped, enough to end the unlock;
        // it has to close by itself.
        game.Tap("BoxList/Slot0/Box");
        game.Screenshot("unlocking");
        journey.PutForward(TimeSpan.FromMinutes(6));
        game.WaitUntilGone("BoxInfo");
        game.WaitFor("Slot0/Unlocked");
        game.Screenshot("ready");
        int cards = game.Cards();
        game.Tap("BoxList/Slot0/Box");
        game.CollectChest();
        // Cards are summed over all units, so the chest's content is the difference, whichever
        // units it holds.
        Assert.InRange(game.Cards() - cards, 13, 16);
        Assert.Equal(0, game.Read(() => GameMgr.instance.getGachaCnt()));

        game.Tap("BoxList/BtnOk");
        game.Tap("BtnBonusBox");
        game.CollectChest();
        Assert.Equal(0, journey.ReadAccount(game, player => player.Data.BonusGacha));
        Assert.Equal(game.Gold(), journey.ReadAccount(game, player => player.Data.Money));
    }

    static void PayForTheDiamondChest(Journey journey, Game game)
    {
        game.Tap("BoxList/Slot1/Box");
        game.Screenshot("another-unlocking");
        // Slot 0 is still unlocking, so this chest offers no unlock, but can be opened for gems.
        Assert.False(game.Shows("ButtonUnlock"));
        game.Tap("ButtonOpenNow");
        game.WaitForMessage("SHORTCASH", TextSheet.Error);
        // The refusal must leave all three chests in place.
        Assert.Equal(3, game.Read(() => GameMgr.instance.getGachaCnt()));

        // With just the gems that the button asks for, all that are left are those in the chest.
        int price = int.Parse(game.TextOf("ButtonOpenNow/Price"), System.Globalization.CultureInfo.InvariantCulture);
        journey.EditAccount(game, player => player.Data.Cash = price);
        game.Tap("ButtonOpenNow");
        game.WaitFor("BoxOpenResult/Caption");
        game.Screenshot("reveal");
        Assert.Equal($"+{game.Gems()}", game.TextOf("BoxOpenResult/Gems"));
        game.CollectChest("contents");
    }

    static void ThrowTheConsolationChestAway(Game game)
    {
        game.Tap("Slot2/ButtonHelp");
        game.Screenshot("slots");
        game.Tap("BoxList/Slot2/Box");
        game.Screenshot("consolation");
        game.Tap("ButtonThrowAway");
        game.Tap("PopupMsg/ButtonOK");
        game.WaitForMessage("CHEST_GIVEUP_NOTICE");
    }
}
