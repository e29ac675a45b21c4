/*
 * Plays stage battles from the lobby to their results by tapping widgets and reading the client's
 * state. Each test opens its own journey, and Start brings a veteran into the wanted stage with
 * the earlier ones already cleared. Stage 2 is won, stage 1 is given up and stage 39 is lost. The
 * steps follow the order of the screens, so a wait has to precede whatever reads or taps the
 * screen it waits for.
 */
namespace Lanekeep.Journeys;

public sealed class StageBattleJourneys
{
    [Fact]
    public void AStageIsIntroducedFoughtAndPaidFor()
    {
        using var journey = new Journey();
        var game = Start(journey, stage: 2);

        game.WaitFor(UIStageTutorial.ObjectName);
        game.Screenshot("intro");
        game.RunFor(20);
        // After 20 seconds behind the introduction the list may hold nothing but NexusUnit, which
        // shows that the fight has not begun.
        Assert.True(game.Read(() => PlayMgr.instance._listActors.TrueForAll(unit => unit is NexusUnit)));

        game.Tap("ButtonClose");
        game.WaitForBattle(BattleScene.Stage);
        game.WaitUntil(() => PlayMgr.instance._listActors.Exists(unit => unit is { _teamID: 1 } and not NexusUnit));
        game.Screenshot("battle");
        game.FightToTheEnd();
        game.WaitForResult();
        game.Screenshot("result");
        Assert.True(game.ShowsMessage("RESULT_CLEAR"));
        Assert.True(game.ShowsMessage("GOLD", TextSheet.Word));
        Assert.False(game.Shows("Reward_medal"));

        game.Tap("BtnStats");
        game.WaitForMessage("UNIT_DWARF", TextSheet.Word);
        game.Screenshot("statistics");
        game.Tap("UserTab_1");
        game.Screenshot("enemy-statistics");
        game.Tap("PanelStats/ButtonOK");
        game.LeaveResult();
        // Start stored one cleared stage for stage 2, so the victory has to make it two.
        Assert.Equal(2, game.Read(() => GameMgr.instance._userData.StageList.Count));

        game.Tap("Stage3/BtnStart");
        game.WaitFor("BtnStageStart");
    }

    [Fact]
    public void AStageThatIsGivenUpIsNotCleared()
    {
        using var journey = new Journey();
        var game = Start(journey, stage: 1);
        game.WaitForBattle(BattleScene.Stage);

        game.Press(Key.Escape);
        game.WaitForMessage("SERVER_ALERT_3", TextSheet.Error);
        game.Tap("ButtonCancel");
        game.Tap("ButtonExitStage");
        game.Tap("ButtonOK");

        game.WaitForScene("Lobby");
        Assert.Contains("C2P_RequestPlayEnd", game.SentPackets);
        // For stage 1 the list starts empty, so a single entry would mean that giving up had
        // counted as a clear.
        Assert.Empty(game.Read(() => GameMgr.instance._userData.StageList));
    }

    [Fact]
    public void AStageWithoutAMateIsLostToTwoScriptedOpponents()
    {
        using var journey = new Journey();
        var game = Start(journey, stage: 39);
        game.WaitForBattle(BattleScene.TeamStage);
        Assert.Equal(("3", "6"), (game.TextOf("ScoreInfo/Blue"), game.TextOf("ScoreInfo/Red")));

        // Nobody gives orders in this test. The battle runs to its end by itself, hence the long
        // limit.
        game.WaitFor("UIResult/ButtonOK", seconds: 300);
        game.Screenshot("result");
        Assert.True(game.ShowsMessage("RESULT_FAIL"));
        Assert.False(game.Shows("MyFlag2"));

        game.Tap("BtnStats");
        game.Tap("UserTab_3");
        game.Screenshot("statistics");
        Assert.True(game.Shows("StatsContent/UnitStatsList"));
        Assert.Equal("", game.TextOf("UserTab_1"));
    }

    static Game Start(Journey journey, int stage)
    {
        var game = journey.LaunchVeteran("Alice", player =>
        {
            // One entry stands for each stage before the wanted one: stage 39 gets 38 entries,
            // stage 1 none.
            player.Data.StageList = [.. Enumerable.Repeat(3, stage - 1)];
            player.Data.DailyRewardFinish = true;
        });
        game.Tap("TabStages");
        game.Tap($"Stage{stage}/BtnStart");
        game.Tap("BtnStageStart");
        return game;
    }
}
