/*
 * Checks that battles can be watched again, both the player's own and the highlights the server
 * offers. The first test compares a replay's end with the battle it came from and measures the
 * match clock at different speeds. The others leave a highlight during a pause and put unusable
 * files in place of a stored one. Watch starts the first replay of the list shown, and
 * CastleHealth and MatchSecondsDuring read the running battle inside the client.
 */
using System.IO.Compression;

namespace Lanekeep.Journeys;

public sealed class ReplayJourneys
{
    [Fact]
    public void ABattleIsWatchedAgainAtEverySpeedAndEndsAsItDid()
    {
        using var journey = new Journey(settings => settings with { MatchSec = 45, ComputerSeatAfterSec = 0.5 });
        var game = journey.LaunchVeteran("Aldric", player => player.Data.DailyRewardFinish = true);
        game.Tap("BtnBattle");
        game.WaitForBattle();
        game.FightToTheEnd();
        // Health and music are noted before the result is left, since the replay must later end
        // with the same values.
        var health = CastleHealth(game);
        var verdict = game.ResultMusic();
        game.WaitForResult();
        game.LeaveResult();
        game.Do(() => AcceptRewards());

        game.Tap("BtnReplay");
        game.WaitFor("ButtonWatch");
        game.Screenshot("list");
        Watch(game, ReplayScene.Single);
        // The button cycles from normal speed through 2, 4 and 0.5 back to 1. At 0.5, three
        // seconds of running must move the match clock by 1.5.
        foreach (var speed in new[] { 2, 4, 0.5f, 1 })
        {
            game.Tap("ButtonSpeed");
            Assert.Equal(3 * speed, MatchSecondsDuring(game, 3), 0.2f);
        }

        game.Tap("ButtonPlayPause");
        // A speed chosen during a pause must not start the clock, but it applies on resuming: one
        // second then counts as two.
        game.Tap("ButtonSpeed");
        Assert.Equal(0, MatchSecondsDuring(game, 1));
        game.Screenshot("paused");
        game.Tap("ButtonPlayPause");
        Assert.Equal(2, MatchSecondsDuring(game, 1), 0.2f);

        game.WaitUntilGone("ReplayControls");
        Assert.Equal(health, CastleHealth(game));
        Assert.Equal(verdict, game.ResultMusic());
        game.WaitForResult();
        game.Screenshot("result");
        game.LeaveResult();
        game.WaitFor("ReplayList/ButtonWatch");
        // The replay ended at double speed, so the lobby must have its time scale set back to 1.
        Assert.Equal(1, game.Read(() => GameTime.Scale));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void ATeamHighlightIsLeftDuringAPauseAndCanBeWatchedAgain(SystemLanguage language)
    {
        using var journey = new Journey(settings => settings with { MinHighlights = 2 }, $"Highlights{language}");
        var game = OpenHighlights(journey, language);
        game.Screenshot("duels");
        game.Tap("ButtonNext");
        game.Tap("Tab2vs2");
        Watch(game, ReplayScene.Team);
        game.Screenshot("opening");
        game.Tap("ButtonSpeed");
        game.RunFor(14);
        game.Tap("ButtonPlayPause");
        game.Screenshot("fight");
        // Escape asks whether to leave and is cancelled; the leave button asks again and is
        // confirmed.
        game.Press(Key.Escape);
        game.Tap("PopupMsg/ButtonCancel");
        game.Tap("ButtonLeave");
        game.Screenshot("leave");
        game.Tap("PopupMsg/ButtonOK");

        game.WaitFor("HotClipList/Scroll2vs2/ButtonWatch");
        game.Screenshot("watched");
        Assert.Equal(1, game.Read(() => GameTime.Scale));
        // The list must reopen on the 2vs2 tab, whose index is 1, not on the first one.
        Assert.Equal(1, game.Read(() => UIHotClipList._idxTier));
        // A watched highlight turns grey but must still start when tapped.
        Assert.True(game.Read(() => Pilot.Current.Await("Replay0/ButtonWatch").Require<Image>().Sprite == Plates.Grey));
        Watch(game, ReplayScene.Team);
    }

    [Fact]
    public void AMissingCutShortOrHostileFileLeadsBackToTheList()
    {
        using var journey = new Journey(settings => settings with { MinHighlights = 1 });
        var game = OpenHighlights(journey, SystemLanguage.English);
        var name = game.Read(() => NetManager.instance.HotclipList.Entries[0].URL);
        var path = Path.Combine(journey.OnServer(world => world.ReplayFolder), name);
        var sound = File.ReadAllBytes(path);
        // In turn: no file, the first half of a good one, an archive that unpacks to one byte over
        // the limit, and a document that refers to an external entity.
        byte[]?[] files =
        [
            null,
            sound[..(sound.Length / 2)],
            Zipped(new byte[ReplayArchive.MaxDocumentBytes + 1]),
            Zipped("""<!DOCTYPE a [<!ENTITY b SYSTEM "file:///etc/passwd">]><CReplayDocument>&b;</CReplayDocument>"""u8),
        ];

        foreach (var file in files)
        {
            // Delete does not throw when the file is absent, which is the state the first round
            // leaves behind.
            File.Delete(path);
            if (file is not null)
                File.WriteAllBytes(path, file);

            game.Tap("Replay0/ButtonWatch");
            game.WaitForMessage("NOREPLAYDATA", TextSheet.Error);
            game.Tap("PopupMsg/ButtonOK");
            game.WaitForScene("Lobby");
        }

        // With the good file back the replay must play, so the earlier failures may not have
        // stuck.
        File.WriteAllBytes(path, sound);
        Watch(game, ReplayScene.Single);
    }

    static Game OpenHighlights(Journey journey, SystemLanguage language)
    {
        var game = journey.LaunchVeteran(
            "Aldric", player => player.Data.DailyRewardFinish = true, device: new DeviceSettings { Language = language });
        game.Tap("BtnTV");
        game.WaitFor("ButtonWatch");
        return game;
    }

    /// <summary>Closes whatever the battle has left in the lobby, which depends on who won.</summary>
    static void AcceptRewards()
    {
        // Closing one event can bring up the next, so the flags are checked again after each tap;
        // with nothing to show, nothing is tapped.
        while (GameMgr.instance is { _bLevelup: true } or { _bGetGacha: true } or { _bTierChange: true }
            || UILobby.instance!.IsShowingEvent)
        {
            Pilot.Current.Tap("BtnOk");
            Pilot.Current.RunFor(1);
        }
    }

    static void Watch(Game game, string scene)
    {
        game.Tap("Replay0/ButtonWatch");
        game.WaitForBattle(scene);
    }

    /// <summary>
    /// Sorting by team gives both readings the same order, so the arrays can be compared element by
    /// element.
    /// </summary>
    static int[] CastleHealth(Game game) => game.Read(() =>
        PlayMgr.instance._listNexuses.OrderBy(castle => castle._teamID).Select(castle => castle._hp).ToArray());

    static float MatchSecondsDuring(Game game, float seconds) => game.Read(() =>
    {
        var clock = ClientInfo.Instance.GameResourceManager!;
        var before = clock.NowTotalTime;
        Pilot.Current.RunFor(seconds);
        return clock.NowTotalTime - before;
    });

    static byte[] Zipped(ReadOnlySpan<byte> content)
    {
        using var file = new MemoryStream();
        // The entry and then the archive must be closed before the bytes are taken, because the
        // zip directory is written only on disposal.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("replay.xml").Open())
            entry.Write(content);

        return file.ToArray();
    }
}
