/*
 * Fights a training battle in two languages, checks that the result music fits the final score,
 * then opens a second battle to see that it starts afresh.
 */
namespace Lanekeep.Journeys;

public sealed class TrainingJourneys
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void ATrainingBattleIsFoughtToItsResultWithoutTellingTheServer(SystemLanguage language)
    {
        using var journey = new Journey(name: $"Training{language}");
        var game = journey.LaunchFighter("Aldric", new DeviceSettings { Language = language });

        game.Tap("BtnTraining");
        game.WaitForBattle();
        game.Screenshot("opening");
        game.Do(() => Commander.Fight(30));
        game.Screenshot("fight");
        game.FightToTheEnd();
        game.WaitForResult();
        game.Screenshot("result");

        // The outcome is not fixed, so the expected music is worked out from the final values: 5
        // for _enemyTeamHP and 3 for _myTeamHP give a lead of 2 and the victory music, equal
        // values the draw.
        var lead = game.Read(() => PlayMgr.instance._enemyTeamHP - PlayMgr.instance._myTeamHP);
        Assert.Equal(lead switch { > 0 => "6.6.Victory", < 0 => "6.8.Lose", _ => "6.7.Draw" }, game.ResultMusic());

        game.LeaveResult();
        game.Tap("BtnTraining");
        game.WaitForBattle();
        Assert.StartsWith("0/", game.TextOf("PopCount"), StringComparison.Ordinal);
        Assert.Equal("Aldric", game.TextOf("TxtNickNameBlue"));
        // Checked last, so that the list covers the finished battle and the start of the next.
        Assert.DoesNotContain("C2P_RequestPlayEnd", game.SentPackets);
    }
}
