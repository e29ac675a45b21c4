namespace Lanekeep.Client;

/// <summary>
/// The battle's clock. It counts the match time and, between the server's reports, the mana; and it drives all that
/// follows from them: card timers, the population cap and the timed alerts.
/// </summary>
public sealed class GameResourceManager : BattleControl
{
    /// <summary>Speeds up the match time and the mana, but not the cards' timers.</summary>
    public float TimeScale = 1;

    readonly BlinkSchedule _clockBlink = new();
    readonly BlinkSchedule _monsterBlink = new();

    GameReourceInfo _tuning = null!;
    int _manaAtLastRefresh;
    float _maxMana;
    float _phaseTime;

    public int NowMana { get; set; }

    /// <summary>The seconds gathered towards the next mana point.</summary>
    public float NowTime { get; set; }

    /// <summary>The index of the current mana phase.</summary>
    public int NowTimeStep { get; set; }

    public float SecPerMana { get; set; }

    /// <summary>The mana as a share of the maximum; 0 until the clock has first played.</summary>
    public float FillAmountMana { get; set; }

    /// <summary>The length of the match in seconds.</summary>
    public float GameTotalTime { get; set; }

    /// <summary>The seconds of the match that have passed.</summary>
    public float NowTotalTime { get; set; }

    /// <summary>The server has reported the match time.</summary>
    public bool GetServerTime { get; set; }

    public TimeState GameTimeState
    {
        get;
        set
        {
            field = value;
            if (value == TimeState.Play)
                _maxMana = _tuning.MaxMana;
        }
    }

    /// <summary>The own workers on the field.</summary>
    public int NowWorker
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, _tuning.MaxWorker);
            Registry.ManaControl?.UpdateWorkerInfo(field);
        }
    }

    public bool HasRoomForWorker => NowWorker < _tuning.MaxWorker;

    List<ResourceTimeStep> Phases => _tuning.listresourcetimestep;

    /// <summary>Takes the first phase's rate at once, since a mana report may come before the game starts.</summary>
    public void AwakeInit()
    {
        _tuning = Object.Require<GameReourceInfo>();
        SecPerMana = Phases[0].secpermana;
    }

    public void GameStart()
    {
        Registry.RefreshCards();
        Registry.RefreshTeamCards();
        GameTimeState = Battle._bTutorial ? TimeState.Tutorial : TimeState.Play;
        SecPerMana = Phases[NowTimeStep].secpermana;
        ShowMana();
        if (!GetServerTime)
            GameTotalTime = Phases[^1].time;

        StartNoticeEvent();
        Registry.ReplayMain?.InitMana(NowMana);
    }

    /// <summary>
    /// Sets the clock by the seconds that the server says are left, and moves on to the phase of that time.
    /// </summary>
    public void SetTotalTime(float time)
    {
        GetServerTime = true;
        GameTotalTime = Registry.ServerDefineValue?.MatchSec ?? Phases[^1].time;
        _phaseTime = NowTotalTime = GameTotalTime - time;

        var untilNextPoint = SecPerMana - NowTime;
        var phase = Phases.FindIndex(step => _phaseTime <= step.time);
        EnterPhase(phase < 0 ? Phases.Count - 1 : phase);
        NowTime = SecPerMana - untilNextPoint;
        StartNoticeEvent();
    }

    /// <summary>Skips the alerts that were due before now.</summary>
    public void StartNoticeEvent() => Registry.NoticeEventManager?.StartTime(NowTotalTime);

    public bool CheckWorkerID(int unitid) => _tuning.listworkerindex.Contains(unitid);

    /// <summary>Counts one more worker, and tells whether there was room for it.</summary>
    public bool AddWorker()
    {
        if (!HasRoomForWorker)
            return false;

        NowWorker++;
        return true;
    }

    /// <summary>Catches up on the workers that were sent before a rejoin.</summary>
    public void CountWorkersOnField() =>
        NowWorker = Math.Max(NowWorker, Battle._listBards.Count(bard => bard.isMyUnit() && CheckWorkerID(bard._id)));

    public void RemoveWorker(int unitid)
    {
        if (CheckWorkerID(unitid))
            NowWorker--;
    }

    protected override void OnFixedStep()
    {
        var step = TimeScale * GameTime.FixedStep;
        if (GameTimeState == TimeState.Play)
        {
            Play(step);
        }
        else if (GameTimeState == TimeState.Tutorial)
        {
            GatherMana(step);
            ShowMana();
        }
    }

    /// <summary>Advances a side's card timers. In the step in which a contract ends, the create timers rest.</summary>
    static bool RunCardTimers(CardInfoManager? cards) =>
        cards is not null && (cards.CheckContractTime(GameTime.FixedStep) || cards.CheckBuildTime(GameTime.FixedStep));

    void Play(float step)
    {
        NowTotalTime += step;
        _phaseTime += step;
        GatherMana(step);
        if (NowTimeStep + 1 < Phases.Count && _phaseTime > Phases[NowTimeStep].time)
            EnterPhase(NowTimeStep + 1);

        ShowTimes();
        if (!Battle._bReplay)
        {
            ShowMana();
            if (RunCardTimers(Registry.CardInfoManager))
                Registry.RefreshCards();

            if (RunCardTimers(Registry.TeamCardInfoManager))
                Registry.RefreshTeamCards();
        }

        Registry.GamePopManager?.CheckTime();
        if (!Battle._bTutorial)
            Registry.NoticeEventManager?.CheckNoticeTime(NowTotalTime);
    }

    void GatherMana(float step)
    {
        NowTime += step;
        if (NowTimeStep >= Phases.Count)
        {
            GameTimeState = TimeState.Stop;
            return;
        }

        if (NowTime >= SecPerMana)
        {
            NowMana++;
            NowTime -= SecPerMana;
            Registry.ManaControl?.RestartPartialFill();
            Registry.ReplayMain?.AddMana(ReplayUIMain.Everyone);
        }

        Registry.ReplayMain?.UpdateManaTime(step);
    }

    void EnterPhase(int phase)
    {
        if (phase == NowTimeStep)
            return;

        NowTimeStep = phase;
        SecPerMana = Phases[phase].secpermana;
        Registry.ManaControl?.ManaPerSec = SecPerMana;
        Registry.ReplayMain?.SetManaPerSec(SecPerMana);
    }

    void ShowTimes()
    {
        if (_clockBlink.Advance(_tuning.listtotaltimestepcolor, NowTotalTime) is { } clockColor)
            Registry.InfoControl?.SetTimeColor(clockColor);

        if (_monsterBlink.Advance(_tuning.listmonstertimestepcolor, NowTotalTime) is { } monsterColor)
            Registry.InfoControl?.SetMonsterTimeColor(monsterColor);

        Registry.InfoControl?.SetTotalTime((int)(GameTotalTime - NowTotalTime));
        Registry.CardControl?.SetUITimer();
        Registry.TeamCardControl?.SetUITimer();
    }

    void ShowMana()
    {
        if (NowMana > _tuning.MaxMana)
        {
            NowMana = _tuning.MaxMana;
            NowTime = 0;
        }

        FillAmountMana = NowMana > 0 && _maxMana > 0 ? NowMana / _maxMana : 0;
        Registry.ManaControl?.UpdateInfo(NowMana, FillAmountMana);
        if (NowMana == _manaAtLastRefresh)
            return;

        _manaAtLastRefresh = NowMana;
        Registry.RefreshCards();
    }
}
