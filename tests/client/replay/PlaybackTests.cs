/*
 * Plays back recordings built packet by packet and checks what the replay panels show. A test
 * first adds packets to the shared recording, each with a second and a seat, and then calls Watch,
 * which closes the recording, serves it as a downloadable archive and waits until the game is
 * ready. Packets added after Watch would not be in the archive. From then on the tests move time
 * forward with the host and read the panels.
 */
namespace Lanekeep.Client.Tests;

public sealed class PlaybackTests : ClientTest
{
    const int Dwarves = 0, Everyone = -1;

    readonly CReplayDocument _recording = new();

    static ReplayUIMain Panels => ClientInfo.Instance.ReplayMain!;

    static PlayMgr.eTypeGamePhase Phase => PlayMgr.instance._eGamePhase;

    /// <summary>
    /// Own seat 1 turns the whole order round, whatever the number of seats. Own seat 2 of four, or
    /// a viewer who did not play, leaves the seats in ascending order.
    /// </summary>
    [Theory]
    [InlineData(2, -1, "P0 P1")]
    [InlineData(2, 1, "P1 P0")]
    [InlineData(3, 1, "P2 P1 P0")]
    [InlineData(4, 1, "P3 P2 P1 P0")]
    [InlineData(4, 2, "P0 P1 P2 P3")]
    public void ThePanelsLieAsTheWatchedSeatSeesTheField(int seats, int ownSeat, string names)
    {
        Watch(seats, ownSeat);

        Assert.Equal(seats > 2 ? ReplayScene.Team : ReplayScene.Single, Scenes.ActiveName);
        var shown = HeadlessHost.FindShown("TextNickName").Select(name => name.Require<Label>().Text);
        Assert.Equal(names, string.Join(' ', shown));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void EachPanelFollowsItsOwnPlayersAnswers(int seats)
    {
        var cost = DBHeroInfo_ManaTable.instance.getTable(Dwarves)!;
        _recording.TryAdd(0, 1, new P2C_ReportMana { m_Mana = 15, m_NextTime = 100 });
        _recording.TryAdd(0, 0, new P2C_ReportMana { m_Mana = 3, m_NextTime = 100 });
        _recording.TryAdd(1, 0, new P2C_ResultContract { m_UnitID = Dwarves });
        _recording.TryAdd(1, 0, new P2C_ResultCreate { m_UnitID = Dwarves });
        _recording.TryAdd(1, 0, new P2C_ResultCreate { m_UnitID = Dwarves });
        _recording.TryAdd(1, 0, new P2C_ResultSpawn { m_UnitID = Dwarves });
        _recording.TryAdd(1, 0, new P2C_ReportUnitCost { m_UnitCost = 4 });
        _recording.TryAdd(1, Everyone, new P2C_ReportGetSpell { m_UserIdx = 0, m_SpellIdx = 2 });
        // User 99 and spell 99 do not exist in this match; the packet must pass without disturbing
        // the panels or the spell shown for seat 0.
        _recording.TryAdd(1, Everyone, new P2C_ReportGetSpell { m_UserIdx = 99, m_SpellIdx = 99 });
        _recording.TryAdd(9, 0, new P2C_ResultSpawn { m_UnitID = Dwarves });
        _recording.TryAdd(9, Everyone, new P2C_ReportUseSpell { m_UserIdx = 0, m_SpellIdx = 2 });
        Watch(seats, ownSeat: 1);
        Host.RunFor(6);

        var other = Panels.PanelOf(0)!;
        // One contract and two creations are paid for, while the spawn costs no mana. Both
        // expectations start from the 15 reported for seat 1; the 3 recorded for seat 0 enters
        // neither.
        Assert.Equal(15 - cost.ConMana - 2 * cost.CreMana, other._manaInfo._nowMana);
        Assert.Equal(15, Panels.PanelOf(1)!._manaInfo._nowMana);
        // Two units were created and one spawned in second 1, which leaves one waiting. The 4 is
        // the reported unit cost and the 26 the cap that Watch defines. The packets of second 9
        // have not played yet.
        Assert.Equal(("x 1", "4/26", "Frost Sleep"), (Text("Unit1/UnitCount"), Text("TextPop"), Text("TextSkill")));

        // Unit 0 already has a place, so the loop offers one unit more than there are slots, and
        // the last one must be dropped.
        for (var unit = 1; unit <= UnitInfo.Slots; unit++)
            Panels.AddUnit(0, unit);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], other._unitInfo._listUnitID);
        Screenshot($"replay-panels-{seats}");

        Host.RunFor(3);
        Assert.Equal((null, null, "Last"), (Text("Unit1/UnitCount"), Text("TextSkill"), Text("TextLast")));

