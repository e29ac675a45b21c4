namespace Lanekeep.Client;

/// <summary>
/// The player's population: how much the server says is in use, and a cap that rises as the match goes on.
/// </summary>
public sealed class GamePopManager
{
    const int DrumGoblin = 21;

    int _maxPop;

    public int MaxPop
    {
        get => _maxPop;
        set
        {
            _maxPop = value;
            UpdateInfo(updatamaxpop: true);
        }
    }

    public int NowPop
    {
        get;
        set
        {
            field = value;
            UpdateInfo(updatamaxpop: false);
        }
    }

    /// <summary>The index of the current step of the match settings' caps.</summary>
    public int NowPopStep { get; set; }

    /// <summary>How much each own drum goblin on the field adds to the cap.</summary>
    public int GoblinDrummerPop { get; set; }

    static ClientInfo Registry => ClientInfo.Instance;

    static List<CTimeValue>? Caps => Registry.ServerDefineValue?.MaxUnitCost;

    public void Init()
    {
        if (DBHeroStat_BaseTable.instance.getTable(DrumGoblin) is { } goblin)
            GoblinDrummerPop = DBHeroStat_StatTable.instance.getTable(goblin.Stat)?.Population ?? 0;
    }

    /// <summary>Works the cap out anew, from the current step and the own drum goblins.</summary>
    public void CheckServerDefine()
    {
        if (Caps is null)
            return;

        var drummers = PlayMgr.instance._listDrumGoblins.Count(goblin => goblin.isMyUnit());
        MaxPop = nowMaxPopNormal() + drummers * GoblinDrummerPop;
    }

    /// <summary>Takes the next step of the cap when its time has come.</summary>
    public void CheckTime()
    {
        if (Caps is not { } caps || NowPopStep + 1 >= caps.Count)
            return;

        if (Registry.GameResourceManager?.NowTotalTime >= caps[NowPopStep + 1].Time)
        {
            NowPopStep++;
            CheckServerDefine();
        }
    }

    /// <summary>Whether a unit of that cost still fits.</summary>
    public bool CheckPop(int cost) => cost == 0 || NowPop + cost <= MaxPop;

    /// <summary>The cap without drum goblins.</summary>
    public int nowMaxPopNormal() => Caps?.ElementAtOrDefault(NowPopStep) is { } step ? (int)step.Value : _maxPop;

    void UpdateInfo(bool updatamaxpop)
    {
        if (updatamaxpop && PlayMgr.instance._bReplay)
        {
            Registry.ReplayMain?.SetMaxUnitCost(nowMaxPopNormal());
            return;
        }

        Registry.InfoControl?.SetUnitLimit(MaxPop, NowPop);
    }
}
