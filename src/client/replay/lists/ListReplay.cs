namespace Lanekeep.Client;

/// <summary>The row of one recorded duel: who fought with what, how it ended, and the button to watch it.</summary>
public partial class ListReplay : Component
{
    /// <summary>The server keeps a recording until it is more whole days old than this.</summary>
    const int KeptDays = 3;

    /// <summary>The preference under a highlight's file name, once it has been started.</summary>
    const string Watched = "watched";

    static readonly Color DrawColor = new(0.87f, 0.87f, 0.87f);
    static readonly Color WinColor = new(1, 0.96f, 0.42f);
    static readonly Color LoseColor = new(1, 0.61f, 0.61f);

    /// <summary>The players' columns: the left one, the right one, and then their mates.</summary>
    readonly List<ReplayColumn> _columns = [];

    Label _txtTime = null!, _txtResult = null!;
    Image _imgBg = null!, _btnWatch = null!;
    SceneObject _goBody = null!, _goDetails = null!, _goWaiting = null!;

    /// <summary>The battle; null while the row waits for its page.</summary>
    public CReplayData? _replayData { get; private set; }

    /// <summary>The seat that is shown first: the player's own, or 0 in somebody else's battle.</summary>
    public int _idxMine { get; private set; }

    public int _idxOpp => 1 - _idxMine % 2;

    /// <summary>A battle's age as the row shows it: "2d 5h ago", "3h 20m ago".</summary>
    public static string TimeAgo(TimeSpan age)
    {
        var days = $"{age.Days}{Texts.Word("TIME_DAY")}";
        var hours = $"{age.Hours}{Texts.Word("TIME_HOUR")}";
        var minutes = $"{age.Minutes}{Texts.Word("TIME_MIN")}";
        var amount = age switch
        {
            { Days: > 0, Hours: > 0 } => $"{days} {hours}",
            { Days: > 0 } => days,
            { Hours: > 0 } => $"{hours} {minutes}",
            _ => minutes,
        };
        return $"{amount} {Texts.Word("TIME_AGO")}";
    }

    public void setReplay(CReplayData data)
    {
        _replayData = data;
        _goWaiting.SetActive(false);
        _goDetails.SetActive(true);
        if (HasExpired(data) || (isHotClip() && Device.Preferences.GetString(data.URL, "") == Watched))
            _btnWatch.Sprite = Plates.Grey;

        var ownId = GameMgr.instance._userData.UserID;
        _idxMine = Math.Max(0, data.ReplayUserList.FindIndex(user => user.UserData.UserID == ownId));
        setInfo();
        setUIResult(data);
    }

    public bool isHotClip() => Object.GetComponentInParents<UIPlayList>() is { _bTV: true };

    public void show() => _goBody.SetActive(true);

    public void hide() => _goBody.SetActive(false);

    public void callbackBtnReplayStart()
    {
        if (_replayData is not { } replay)
            return;

        if (HasExpired(replay))
            UIPopupMsg.Tell(Texts.Error("NOREPLAYDATA"));
        else
            Start(replay, isHotClip());
    }

    /// <summary>Fills the players' columns.</summary>
    protected virtual void setInfo() => ShowSeats(bTeam: false, _idxMine, _idxOpp);

    protected void ShowSeats(bool bTeam, params int[] seats)
    {
        foreach (var (column, seat) in _columns.Zip(seats))
        {
            if (_replayData?.ReplayUserList.ElementAtOrDefault(seat) is { } player)
                column.setUIUserInfo(bTeam, player.UserData, player.Statistics);
        }
    }

    /// <summary>Measured in UTC, so that a change of daylight saving time does not count; never negative.</summary>
    static TimeSpan AgeOf(CReplayData replay) =>
        TimeSpan.FromTicks(Math.Max(0, (SClock.UtcNow - replay.Date.ToUniversalTime()).Ticks));

    static bool HasExpired(CReplayData replay) => AgeOf(replay).Days > KeptDays;

    static void Start(CReplayData replay, bool isHighlight)
    {
        UIPlayList._bTeam = replay.ReplayUserList.Count > CDefine.PersonMatchUser;
        if (isHighlight)
        {
            UIHotClipList._bShow = true;
            Device.Preferences.SetString(replay.URL, Watched);
        }
        else
        {
            UIReplayList._bShow = true;
        }

        NetManager.instance.C2P_ReportViewReplay(isHighlight);
        PlayMgr.instance._mapID = replay.MapID;
        UILoading._eType = isHighlight ? UILoading.eTypeLoading.E_HOTCLIP : UILoading.eTypeLoading.E_REPLAY;
        UILoading._replayData = replay;
        GameMgr.instance.loadScene(BootScene.Loading);
    }

    void setUIResult(CReplayData replay)
    {
        _txtTime.Text = TimeAgo(AgeOf(replay));
        if (isHotClip())
            ShowResult("", _txtResult.Color, BlueCard);
        else if (replay.WinnerIdx < 0)
            ShowResult(Texts.Word("DRAW"), DrawColor, GreyCard);
        else if (replay.WinnerIdx % 2 == _idxMine % 2)
            ShowResult(Texts.Word("WIN"), WinColor, BlueCard);
        else
            ShowResult(Texts.Word("LOSE"), LoseColor, RedCard);
    }

    void ShowResult(string word, Color color, string card)
    {
        _txtResult.Text = word;
        _txtResult.Color = color;
        _txtResult.SetActive(word.Length > 0);
        _imgBg.Sprite = Resources.LoadSprite(card);
    }
}
