namespace Lanekeep.Client;

public sealed partial class PlayMgr
{
    /// <summary>The height at which everything that the server places stands.</summary>
    const float UnitHeight = 0.2f;

    const int FirstTeamMidLine = 8;
    const int LastTeamMidLine = 11;
    const int SingleMidLine = 1;
    const float EmoticonSeconds = 3;
    const float EmoticonRise = 1.2f;

    /// <summary>The other seat of the own side. It only exists in a team battle.</summary>
    public int MateID => (_teamID + 2) % 4;

    /// <summary>A team battle among real players, in which the mate's cards are mirrored.</summary>
    public bool HasLiveMate => _b2vs2 && !_bPvE && !_bReplay;

    /// <summary>A team stage in which the player faces two castles alone.</summary>
    public bool IsStageWithoutMate => _bStage && _listNexuses.Count == 3;

    /// <summary>The own castle stands at the top of the server's map, so the view is turned half way round.</summary>
    public bool IsViewTurned => _teamID % 2 == 1;

    /// <summary>The distance along the ground.</summary>
    public static float distance(Vector3 pos1, Vector3 pos2) =>
        Vector3.Distance(pos1 with { Y = 0 }, pos2 with { Y = 0 });

    /// <summary>Turns a position of the server into one of the scene, where the own side is at the bottom.</summary>
    public static Vector3 flipDimension(Vector3 pos) =>
        instance is { IsViewTurned: true, _bPvE: false }
            ? new Vector3(-pos.X, UnitHeight, -pos.Z)
            : pos with { Y = UnitHeight };

    /// <summary>Whether a lane runs through the fog in the middle of the map.</summary>
    public static bool isMidLine(int eLine) =>
        instance._b2vs2 ? eLine is >= FirstTeamMidLine and <= LastTeamMidLine : eLine == SingleMidLine;

    /// <summary>Runs again for every battle scene, once its map is there.</summary>
    public override void Init()
    {
        _enemyTeamHP = _myTeamHP = 0;
        InitUnits();
    }

    /// <summary>Whether a seat is on the own side. The neutral seat -1 is on no side.</summary>
    public bool isMyTeam(int teamID) => teamID % 2 == _teamID % 2;

    public bool isMyPlayer(int teamID) => teamID == _teamID;

    /// <summary>Scores a stage or tutorial battle that has ended. There the own side is always side 0.</summary>
    public void checkStageScore(int winid)
    {
        if (!_bStage && !_bTutorial)
            return;

        if (winid == 0)
        {
            // A score of 0 means defeat, so even a win that broke no wall scores.
            _stageScore = Math.Max(1, _b2vs2 ? _enemyTeamHP / 2 : _enemyTeamHP);
            return;
        }

        _stageScore = 0;
        GameMgr.instance._lastClearStage = GameMgr.instance._userData.StageList.Count;
    }

    /// <summary>Shows a bubble over a seat's castle for a few seconds.</summary>
    public void showEmoticon(int id, int teamID)
    {
        if (Pool.spawn(BattlePools.GameUI, Emoticon.TemplatePath) is not { } bubble)
            return;

        bubble.LocalRotation = Quaternion.Identity;
        bubble.LocalScale = Vector3.One;
        if (_listNexuses.Find(castle => castle._teamID == teamID) is { } speaker)
            bubble.Position = speaker.Position;
        bubble.Require<Emoticon>().setInfo(id, teamID);
        bubble.Position += Vector3.UnitZ * EmoticonRise;
        Pool.delayDespawn(BattlePools.GameUI, bubble, EmoticonSeconds);
    }
}
