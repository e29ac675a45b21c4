/*
 * Checks the window of the player's own replays and the window of highlights by tier. Opening or
 * paging a window sends list requests, and the tests play the server by answering with Page or
 * with a single hand-made entry. Both windows are reached through static instances, which the
 * constructor replaces for each test. Some window state is static as well, so tests set or reset
 * it themselves.
 */
namespace Lanekeep.Client.Tests;

public sealed class ReplayListTests : ClientTest
{
    readonly UIReplayList _own;
    readonly UIHotClipList _highlights;

    public ReplayListTests()
    {
        LogIn();
        UIReplayList.instance = _own = Place<UIReplayList>(UIReplayList.Layout().Hidden());
        UIHotClipList.instance = _highlights = Place<UIHotClipList>(UIHotClipList.Layout().Hidden());
    }

    [Fact]
    public void PagesFillTheRowsAndOnlyThoseInViewShow()
    {
        _own.showReplay();
        Page(0, total: 0);
        Screenshot("replays-none");
        Assert.NotEmpty(HeadlessHost.FindShown("Empty"));

        Page(0, total: 12);
        Assert.Equal((12, 5), (_own._listReplay.Count, Filled));
        Page(5, total: 12);
        // The same page arrives twice and must fill its rows once: the count stays at 10, and the
        // requests below still go up by one page at a time.
        Page(5, total: 12);
        Assert.Equal(10, Filled);
        Page(10, total: 12);
        Assert.Equal(12, Filled);
        Assert.Equal([0, 5, 10], Sent<C2P_RequestReplayList>().Select(request => request.m_BeginIdx));

        // A row and its gap of 10 make one step. Scrolling by 2.5 steps hides rows 0 and 1 and
        // cuts row 2 in half, which still counts as in view.
        _own._listReplay[0].Object.Parent!.Rect.AnchoredPosition = new Vector2(0, 2.5f * (ListReplay.Height + 10));
        Host.Step();
        Assert.Equal(["Replay2", "Replay3", "Replay4"], HeadlessHost.FindShown("Body").Select(body => body.Parent!.Name));
    }

    [Fact]
    public void OneOpeningTakesElevenAnswers()
    {
        _own.showReplay();
        for (var first = 0; first < 60; first += 5)
            Page(first, total: 60);

        // Twelve pages of five are sent. The window's rows stop after eleven answers, 55 rows,
        // while the network's list takes in all 60 entries.
        Assert.Equal((55, 60), (Filled, Net.ReplayList.Entries.Count));
    }

    /// <summary>
    /// Ages are cut, not rounded: 5.26 hours are 5 hours and 15.6 minutes, and 48.5 hours show no
    /// hours at all. Winner -1 is a draw. In team battles the result goes by side and not by seat,
    /// so winner 1 is a victory for seat 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 0.51, "P1 P0", "Victory", "30m ago")]
    [InlineData(2, 0, -1, 5.26, "P0 P1", "Draw", "5h 15m ago")]
    [InlineData(4, 3, 1, 48.5, "P3 P0 P1 P2", "Victory", "2d ago")]
    [InlineData(4, 2, 3, 51.5, "P2 P1 P0 P3", "Defeat", "2d 3h ago")]
    public void ARowShowsTheBattleFromThePlayersSide(
        int seats, int ownSeat, int winner, double hoursAgo, string names, string result, string age)
    {
        _own._bTeamList = seats > 2;
        _own.showReplay();
        Receive(new P2C_ResultReplayList
        {
            m_Team = seats > 2,
            m_TotalCount = 1,
            m_ReplayList = [Recordings.Entry(seats, ownSeat, winner, hoursAgo)],
        });
        Host.Step();

        Assert.Equal((names, result, age), (Texts("Name"), Texts("Result"), Texts("Time")));
    }

    /// <summary>
    /// Four days are 96 hours, and the cases lie six minutes to either side.
    /// </summary>
    [Theory]
    [InlineData(95.9, true)]
    [InlineData(96.1, false)]
    public void AReplayStartsUntilItIsFourDaysOld(double hoursAgo, bool starts)
    {
        _own.showReplay();
        Receive(new P2C_ResultReplayList { m_TotalCount = 1, m_ReplayList = [Recordings.Entry(hoursAgo: hoursAgo)] });
        Screenshot($"replays-starts-{starts}");
        Assert.Equal(starts ? Plates.Green : Plates.Grey, _own.Object.Require<Image>("ButtonWatch").Sprite);

        Host.Tap("ButtonWatch");
        Assert.Equal(starts ? BootScene.Loading : BlankScene, Scenes.ActiveName);
        // This test puts no archive on the web, so the replay that starts ends with the same
        // message as the one that is refused.
        Assert.True(Host.RunUntil(() => Message == Language.Get("NOREPLAYDATA", TextSheet.Error)));
        // The flag is static and would otherwise carry over into the next test.
        UIReplayList._bShow = false;
    }

    [Fact]
    public void HighlightsFollowTheChosenTier()
    {
        _highlights.showHotClip();
        _highlights.callbackBtnPrev();
        for (var step = 0; step < 7; step++)
            _highlights.callbackBtnNext();
        // One step back from tier 0 and the steps beyond tier 5 change nothing and send no
        // request, so each tier is asked for once.
        Assert.Equal([0, 1, 2, 3, 4, 5], Sent<C2P_RequestReplayList>().Select(request => request.m_Tier));

        Page(0, total: 3, highlightTier: 4);
        // The window has moved on to tier 5, so a late answer for tier 4 must not fill it.
        Assert.Empty(_highlights._listReplay);

        // An answer that comes after the window was closed is still a highlight's.
        _highlights.callbackBtnClose();
        Page(0, total: 1, highlightTier: 5);
        _highlights.showHotClip();
        Host.Step();
        Assert.Equal(("P0 P1", ""), (Texts("Name"), Texts("Result")));
    }

    [Fact]
    public void HighlightsNeverLieUnderAnotherTiersEmblem()
    {
        GameMgr.instance._userData.RankingData.Medal = 99_999;
        UIHotClipList._idxTier = 1;
        _highlights.showHotClip();
        _highlights.callbackBtnPrev();
        Page(0, total: 1, highlightTier: 0);
        _highlights.callbackBtnClose();

        _highlights.showHotClip();
        Assert.Empty(_highlights._listReplay);
        // The first opening takes the preset tier 1 and the step back asks for 0. With this many
        // medals the reopened window asks for tier 5, so the row received for tier 0 has to be
        // gone by then.
        Assert.Equal([1, 0, 5], Sent<C2P_RequestReplayList>().Select(request => request.m_Tier));
    }

    /// <summary>
    /// Rows exist for the whole total as soon as the first page is in; their data stays null until
    /// their own page arrives.
    /// </summary>
    int Filled => _own._listReplay.Count(row => row._replayData is not null);

    static string Texts(string name) =>
        string.Join(' ', HeadlessHost.FindShown(name).Select(label => label.Require<Label>().Text));

    /// <summary>
    /// The last page is cut to what is left, 2 entries for first 10 of 12. A first index beyond the
    /// total would make Range throw.
    /// </summary>
    static void Page(int first, int total, int? highlightTier = null) => Receive(new P2C_ResultReplayList
    {
        m_TVReplay = highlightTier is not null,
        m_Tier = highlightTier ?? 0,
        m_BeginIdx = first,
        m_TotalCount = total,
        m_ReplayList = [.. Enumerable.Range(0, Math.Min(5, total - first)).Select(_ => Recordings.Entry())],
    });
}
