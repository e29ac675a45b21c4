using System.Globalization;

namespace Lanekeep.Client;

/// <summary>One stage's node on the map.</summary>
public sealed partial class UIStageInfo : Component
{
    /// <summary>The stage's number, from 1.</summary>
    public int _stageIndex;

    /// <summary>Where the map scrolls to for this node.</summary>
    public int _posY;

    public bool _isSpecialStage, _isTeamBattle, _isClear;

    /// <summary>The stars earned.</summary>
    public int _score;

    /// <summary>The computer players' scripts, in seat order.</summary>
    public int[] _parttenIndex = [];

    /// <summary>The units that the stage features.</summary>
    public List<int> _listStageUnit = [];

    /// <summary>The tag that invites the player to start the next stage.</summary>
    public SceneObject _objStart = null!;

    readonly Image[] _imageScore = new Image[StageStars.Most];
    Image _stageIcon = null!;
    Label _txtStageIndex = null!;
    SceneObject _teamTag = null!;

    static GameMgr Game => GameMgr.instance;

    /// <summary>A stage's row of the table, in which the two tutorial battles come first.</summary>
    public static DBStageInfoTable.Row RowOf(int stage) =>
        DBStageInfoTable.instance.GetAt(stage + 1) ?? throw new InvalidDataException($"There is no stage {stage}.");

    /// <param name="scores">The stars of each cleared stage.</param>
    public void Load(List<int> scores)
    {
        var row = RowOf(_stageIndex);
        _parttenIndex = row.ParttenIndex3 < 0
            ? [row.ParttenIndex1]
            : [row.ParttenIndex1, row.ParttenIndex2, row.ParttenIndex3];
        _isTeamBattle = CMapTable.Instance.Find(row.MapIndex) is { MatchType: not 0 };
        _isClear = _stageIndex <= scores.Count;
        _score = scores.ElementAtOrDefault(_stageIndex - 1);
        SetStageImage(row.StageUnit);
    }

    /// <param name="_stageunit">The featured units' ids, with commas between them.</param>
    public void SetStageImage(string _stageunit)
    {
        var isNext = _stageIndex == Game._userData.StageList.Count + 1;
        var isOpen = _isClear || isNext;
        _txtStageIndex.SetActive(isOpen);
        _objStart.SetActive(isNext);
        _teamTag.SetActive(_isTeamBattle);
        _stageIcon.Sprite = Resources.LoadSprite((isOpen ? OpenPictures : LockedPictures)[_isSpecialStage ? 1 : 0]);
        foreach (var (index, star) in _imageScore.Index())
        {
            star.SetActive(isOpen);
            star.Sprite = Resources.LoadSprite(index < _score ? Icons.Star : Icons.StarEmpty);
        }

        var ids = _stageunit.Split(',', StringSplitOptions.RemoveEmptyEntries);
        _listStageUnit = [.. ids.Select(id => int.Parse(id, CultureInfo.InvariantCulture))];
    }

    public void btnEventStage()
    {
        UILobby.instance?.ResetAttackBtn();
        UILobby.instance?.showStageInfoPopup(_stageIndex);
    }

    /// <summary>Starts the battle. It needs nothing of the scene, which has gone by now.</summary>
    public void StartStage()
    {
        var battle = PlayMgr.instance;
        battle._bPvE = battle._bStage = true;
        battle._b2vs2 = _isTeamBattle;
        battle._idxPvePattern1 = _parttenIndex[0];
        if (_isTeamBattle)
            (battle._idxPvePattern2, battle._idxPvePattern3) = (_parttenIndex[1], _parttenIndex[2]);

        Game._lastClearStage = Math.Max(Game._lastClearStage, _stageIndex);
        Game._nowclearStage = _stageIndex;

        var names = RowOf(_stageIndex).CastleName.Split(',');
        var computers = LocalBattle.ComputerKeys
            .Take(_isTeamBattle ? LocalBattle.ComputerKeys.Count : 1)
            .Select((key, seat) =>
                new CUser(key, LocalBattle.BotName(_parttenIndex[seat]), names[seat], 1, null, null));
        CNetManager.Instance.StartStage(_stageIndex, [LocalBattle.Player(), .. computers]);
    }
}
