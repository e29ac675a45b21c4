/*
 * Changes a deck, reads about units and upgrades one, then restarts the client to see that the
 * changes come back. The account is prepared with a known deck, gold and added cards, so that the
 * outcomes can be stated beforehand. The deck is read from the server's account before the restart
 * and from the client's own data after it.
 */
namespace Lanekeep.Journeys;

public sealed class DeckJourneys
{
    const int Dwarves = 0;
    const int Griffon = 8;

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void ADeckIsChangedAndAUnitUpgraded(SystemLanguage language)
    {
        using var journey = new Journey(name: $"Deck{language}");
        var game = journey.LaunchCollector(language, player =>
        {
            player.Data.Money = 5000;
            // Group 5 will go into the last line: -1 marks an empty one, so [0, 1, -1, -1] becomes
            // [0, 1, -1, 5].
            player.Data.DeckList[0].GroupList = [0, 1, -1, -1];
            player.Data.UnitList.RemoveAll(unit => unit.ID is 29 or 23 or 27);
            // Enough cards for the dwarves' upgrade to level 2, while the griffon stays short of
            // them and is refused.
            player.AddCards(Dwarves, 5);
            player.AddCards(Griffon, 1);
        });
        game.Tap("TabUnits");
        game.Screenshot("deck");

        FillTheLastLine(journey, game);
        ReadAboutUnits(game);
        UpgradeTheDwarves(game);

        game.Tap("ButtonDeck2");
        // Read from the server, so the choice of deck has arrived there before the client goes
        // down.
        Assert.Equal(2, journey.ReadAccount(game, player => player.Data.DeckIdx));
        game.Restart();
        game.WaitForScene("Lobby");
        Assert.Equal(2, game.Read(() => GameMgr.instance._userData.DeckIdx));
        Assert.Equal([0, 1, -1, 5], game.Read(() => GameMgr.instance._userData.DeckList[0].GroupList));
        Assert.Equal(2, game.Read(() => GameMgr.instance.getUnitLevel(Dwarves)));
    }

    static void FillTheLastLine(Journey journey, Game game)
    {
        game.ScrollAndTap("Group9/Building");
        game.Screenshot("collection");
        game.Tap("ButtonUse");
        game.Acknowledge("BUILDING_NOUNIT", TextSheet.Error);

        game.ScrollAndTap("Group5/Building");
        game.Tap("ButtonUse");
        game.Screenshot("swap");
        game.Tap("ButtonDeck1");
        game.Tap(game.PointOf("EmptyLine3/Plot"));
        game.WaitUntilGone("EmptyLine3");
        Assert.Equal([0, 1, -1, 5], journey.ReadAccount(game, player => player.Data.DeckList[0].GroupList));
        Assert.False(game.Shows("SwapPanel"));
    }

    static void ReadAboutUnits(Game game)
    {
        game.Tap("Group0/Building");
        game.Tap("ButtonInfo");
        game.Screenshot("group");
        game.Tap("BuildingInfo/ButtonOK");

        game.Tap("ButtonGuide");
        game.Tap("Entry10");
        game.Screenshot("guide");
        game.Press(Key.Escape);
    }

    static void UpgradeTheDwarves(Game game)
    {
        int gold = game.Gold();
        // The griffon lacks cards, and the refusal must cost no gold.
        game.Tap("Group5/Unit8");
        game.Screenshot("unit-short-of-cards");
        game.Tap("ButtonUpgrade");
        game.WaitForMessage("SHORTUNITCOUNT", TextSheet.Error);
        Assert.Equal(gold, game.Gold());

        game.Tap("Group0/Unit0");
        game.Screenshot("unit");
        game.Tap("ButtonLevels");
        game.Screenshot("levels");
        game.Tap("UnitLevels/ButtonClose");
        int cost = int.Parse(game.TextOf("ButtonUpgrade/Price"), System.Globalization.CultureInfo.InvariantCulture);
        game.Tap("ButtonUpgrade");
        game.WaitFor("UpgradeResult/ButtonOK");
        game.Screenshot("upgraded");
        Assert.Equal("Level 2", game.TextOf("UpgradeResult/Level"));
        game.Tap("UpgradeResult/ButtonOK");
        Assert.Equal(gold - cost, game.Gold());
        // Just the number at the end is compared, as the words before it may depend on the
        // language.
        Assert.EndsWith(" 2", game.TextOf("Group0/Unit0/Level"), StringComparison.Ordinal);
    }
}
