namespace Lanekeep.Client;

/// <summary>A window of recorded battles, with a tab for duels and one for team battles, filled page by page.</summary>
public abstract partial class UIPlayList : Component
{
    /// <summary>One opening takes no more answers, so that a list that never fills up cannot ask for ever.</summary>
    const int MostAnswers = 11;

    /// <summary>The replay that was started last is a team battle.</summary>
    public static bool _bTeam;

    /// <summary>The tab of the team battles is selected.</summary>
    public bool _bTeamList;

    /// <summary>The tier that is sent with every request.</summary>
    protected DBTierInfoTable.Row _tTier = null!;

    Label _txtTitle = null!;
    ReplayTab _tab1vs1 = null!, _tab2vs2 = null!;
    int _sendCnt;

    /// <summary>The window lists highlights rather than the player's own battles.</summary>
    public abstract bool _bTV { get; }

    public IReadOnlyList<ListReplay> _listReplay => _tab1vs1.Rows;

    public IReadOnlyList<ListReplay> _listReplayTeam => _tab2vs2.Rows;

    protected static int OwnMedal => GameMgr.instance._userData.RankingData.Medal;

    /// <summary>Opens the window from which the last replay was started, if any, on that replay's tab.</summary>
    public static void ReopenAfterReplay()
    {
        if (UIHotClipList._bShow && UIHotClipList.instance is { } highlights)
        {
            highlights._bTeamList = _bTeam;
            highlights.showHotClip();
        }
        else if (UIReplayList._bShow && UIReplayList.instance is { } own)
        {
            own._bTeamList = _bTeam;
            own.showReplay();
        }

        UIHotClipList._bShow = UIReplayList._bShow = false;
    }

    public void callbackTabShow1vs1() => SelectTab(bTeam: false);

    public void callbackTabShow2vs2() => SelectTab(bTeam: true);

    /// <summary>Hides the window. Its rows stay.</summary>
    public void callbackBtnClose() => SetActive(false);

    /// <summary>Shows the pages of a tab that are stored by now, and asks for the next one.</summary>
    public void setList(bool bTeam)
    {
        if (_sendCnt >= MostAnswers)
            return;

        var pages = NetManager.instance.ReplaysOf(_bTV, bTeam);
        TabOf(bTeam).Fill(pages);
        if (pages.Entries.Count < pages.Total)
            RequestPage(pages.Entries.Count, bTeam);

        _sendCnt++;
    }

    /// <summary>Discards the rows of both tabs.</summary>
    public void clear()
    {
        _tab1vs1.Clear();
        _tab2vs2.Clear();
        _sendCnt = 0;
    }

    /// <summary>Shows the window on the tab that it was left on.</summary>
    protected void Open(string titleKey)
    {
        _sendCnt = 0;
        SetActive(true);
        _txtTitle.Text = Texts.Word(titleKey);
        SelectTab(_bTeamList);
    }

    protected void SelectTab(bool bTeam)
    {
        _bTeamList = bTeam;
        _tab1vs1.Select(!bTeam);
        _tab2vs2.Select(bTeam);
        if (TabOf(bTeam).Rows.Count == 0)
            RequestPage(0, bTeam);
    }

    protected override void OnLayout() => TabOf(_bTeamList).ShowRowsInView();

    ReplayTab TabOf(bool bTeam) => bTeam ? _tab2vs2 : _tab1vs1;

    void RequestPage(int firstIndex, bool bTeam) =>
        NetManager.instance.C2P_RequestReplayList(_bTV, _tTier.Tier, firstIndex, bTeam);
}