        // Seen from seat 1 the order is reversed, so seat 0 lies in the last panel: Panel1 of two,
        // Panel3 of four.
        string? Text(string name) =>
            HeadlessHost.FindShown($"Panel{seats - 1}/{name}").FirstOrDefault()?.Require<Label>().Text;
    }

    [Fact]
    public void ADrummerRaisesTheCapOfItsOwnersPanelWhileItLives()
    {
        _recording.TryAdd(0, Everyone, new P2C_ReportSpawn
        {
            m_UserIdx = 1,
            m_UnitID = DrumGoblinUnit.UnitId,
            m_UnitIdx = 7,
            m_MaxHp = 1,
            m_Hp = 1,
        });
        // The drummer adds 4 to the cap of 26 until this blow leaves it without health. The checks
        // lie on either side of it, at seconds 1 and 9.
        _recording.TryAdd(8, Everyone, new P2C_ReportDamage { m_UnitIdx = 7, m_Hp = 0 });
        Watch();
        Host.RunFor(1);
        Assert.Equal((26, 30), Caps());

        Host.RunFor(8);
        Assert.Equal((26, 26), Caps());

        static (int, int) Caps() => (Panels.PanelOf(0)!._unitInfo._maxCost, Panels.PanelOf(1)!._unitInfo._maxCost);
    }

    [Fact]
    public void TheManaBarShowsThePointThatIsBeingGathered()
    {
        var mana = new ReplayManaInfo(new GameReourceInfo { MaxMana = 10 }) { _nowMana = 4 };
        mana.ResetManaFill(2.5f);
        mana.Update(1.25f);
        // Four of ten points fill 0.4 of the bar, and 1.25 of the 2.5 seconds to the next point
        // add half of a tenth: 0.45.
        Assert.Equal(0.45f, mana._fillAmount + mana._nowManaAmount, 0.0001f);

        mana._nowMana = 10;
        mana.AddPoint();
        Assert.Equal((1, 0), (mana._fillAmount, mana._nowManaAmount));
    }

    [Fact]
    public void TheFeedWaitsForItsSceneAndEndsWithTheMatch()
    {
        // The phase already says playing before the replay's scene exists. The packet of second 0
        // must still reach the panel instead of being spent during loading.
        PlayMgr.instance._eGamePhase = PlayMgr.eTypeGamePhase.E_PLAYING;
        _recording.TryAdd(0, 0, new P2C_ReportUnitCost { m_UnitCost = 7 });
        Watch(seconds: 8);
        Assert.Equal(7, Panels.PanelOf(0)!._unitInfo._nowCost);
        // A second replay is refused while one is running.
        Assert.False(Net.LoadReplayDocument(Recordings.Entry()));

        Host.Tap("ButtonSpeed");
        Host.Tap("ButtonSpeed");
        // Eight recorded seconds that last longer than 1.5 but no more than 2.1 need roughly
        // fourfold speed, which the two taps must give. The end of the match also sets the time
        // scale back to 1.
        Host.RunFor(1.5f);
        Assert.Equal(PlayMgr.eTypeGamePhase.E_PLAYING, Phase);
        Host.RunFor(0.6f);
        Assert.Equal((PlayMgr.eTypeGamePhase.E_RESULT, 1), (Phase, GameTime.Scale));
        Assert.Empty(HeadlessHost.FindShown("ButtonSpeed"));
    }

    [Fact]
    public void AReplayThatIsLeftThroughALostConnectionDoesNotBlockTheNext()
    {
        Watch();
        // The scene goes away long before the recording's end, so the refusal of a second replay
        // has to be lifted by leaving, not just by finishing.
        Host.Load(BlankScene);

        Assert.True(Net.LoadReplayDocument(Recordings.Entry()));
    }

    /// <summary>
    /// The length is set by the time packet added last, so it must lie after the test's own
    /// packets. Waiting for readiness keeps loading time out of the seconds that the tests count.
    /// </summary>
    void Watch(int seats = 2, int ownSeat = -1, float seconds = 100)
    {
        LogIn();
        Receive(new P2C_ReportDefine
        {
            m_DefineValue = new CDefineValue { MatchSec = 180, MaxUnitCost = [new() { Time = 0, Value = 26 }] },
        });
        var entry = Recordings.Entry(seats, ownSeat);
        _recording.TryAdd(seconds, Everyone, new P2C_ReportTime());
        Web.Files[entry.URL] = ReplayArchive.Write(_recording);
        PlayMgr.instance._mapID = -1;

        Assert.True(Net.LoadReplayDocument(entry));
        Assert.True(Host.RunUntil(() => ClientInfo.Instance.IsGameReady));
    }
}
