/*
 * Keeps one stage's card in step with the rewards and with the progress of the run. The
 * constructor builds the card for a fixed stage, after which ShowReward and ShowState can be
 * called in either order and as often as needed, since each sets all that it is responsible for.
 */
namespace Lanekeep.Client;

/// <summary>One boss's card on the challenge ladder.</summary>
public sealed partial class ChallengeStageInfo
{
    readonly int _stage;
    Image _imgChallengeState = null!, _imgReward = null!, _imgBoss = null!;
    Label _txtRewardAmount = null!;
    SceneObject _lock = null!, _tick = null!, _glow = null!;

    /// <param name="stage">From 1.</param>
    /// <param name="onClick">Is given the stage.</param>
    public ChallengeStageInfo(int stage, Action<int> onClick)
    {
        _stage = stage;
        go = Layout(() => onClick(stage));
    }

    public SceneObject go { get; }

    public void ShowReward(ChallengeReward rewards)
    {
        // Null for a reward that is not gold, which selects the larger picture and hides the
        // amount.
        var gold = rewards.GoldOf(_stage);
        _imgReward.Sprite = ChallengePictures.Reward(rewards.Of(_stage));
        _imgReward.Rect.Size = new Vector2(gold is null ? ChestSize : CoinSize);
        _txtRewardAmount.SetActive(gold is not null);
        _txtRewardAmount.Text = $"{gold}";
    }

    public void ShowState(int currentStage)
    {
        // At stage 3, cards 1 and 2 are cleared, 3 is ready and glows, and the rest are locked.
        // Once the current stage lies beyond the ladder, each card is cleared and none glows.
        var (isCleared, isLocked) = (_stage < currentStage, _stage > currentStage);
        _imgChallengeState.Sprite = isCleared ? LobbyPlates.Busy : isLocked ? LobbyPlates.Idle : LobbyPlates.Ready;
        _imgBoss.Material = isLocked ? Theme.Greyed : null;
        _lock.SetActive(isLocked);
        _tick.SetActive(isCleared);
        _glow.SetActive(_stage == currentStage);
    }
}
