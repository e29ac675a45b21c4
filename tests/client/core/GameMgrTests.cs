/*
 * Exercises the game manager: duration and number texts, saved preferences, new-unit marks, mail
 * and mission checks, pausing, sound, and the purchase manager beside it. Tests set fields on Game
 * or Account, call a method or deliver a packet, then read back the fields, the active scene or
 * the packets recorded by Sent. Where time matters the test moves it itself, through Host.Clock,
 * Host.Step or Host.RunFor.
 */
namespace Lanekeep.Client.Tests;

public sealed class GameMgrTests : ClientTest
{
    /// <summary>
    /// The cast makes a test fail at once if the device uses another notification service than the
    /// logging one.
    /// </summary>
    static IReadOnlyList<LocalNotification> Scheduled => ((LoggedNotifications)Device.Notifications!).Scheduled;

    static DateTime In(double seconds) => SClock.UtcNow.AddSeconds(seconds);

    /// <summary>
    /// The brief form drops minutes when they are zero, so 3659 seconds reads "1h", while the
    /// detailed form keeps them as "1h 0m". Days appear in the detailed form: 90000 seconds is 25
    /// hours, hence "25h" against "1d 1h".
    /// </summary>
    [Theory]
    [InlineData(-3700, "-40s", "-40s")]
    [InlineData(59, "59s", "59s")]
    [InlineData(119, "1m", "1m 59s")]
    [InlineData(3659, "1h", "1h 0m")]
    [InlineData(3660, "1h 1m", "1h 1m")]
    [InlineData(90000, "25h", "1d 1h")]
    public void DurationsReadInOneOrTwoUnits(int seconds, string brief, string detailed) =>
        Assert.Equal((brief, detailed), (Game.getStringTime(seconds), Game.getStringTimeDetail(seconds)));

    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1234567, "1,234,567")]
    public void ThousandsAreSeparated(int number, string text) => Assert.Equal(text, Game.getStringNumber(number));

    [Fact]
    public void TheFirstRunStoresTheDefaultsAndLaterOnesReadWhatWasSaved()
    {
        Game.loadPlayerPrefs();
        Assert.Equal((true, 0.5f, false), (Game._bSoundOn, Game._fVolumeMusic, Game._bSetResolution));

        (Game._bSoundOn, Game._fVolumeMusic) = (false, 0.25f);
        Game.savePlayerPrefs();
        // Without this the last assertion would pass even if loading did nothing, because the
        // changed values would still be in the fields.
        Game.Object.DestroyNow();
        Game.loadPlayerPrefs();
        Assert.Equal((false, true, 0.25f), (Game._bSoundOn, Game._bMusicOn, Game._fVolumeMusic));
    }

    /// <summary>
    /// Two units are marked. Confirming 6, which was not marked, and confirming 4 a second time
    /// must both change nothing, so the count ends at 2 - 1 = 1.
    /// </summary>
    [Fact]
    public void OnlyAMarkedUnitLowersTheCountOfNewOnes()
    {
        Game.saveNewUnitInfo(4);
        Game.saveNewUnitInfo(5);
        Game.confirmNewUnitInfo(6);
        Game.confirmNewUnitInfo(4);
        Game.confirmNewUnitInfo(4);

        Assert.Equal((1, false, true), (Game.getNewUnitCount(), Game.checkNewUnitInfo(4), Game.checkNewUnitInfo(5)));
    }

    [Fact]
    public void TheMailCheckStepsOverABrokenChestMailAndHoldsRewardsBackDuringTheTutorial()
    {
        LogIn();
        Game._listMailData =
        [
            new() { MailDBKey = "empty", MailType = "Normal" },
            new() { MailDBKey = "broken", MailType = "GachaResult", Message = "?" },
        ];
        Assert.False(Game.checkMailType());

        Game.removeMail("broken");
        Account.TutorialStep = (int)GameMgr.eTypeTutorial.E_FINISH;
        Assert.False(Game.checkMailType());

        // The requests come in the reverse of the list's order: the first check passes over the
        // Normal mail while the tutorial is unfinished and asks for the broken one, and the Normal
        // one follows once TutorialStep is E_FINISH.
        Assert.Equal(["broken", "empty"], Sent<C2P_RequestReadMail>().Select(request => request.m_MailDBKey));
    }

    [Fact]
    public void APlayerWithoutANicknameStartsTheTutorialOverWhateverTheStoredStep()
    {
        Receive(new P2C_ReportDefine());
        // No nickname is given here, so the stored step 2 is overruled and the player lands in
        // E_BATTLE1 with stage -1.
        Receive(new P2C_ReportUserData { m_UserData = new() { UserID = "new", Level = 1, TutorialStep = 2 } });
        Receive(new P2C_ReportLobby());

        Assert.Equal((GameMgr.eTypeTutorial.E_BATTLE1, -1), (Game.getTutorialStep(), Game._nowclearStage));
        Assert.True(PlayMgr.instance is { _bTutorial: true, _bPvE: true });
    }

    [Fact]
    public void TheMissionBadgeWaitsForAWholeSet()
    {
        var missions = DBMissionTable.instance.GetRowList()[..2];
        var progress = missions.ConvertAll(row => new CMissionData { ID = row.Index });
        Account.DailyMissionList = [new() { MissionList = progress }];

        // ConvertAll runs in order, filling one mission to its required count per round and
        // recomputing the badge after it. The first round leaves the other mission open, hence
        // false and then true.
        var badges = missions.ConvertAll(row =>
        {
            Game.checkMissionCount(0, row.Index, row.Count);
            Game.checkAchievementComfirnCount();
            return Game._bMissionCompleteNotice;
        });

        Assert.Equal([false, true], badges);
    }

    [Fact]
    public void PausingInTheLobbySchedulesWhatLiesAheadAndResumingCancelsIt()
    {
        Account.NextDailyMissionTime = In(10.9);
        Account.DailyMissionList = [new()];
        Account.GachaList = [new() { ID = 3, Opened = true, OpenDate = In(500) }];
        Game._userTradeInfo = new CTradeData { BeginDate = In(-600) };
        Game._eScene = GameMgr.eTypeScene.E_LOBBY;

        GameLoop.SetPaused(true);
        // Delays are whole seconds, so 10.9 becomes 10. Notification 2 comes a day after the
        // first, 86400 + 10, and 6 comes six hours after the trade began: 21600 - 600 = 21000.
        Assert.Equal(
            [(1, 10), (2, 86410), (5, 500), (6, 21000)],
            Scheduled.Select(notification => (notification.Id, notification.DelaySeconds)));

        GameLoop.SetPaused(false);
        Assert.Empty(Scheduled);
    }

    /// <summary>
    /// The limit lies between 59 and 61 seconds. The last row restarts after a single second
    /// because the publisher's resume call fails, whatever the length of the pause.
    /// </summary>
    [Theory]
    [InlineData(59, PXResultCode.Success, BlankScene)]
    [InlineData(61, PXResultCode.Success, "_Start")]
    [InlineData(1, PXResultCode.NetworkFailure, "_Start")]
    public void ALongPauseOrALostSessionRestartsTheGame(int seconds, PXResultCode resume, string scene)
    {
        ((OrvikGame)Device.Publisher).Script(PublisherCall.Resume, resume);
        GameLoop.SetPaused(true);
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.SetPaused(false);
        Host.Step();

        Assert.Equal(scene, Scenes.ActiveName);
        Assert.Null(NetManager.Existing);
    }

    [Fact]
    public void ASoundStartsOnceAFrameAndNotAtAllWhileSoundIsOff()
    {
        const string Click = "SndFXUIButton2";
        var voice = Game.playSound(Click, 1);
        Assert.NotNull(voice);
        // The same sound asked for again within one frame gives null instead of a second voice.
        Assert.Null(Game.playSound(Click));

        Host.RunFor(1.1f);
        Assert.Same(voice, Game.playSound(Click));

        // A new frame must begin here; otherwise the null below could come from the once-a-frame
        // rule and would prove nothing about the sound switch.
        Host.Step();
        Game._bSoundOn = false;
        Assert.Null(Game.playSound(Click));
    }

    [Fact]
    public void MusicThatIsSwitchedOnPlaysTheTrackLastAskedFor()
    {
        var music = Scenes.Find(GameMgr.MusicObject)!.Require<SoundSource>();
        Game.loadBGM();
        Game._bMusicOn = false;
        Game.playMusic("6.3.LobbyBGM", bLoop: true);
        Assert.False(music.IsPlaying);

        // Called without arguments it starts the track and loop setting recorded by the earlier
        // call, which stayed silent because music was off.
        Game.playMusic();
        Assert.Equal(("6.3.LobbyBGM", true, true), (music.Clip?.Name, music.IsPlaying, music.Loop));
    }

    [Fact]
    public void ASecondManagerDoesNothingAndLeavesTheFirstAlone()
    {
        var first = Game;
        // This value has to survive to the end, which shows that the second component did not
        // reset the first one.
        first._bPatch = false;
        var second = SceneObject.Create("Second").AddComponent<GameMgr>();
        Host.Load(BlankScene);

        Assert.Same(first, GameMgr.instance);
        Assert.Equal((true, false, false), (first.IsAlive, first._bPatch, second.IsAlive));
        Assert.Null(Scenes.Find("Second"));
    }

    [Fact]
    public void APurchaseIsBilledOnceAndAgainAtTheNextStartUntilItIsConfirmed()
    {
        const string Ticket = "ticket_30day";
        // Drops the purchase manager, if there is one, and builds a fresh one, so what it still
        // knows must come from outside the object. The three frames give the store's answers time
        // to arrive.
        void Restart()
        {
            IAPMgr.Existing?.Object.DestroyNow();
            IAPMgr.instance.initializePurchasing();
            Host.Step(3);
        }

        LogIn();
        IAPMgr.instance.requestBuy(Ticket);
        // The manager has not been initialized yet, so the request is not taken up.
        Assert.False(IAPMgr.instance.bRequested);

        Restart();
        IAPMgr.instance.requestBuy(Ticket);
        IAPMgr.instance.requestBuy(Ticket);
        Host.Step(3);
        Assert.Single(Sent<C2P_RequestBilling>());

        // The unconfirmed purchase is billed a second time by this restart. Confirming it means
        // the next restart adds no third request, so the total stays at 2.
        Restart();
        IAPMgr.instance.confirmPendingPurchase(Ticket);
        Restart();
        Assert.Equal(2, Sent<C2P_RequestBilling>().Count);
    }
}
