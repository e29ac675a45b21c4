namespace Lanekeep.Client;

// The players' panels and shields. Display position 0 is the player, 2 the mate, and 1 and 3 are the opponents.
public sealed partial class UIResult
{
    const int MatePosition = 2;

    /// <summary>Panels go behind the flags, which cross their corners.</summary>
    const int PanelSiblingIndex = 2;

    /// <summary>The seat at each display position, by the own seat.</summary>
    static readonly int[][] _teamIDIndex = [[0, 1, 2, 3], [1, 0, 3, 2], [2, 1, 0, 3], [3, 0, 1, 2]];

    /// <summary>By display position, the shields that are still to come, and those that have been shown.</summary>
    int[] _listHpStep = [], _listShieldNowCount = [];

    int _showNickCount;
    bool _haveShieldsStarted;

    static int PositionCount => Battle._b2vs2 ? 4 : 2;

    public void EventEndNickName() => EventStartShield();

    /// <summary>A draw has no winner's panel to wait for, so it waits for all of them.</summary>
    public void EventEndDraw()
    {
        if (_resultState == Draw && ++_showNickCount == Positions().Count())
            EventStartShield();
    }

    /// <param name="playerid">The display position of the shield that has landed.</param>
    public void EventEndShield(int playerid)
    {
        _listHpStep[playerid]--;
        _listShieldNowCount[playerid]++;
        ShowNextShield(playerid);
        StartRewardsAfterLastShield();
    }

    static IEnumerable<int> Positions() =>
        Enumerable.Range(0, PositionCount).Where(position => position != MatePosition || !Battle.IsStageWithoutMate);

    static int SeatAt(int position) => _teamIDIndex[Battle._teamID][position];

    static int ShieldsKeptAt(int position) =>
        Battle._listNexuses.Find(castle => castle._teamID == SeatAt(position)) is { } castle
            ? ResultEventControl.ShieldsPerCastle - castle._hpStep
            : 0;

    static void Introduce(int position, SceneObject card)
    {
        if (Battle._listMatchData.ElementAtOrDefault(SeatAt(position)) is not { } player)
            return;

        var isComputer = Battle._bStage && position > 0;
        card.Require<Label>("Nickname").Text = isComputer ? Texts.Word(player.Nickname) : player.Nickname;
        card.Require<Image>("Tier_Image").Sprite =
            isComputer ? Resources.LoadSprite("UI/BoxList/PlayerIcon_Stage") : TierEmblem.Of(player.RankingData);
        card.Require<Image>("NamePlate").Sprite = position % 2 == 0 ? Plates.Blue : Plates.Red;
    }

    void EventStartNickName(int state)
    {
        _showNickCount = 0;
        foreach (var position in Positions())
        {
            var hasWon = state == (position % 2 == 0 ? Win : Lose);
            var look = hasWon ? ResultParts.Winner : ResultParts.Loser;
            var panel = Parts._goResult_Id[position];
            panel.SiblingIndex = PanelSiblingIndex;
            Introduce(position, panel.Require<Image>(look).Object);
            Play(panel, look);
        }
    }

    void SetHpStep()
    {
        _listHpStep = new int[PositionCount];
        _listShieldNowCount = new int[PositionCount];
        foreach (var position in Positions())
            _listHpStep[position] = ShieldsKeptAt(position);
    }

    void EventStartShield()
    {
        if (_haveShieldsStarted)
            return;

        _haveShieldsStarted = true;
        for (var position = 0; position < _listHpStep.Length; position++)
            ShowNextShield(position);
        StartRewardsAfterLastShield();
    }

    void ShowNextShield(int position)
    {
        var next = position * ResultEventControl.ShieldsPerCastle + _listShieldNowCount[position];
        if (_listHpStep[position] > 0)
            Parts._goResult_Shield[next].SetActive(true);
    }

    void StartRewardsAfterLastShield()
    {
        if (Array.TrueForAll(_listHpStep, left => left <= 0))
            EventStartReward();
    }
}
