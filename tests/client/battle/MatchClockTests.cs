/*
 * Checks what depends on the match clock: mana, the population cap, timed alerts and the time
 * shown. Host.RunFor moves the simulated time on, and the expected numbers follow from the base
 * class's Settings: 180 seconds, with a faster mana phase from 120. Run lengths stop a little past
 * or short of a tick, so keep that margin when changing them.
 */
namespace Lanekeep.Client.Tests;

public sealed class MatchClockTests : BattleSceneTest
{
    [Fact]
    public void AManaReportBeforeTheStartIsReckonedAtTheFirstPhasesRate()
    {
        Enter();
        // The next point is due after 2 seconds, so 2.1 seconds take 8 to 9.
        Receive(new P2C_ReportMana { m_Mana = 8, m_NextTime = 2 });
        Receive(new P2C_ReportMatchStart());

        Host.RunFor(2.1f);

        Assert.Equal("9", TextOf("Text_Mana"));
    }

    [Fact]
    public void ARejoinTakesUpTheTimeThePhaseAndTheCapButNoOldAlerts()
    {
        PlayMgr.instance._myTeamHP = 2;
        Enter(rejoins: true);
        Receive(new P2C_ReportMana { m_Mana = 3, m_NextTime = 0.5f });
        // With 40 seconds left, 140 have passed, which selects the second mana phase and the cap
        // of 20.7, shown as 20. Points fall due after 0.5 and 1.5 seconds, taking 3 to 5, and 37.8
        // seconds left reads 00:37.
        Clock.SetTotalTime(40);

        Host.RunFor(2.2f);

        Assert.Equal(("00:37", "5", "0/20"), (TextOf("Time"), TextOf("Text_Mana"), TextOf("PopCount")));
        Assert.Equal((1, 0), (Controls.ManaControl!.ManaPerSec, PlayMgr.instance._myTeamHP));
        Assert.Empty(Scenes.FindAll<AlertControlManager>());
    }

    [Fact]
    public void AWholeMatchPlaysEachAlertOnceAndTheEndClearsThem()
    {
        Start();
        List<string> alerts = [];
        List<AlertControlManager> shown = [];
        HashSet<Color> clockColours = [];
        var clock = Scenes.Find("Time")!.Require<Label>();
        while (Clock.NowTotalTime < 182)
        {
            Host.RunFor(0.25f);
            var now = Scenes.Find("Pool_UIEvent")!.GetComponentsInChildren<AlertControlManager>();
            // Only alerts missing from the previous sample are added, so one that stays up is
            // counted once.
            alerts.AddRange(now.Except(shown).Select(alert => alert.Name));
            shown = now;
            clockColours.Add(clock.Color);
            // Each window is 0.3 seconds wide, more than the 0.25 second step, so no window is
            // skipped.
            if (Clock.NowTotalTime is > 120.5f and < 120.8f or > 174 and < 174.3f)
                Screenshot($"battle-alert-{(int)Clock.NowTotalTime}");
        }

        var timed = DBNoticeInfoTable.instance.GetRowList().Select(row => row.Name)
            .Where(name => name != "AlertMessage_Time");
        // The comparison keeps order, so the table's rows must stand in the order in which they
        // play. The mana notice is left out because it depends on mana, not on time.
        Assert.Equal(timed, alerts.Where(name => name != "AlertMessage_ManaMaxMsg"));
        Assert.Equal(("00:00", "15"), (clock.Text, TextOf("Text_Mana")));
        Assert.Equal([Color.White, Color.Red], clockColours);

        Receive(new P2C_ReportMatchEnd { m_WinnerIdx = -1, m_Statistics = [new(), new()] });
        Assert.Equal("AlertMessage_CombatEnd", Assert.Single(Scenes.FindAll<AlertControlManager>()).Name);
    }

    [Fact]
    public void TheMonsterCountdownShowsOnlyInItsLastMinute()
    {
        Start();
        // 62.5 seconds is still hidden; three seconds later 59.5 remain and read 00:59.
        Controls.InfoControl!.StartMonsterTime(62.5f);
        Assert.Empty(HeadlessHost.FindShown("SpellText"));
        Host.RunFor(3);
        Assert.Equal("00:59", TextOf("SpellText"));
        Host.RunFor(60);
        Assert.Empty(HeadlessHost.FindShown("SpellText"));
    }

    [Fact]
    public void ARunningBattleAllocatesNextToNothing()
    {
        const int Frames = 120;
        Start();
        Host.RunFor(2);
        Stock(Dwarves, 1);
        Controls.CardInfoManager!.SetContract(Gunners);
        // The test server runs on this thread, so its allocations would be counted with those of
        // the battle.
        Host.Stepped -= Server.Update;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(Frames);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 1024);
    }
}
