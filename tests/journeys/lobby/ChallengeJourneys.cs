/*
 * Plays the boss ladder in the lobby, once from start to reset and once with hardly any gems.
 * Battles aren't fought: the tests damage castles on the server, then check what the client shows
 * and holds. Stage is the last one won, or -1 after a reset. The first test depends on its order,
 * since the free retry and reset must be used up before the paid ones.
 */
namespace Lanekeep.Journeys;

public sealed class ChallengeJourneys
{
    const int OwnCastle = 0, BossCastle = 1;
    const string Enter = "CHALLENGE_ENTER", Retry = "CHALLENGE_RETRY";

    [Fact]
    public void TheLadderIsWonLostContinuedAndReset()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran();
        var (gold, gems) = (game.Gold(), game.Gems());
        OpenLadder(game);
        game.Screenshot("fresh");

        Choose(game, stage: 1, expecting: Enter);
        game.WaitForBattle();
        Assert.True(game.ShowsMessage("CHALLENGE_BOSS1", TextSheet.Word));
        // Half the castle's health is taken before the win, to see that the bar on the ladder
        // still shows about 0.5 afterwards.
        Damage(journey, game, OwnCastle, share: 0.5f);
        Topple(journey, game, BossCastle);
        Assert.Equal(gold + 60, game.Gold());
        var health = game.Read(() => Pilot.Current.Await("hpBar_Castle/Fill").Require<Image>().FillAmount);
        Assert.Equal(0.5f, health, tolerance: 0.05f);
        game.Screenshot("won");

        Choose(game, stage: 2, expecting: Enter);
        Topple(journey, game, OwnCastle);
        Assert.Equal($"{game.Translate("CHALLENGE_HP", TextSheet.Word)} : 0 ", game.TextOf("TxtCastleHP"));

        // The first retry is free: no question comes up, the battle starts at once and the gems
        // stay the same.
        Choose(game, stage: 2, expecting: Retry);
        Topple(journey, game, OwnCastle);
        Assert.Equal(gems, game.Gems());

        // The second retry costs 20 gems and asks first, so the popup has to be confirmed before a
        // battle comes.
        Choose(game, stage: 2, expecting: Retry);
        game.Screenshot("paid-retry");
        game.Tap("PopupChallengeQuestion/ButtonOK");
        game.WaitForBattle();
        Assert.True(game.ShowsMessage("CHALLENGE_BOSS2", TextSheet.Word));
        Topple(journey, game, BossCastle);
        Assert.Equal((2, gems - 20), (Stage(game), game.Gems()));

        // The first reset is free and doesn't count toward the three, hence (0/3) and unchanged
        // gems.
        game.Tap("BtnChallengeReset");
        game.Tap("PopupChallengeQuestion/ButtonOK");
        game.WaitForText($"{game.Translate("CHALLENGE_RESET", TextSheet.Word)}(0/3)");
        game.WaitUntilGone("ScreenLock");
        Assert.Equal((-1, gems - 20), (Stage(game), game.Gems()));

        Choose(game, stage: 1, expecting: Enter);
        Topple(journey, game, OwnCastle);
        // This reset is paid: 30 more gems go, 50 in all, and the counter moves to (1/3).
        game.Tap("BtnChallengeReset");
        game.Tap("PopupChallengeQuestion/ButtonOK");
        game.WaitForText($"{game.Translate("CHALLENGE_RESET", TextSheet.Word)}(1/3)");
        game.WaitForAnswers();
        Assert.Equal((-1, gems - 20 - 30), (Stage(game), game.Gems()));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void PricesRiseAndRefusalsLeaveTheLobbyUsable(SystemLanguage language)
    {
        using var journey = new Journey(name: $"Challenge{language}");
        var game = journey.LaunchCollector(language, player => player.Data.Cash = 5);
        journey.EditAccount(game, player =>
        {
            // Stage 2 is won, one reset is counted and nothing free is left. The next reset then
            // costs 60, which 5 gems can't pay for.
            var run = player.Edit().ChallengeData;
            (run.Stage, run.NexusHp, run.ResetCount, run.FreeResetCount, run.FreeContinueCount) = (2, 0, 1, 0, 0);
            player.Send(new Packet_C2P.P2C_ReportChallenge { m_ChallengeData = run });
        });
        OpenLadder(game);
        game.WaitForText("(1/3)");
        Assert.Equal("60", game.TextOf("TxtRestartCost"));
        game.Screenshot("ladder");

        game.Tap("BtnChallengeRules");
        game.Screenshot("rules");
        game.Press(Key.Escape);
        // With stage 2 won, boss 3 is next and boss 4 is still locked.
        game.Tap("BtnChallenge_4/Challenge_State");
        game.WaitFor("BtnStartChallenge/Lock");
        game.Screenshot("locked");
        game.Press(Key.Escape);

        game.Tap("BtnChallengeReset");
        BeRefused(game);

        game.Tap("BtnChallenge_3/Challenge_State");
        game.Screenshot("retry");
        game.Tap("BtnStartChallenge");
        BeRefused(game);

        // Calls the handler itself, without a tap, and expects an error message instead of a
        // locked screen.
        game.Do(() => UIStartChallenge.instance!.callbackBtnStartChallenge());
        game.WaitForMessage("CHALLENGEIMPOSSIBLE", TextSheet.Error);
        Assert.False(game.Shows("ScreenLock"));
        Assert.Equal((2, 5), (Stage(game), game.Gems()));
    }

    static int Stage(Game game) => game.Read(() => GameMgr.instance._userData.ChallengeData.Stage);

    static void OpenLadder(Game game)
    {
        game.Tap("TabStages");
        game.Tap("TabChallenge");
    }

    static void Choose(Game game, int stage, string expecting)
    {
        game.Tap($"BtnChallenge_{stage}/Challenge_State");
        Assert.Equal(game.Translate(expecting, TextSheet.Word), game.TextOf("BtnStartChallenge"));
        game.Tap("BtnStartChallenge");
    }

    /// <summary>
    /// Confirms a purchase that the 5 gems can't cover. Once the server has answered, the screen
    /// lock must be gone, or the lobby would stay blocked.
    /// </summary>
    static void BeRefused(Game game)
    {
        game.Screenshot("question");
        game.Tap("PopupChallengeQuestion/ButtonOK");
        game.WaitForAnswers();
        Assert.False(game.Shows("ScreenLock"));
    }

    /// <summary>Ends the battle by a castle's fall, and comes back to the ladder.</summary>
    static void Topple(Journey journey, Game game, int castle)
    {
        game.WaitForBattle();
        Damage(journey, game, castle, share: 1);
        game.LeaveResult();
        game.WaitFor("ChallengePage");
    }

    /// <summary>
    /// Runs against the server's seat, with share as a part of the castle's full health: 0.5 leaves
    /// an untouched castle at half, 1 fells it.
    /// </summary>
    static void Damage(Journey journey, Game game, int owner, float share) =>
        journey.EditAccount(game, player => player.World.VisitSeat!(player, seat => seat.Breach(owner, share)));
}
