/*
 * Breaks something the client depends on (the server, the patch address, a cached file or the
 * connection) and checks that play goes on once it is mended. The faults are set through the
 * journey, the file system or a hook in the client, and each test waits for the effect of its
 * fault before it repairs it.
 */
namespace Lanekeep.Journeys;

public sealed class RecoveryJourneys
{
    [Fact]
    public void AServerThatIsDownAtTheStartIsTriedUntilItComesUp()
    {
        using var journey = new Journey();
        journey.StopServer();
        var game = journey.Launch();

        // The first OK leads to another failed attempt, which the second message proves. The
        // server comes up while that message is open, so the attempt after its OK is the one that
        // succeeds.
        game.Acknowledge("SERVER_ALERT_4");
        game.WaitForMessage("SERVER_ALERT_4");
        journey.StartServer();
        game.Acknowledge("SERVER_ALERT_4");

        game.LogInAsGuest();
        game.WaitForAccount();
    }

    [Fact]
    public void AFailedPatchStartsOver()
    {
        using var journey = new Journey();
        // The address is spoiled only on entering the patcher, so the scenes before it still work
        // with the good one.
        var game = journey.Launch(beforeStart: () => Scenes.Changing += scene =>
        {
            if (scene == BootScene.Patcher)
                CDefine.CDNUrl += "nowhere/";
        });

        game.WaitForMessage("CONNECTION_ERROR");
        string serverUrl = journey.Server.Url;
        // The good address must be back before OK is pressed, or the new attempt would fail like
        // the first.
        game.Do(() => CDefine.CDNUrl = serverUrl);
        game.Acknowledge("CONNECTION_ERROR");
        game.WaitForScene(BootScene.Provision);
    }

    [Fact]
    public void ADamagedCachedBundleIsFetchedAgain()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran();
        game.Close();
        string cached = Directory.GetFiles(Path.Combine(game.ProfileFolder, "bundles", "dbtable")).Single();
        byte[] intact = File.ReadAllBytes(cached);
        // Half a file is left, such as 500 bytes of 1001. Comparing all bytes at the end shows
        // that it was replaced and not merely passed over.
        File.WriteAllBytes(cached, intact[..(intact.Length / 2)]);

        game.Start();
        game.WaitForScene("Lobby");
        Assert.Equal(intact, File.ReadAllBytes(cached));
    }

    [Fact]
    public void AfterACutConnectionEveryRequestArrivesExactlyOnce()
    {
        const string Goods = "2000_Money";
        using var journey = new Journey();
        var game = journey.LaunchVeteran(prepare: player => player.Data.Cash = 10_000);
        int goldBefore = game.Read(() => GameMgr.instance._userData.Money);

        journey.CutConnection(game);
        game.RunFor(5);
        // The server must have noticed the cut first, otherwise the purchases could still travel
        // over the old connection.
        Assert.False(journey.ReadAccount(game, player => player.IsOnline));

        game.Do(() =>
        {
            for (int request = 0; request < 3; request++)
                NetManager.instance.C2P_RequestBuy(CDefine.BuyType.Money, Goods);
        });
        game.RunFor(5);
        game.WaitForAnswers();

        // Three purchases of 2000 make 6000. A lost request would leave 4000 and one carried out
        // twice would give 8000, and client and server have to agree.
        Assert.Equal(goldBefore + 3 * 2000, journey.ReadAccount(game, player => player.Data.Money));
        Assert.Equal(goldBefore + 3 * 2000, game.Read(() => GameMgr.instance._userData.Money));
        Assert.False(game.Shows("PopupMsg"));
    }
}
