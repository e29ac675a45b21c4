/*
 * Restarts the client by a language change, a long pause or a new patch, and checks which scenes
 * it passes and what it remembers. ScenesPassed counts from the latest _Start, so its list
 * describes only the run after the restart.
 */
namespace Lanekeep.Journeys;

public sealed class RestartJourneys
{
    [Fact]
    public void ALanguageChangeLogsInAgainAndOutlastsTheProgram()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran();

        // The language panel is put straight among the popups, which spares the test the way
        // through the menus.
        game.Do(() => Scenes.Add(UILanguage.Layout(), Scenes.Find("Popups")).SetActive(true));
        game.Tap("Language_KO");
        game.Tap("PopupMsg/ButtonOK");
        game.WaitForMessage("BOOT_CONNECTING");
        Assert.Equal("KO", game.Read(() => Language.Current));
        game.WaitForScene("Lobby");
        Assert.False(game.Shows("PopupMsg"));

        game.Restart();
        game.WaitForMessage("BOOT_STARTING");
        // Read while the client is still starting, so the language has to come from what the
        // device kept.
        Assert.Equal("KO", game.Read(() => Language.Current));
    }

    [Fact]
    public void ALongPauseInTheFirstBattleStartsItOver()
    {
        using var journey = new Journey();
        var game = journey.Launch();
        game.LogInAsGuest();
        game.FollowTheGuide(untilStep: 20);

        // The pause comes in the middle of the guided battle, so the win below has to be played
        // from the beginning.
        game.Minimise(TimeSpan.FromSeconds(61));
        game.WaitForScene(BootScene.Title);
        game.WinTutorialBattle();
        game.LeaveResult();

        Assert.Equal("_Start Config Patcher Title GameTutorial LoadLobby Lobby", game.ScenesPassed());
    }

    [Fact]
    public void ALongPauseOrANewPatchRestartsTheClient()
    {
        const string Restart = "_Start Config Patcher Title Lobby";
        using var journey = new Journey();
        var game = journey.LaunchVeteran();

        game.Minimise(TimeSpan.FromSeconds(61));
        // The client was in the lobby before the pause. Waiting for the title first makes sure
        // that the lobby found next is a new one.
        game.WaitForScene(BootScene.Title);
        game.WaitForScene("Lobby");
        Assert.Equal(Restart, game.ScenesPassed());

        game.Do(() =>
        {
            // A patch name that differs from the current one makes the next loading of the lobby
            // start the client over.
            GameMgr.instance._strPatch = "older";
            Scenes.Load(BootScene.LoadLobby);
        });
        game.WaitForScene(BootScene.Title);
        game.WaitForScene("Lobby");
        Assert.Equal(Restart, game.ScenesPassed());
        Assert.False(game.Shows("PopupMsg"));
    }
}
