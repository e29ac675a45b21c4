namespace Lanekeep.Client;

/// <summary>The state of one battle. The lobby and the match reports describe it here before it loads.</summary>
public sealed partial class PlayMgr : MonoSingleton<PlayMgr>
{
    /// <summary>The session keys of a local battle's computer players.</summary>
    public const long AI1 = -2, AI2 = -3, AI3 = -4;

    public enum eTypeGamePhase
    {
        E_READY,
        E_PLAYING,
        E_RESULT,
    }

    public bool _b2vs2;

    /// <summary>The battle runs in this process: training, a stage or the tutorial.</summary>
    public bool _bPvE;

    /// <summary>The player has come back into the battle after losing the connection.</summary>
    public bool _bReconnect;

    public bool _bReplay;
    public bool _bStage;
    public bool _bTutorial;
    public bool _bChallenge;

    /// <summary>The trophies won or lost in the battle that has just ended.</summary>
    public int _diffMedal;

    public int _challengeIndex = -1;
    public eTypeGamePhase _eGamePhase;

    /// <summary>The player's own seat. Seats of equal parity are one side.</summary>
    public int _teamID;

    public int _mapID;

    /// <summary>The scripts of a stage's computer players.</summary>
    public int _idxPvePattern1, _idxPvePattern2, _idxPvePattern3;

    /// <summary>The players, in seat order.</summary>
    public List<CUserSimpleData> _listMatchData = [];

    /// <summary>The castle damage steps that each side has lost so far.</summary>
    public int _enemyTeamHP, _myTeamHP;

    public int _stageScore;

    /// <summary>Forgets the kind of the last battle. The stage and challenge flags are the lobby's to clear.</summary>
    public void reset()
    {
        _bTutorial = _b2vs2 = _bPvE = _bReconnect = _bReplay = false;
        _enemyTeamHP = _myTeamHP = _diffMedal = 0;
    }
}
