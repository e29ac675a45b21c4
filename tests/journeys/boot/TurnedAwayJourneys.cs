/*
 * Covers the cases in which a player is kept out: maintenance, a version that is too old and a
 * refused login. The server's settings or the account are changed from outside, then the client
 * must give the reason and quit. The scene it quits in shows how far it was let through.
 */
namespace Lanekeep.Journeys;

public sealed class TurnedAwayJourneys
{
    [Fact]
    public void MaintenanceSparesTheWhiteListAndReachesRunningGames()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran();
        string playerId = game.PlayerId;
        // A start one hour in the past means that the maintenance is already in force when the
        // game restarts.
        var start = journey.Now.AddHours(-1);
        journey.Server.Configure(s => s with { MaintenanceStart = start, MaintenanceWhiteList = [playerId] });
        game.Restart();
        game.WaitForScene("Lobby");

        // The running game loses its exemption without a restart, so it has to learn of the
        // maintenance while in the lobby.
        journey.Server.Configure(s => s with { MaintenanceWhiteList = [] });
        game.WaitFor("PanelServerCheck", seconds: 90);
        game.Screenshot("maintenance");
        // More time and another loading of the lobby give the notice the chance to appear again,
        // yet only one may exist.
        game.RunFor(70);
        game.Do(() => Scenes.Load(BootScene.LoadLobby));
        Assert.Equal(1, game.Read(() => Scenes.FindAll<UIServerCheck>().Count));

        game.Tap("ButtonWeb");
        game.Tap("PanelServerCheck/ButtonOK");
        game.WaitForQuit();
        Assert.Single(game.OpenedAddresses);
    }

    [Fact]
    public void AVersionThatIsTooOldIsSentToTheStore()
    {
        using var journey = new Journey(settings => settings with { MinVersion = "99" });
        var game = journey.Launch();

        game.Acknowledge("SERVER_ALERT_5");
        game.WaitForQuit();
        Assert.Equal(BootScene.Config, game.Scene);
        Assert.Equal(game.Read(() => Config.instance.ConfigData?.MarketURL), Assert.Single(game.OpenedAddresses));
    }

    [Fact]
    public void ARefusedLoginSaysWhyAndQuits()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran();
        // The stored hash is exchanged for another of equal length, so the token that the client
        // kept no longer fits at the next login.
        journey.EditAccount(game, player =>
            player.Account.TokenHash = new string('0', player.Account.TokenHash.Length));
        game.Restart();

        game.Acknowledge("CERTERROR", TextSheet.Error);
        game.WaitForQuit();
        Assert.Equal(BootScene.Title, game.Scene);
    }
}
