namespace Lanekeep.Journeys;

public sealed class TrainingJourneys
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void ATrainingBattleIsFoughtToItsResultWithoutTellingTheServer(SystemLanguage language)
    {
        using var journey = new Journey(name: $"Training{language}");
        var game = journey.LaunchVeteran("Aldric", device: new DeviceSettings { Language = language });

        game.Tap("BtnTraining");
        game.WaitForBattle();
        game.Screenshot("opening");
        foreach (var second in new[] { 25, 41, 70 })
        {
            game.Do(() => Commander.Fight(second));
            game.Screenshot($"second-{second}");
        }

        game.FightToTheEnd();
        game.Screenshot("end");

        var lead = game.Read(() => PlayMgr.instance._enemyTeamHP - PlayMgr.instance._myTeamHP);
        if (lead != 0)
            Assert.Equal(lead > 0 ? "6.6.Victory" : "6.8.Lose", game.ResultMusic());

        Assert.DoesNotContain("C2P_RequestPlayEnd", game.SentPackets);
    }
}
