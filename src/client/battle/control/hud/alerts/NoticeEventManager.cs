namespace Lanekeep.Client;

/// <summary>Plays the battle's full-screen alerts: those that the notice table times, the intros and the end.</summary>
public sealed class NoticeEventManager : BattleControl
{
    const string ManaUpAlert = "AlertMessage_ManaUp";
    const string TimeAlert = "AlertMessage_Time";
    const string CountdownSound = nameof(NoticeSound.SndFxCountdown);
    const float CountdownSoundSeconds = 15;
    const int BackmostRow = 0;

    /// <summary>The rows whose alerts stay up, and so must be taken down when the match ends.</summary>
    static readonly int[] LingeringRows = [9, 10];

    /// <summary>Warns that time is running out. It is part of the scene, not of a pool.</summary>
    public SceneObject AlertTime = null!;

    readonly List<SceneObject> _lingering = [];
    IReadOnlyList<DBNoticeInfoTable.Row> _rows = [];
    bool[] _played = [];
    int _nextRow;
    SceneObject? _countdownSound;

    public void DataInit()
    {
        _rows = DBNoticeInfoTable.instance.GetRowList();
        _played = new bool[_rows.Count];
    }

    /// <summary>Skips every row that is due by a match time, so that a player who rejoins sees no old news.</summary>
    public void StartTime(float time)
    {
        AlertTime.SetActive(false);
        for (_nextRow = 0; _nextRow < _rows.Count && _rows[_nextRow].Time <= time; _nextRow++)
            _played[_nextRow] = true;
    }

    /// <summary>Fires the rows that have come due, and tells whether any was still to come.</summary>
    public bool CheckNoticeTime(float time)
    {
        var hadRows = _nextRow < _rows.Count;
        for (; _nextRow < _rows.Count && _rows[_nextRow].Time <= time; _nextRow++)
        {
            if (!_played[_nextRow])
                Fire(_nextRow);
        }

        return hadRows;
    }

    /// <summary>Shows the alert at a resource path over the whole screen.</summary>
    public SceneObject StartEvent(string path)
    {
        var alert = UIResourceMgr.Instance.SpwanUIEvent(ResourceCategory.UIEvent, path);
        alert.SetParent(alert.GetComponentInParents<Pool>()?.Object);
        alert.Stretch().LocalRotation = Quaternion.Identity;
        alert.GetComponent<AlertControlManager>()?.StartEvent();
        return alert;
    }

    public void MatchEndEvent()
    {
        Start("AlertMessage_CombatEnd");
        _lingering.ForEach(alert => alert.SetActive(false));
        AlertTime.SetActive(false);
        _countdownSound?.GetComponent<SoundSource>()?.Stop();
    }

    public void StartSingleNicknameEvent() => IntroduceSides(AlertTemplates.SingleIntroState, playersASide: 1);

    public void StartTeamNicknameEvent() => IntroduceSides(AlertTemplates.TeamIntroState, playersASide: 2);

    public void StartStageEvent() =>
        Start("StageNotice").Require<Label>("EnemyId").Text = $"Stage {GameMgr.instance._nowclearStage}";

    SceneObject Start(string name) => StartEvent(StringDefine.PrefabsNoticePath + name);

    void IntroduceSides(string state, int playersASide)
    {
        var intro = Start("Enter_Anim");
        var ownSide = Battle.IsViewTurned ? 1 : 0;
        for (var i = 0; i < playersASide; i++)
        {
            Introduce($"My{i + 1}", 2 * i + ownSide);
            Introduce($"Enemy{i + 1}", 2 * i + 1 - ownSide);
        }

        intro.Require<Animator>().Play(state);

        void Introduce(string plate, int seat) =>
            intro.Find(plate)?.GetComponentInChildren<Label>(includeHidden: true)?.Text =
                Battle._listMatchData.ElementAtOrDefault(seat)?.Nickname ?? "";
    }

    void Fire(int index)
    {
        var row = _rows[index];
        _played[index] = true;
        if (row.Name == ManaUpAlert && Registry.ManaControl is { } manaBar)
        {
            manaBar.fulleventinfo.time /= 2;
            manaBar.ResetFullEvent();
        }

        var alert = row.Name == TimeAlert ? WarnOfTime() : Start(row.Name);
        if (LingeringRows.Contains(index))
            _lingering.Add(alert);
        else if (index == BackmostRow)
            alert.SiblingIndex = 0;

        if (row.Sound == CountdownSound)
            _countdownSound = GameMgr.instance.playSound(row.Sound, CountdownSoundSeconds);
        else
            GameMgr.instance.playSound(row.Sound);
    }

    SceneObject WarnOfTime()
    {
        AlertTime.SetActive(true);
        GameMgr.instance.playMusic("6_2_BattleBGM_02", false);
        return AlertTime.At(0, 0);
    }
}
