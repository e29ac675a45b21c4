/*
 * Draws the state of the challenge run on its page and answers the page's buttons.
 * updateChallengeStage is the entry for a redraw: it passes the current stage to the cards, then
 * shows the castle's health and the terms of a reset. All of it is read afresh from the account's
 * ChallengeData, while rewards and prices come from the cached _challengeReward. The buttons only
 * open other popups, which send the requests.
 */
namespace Lanekeep.Client;

public sealed partial class UIPve
{
    /// <summary>
    /// The stage value of a run that has not started. CurrentChallengeStage turns both this and 0
    /// into stage 1, but only this value makes ShowCastle ignore the stored health.
    /// </summary>
    const int NotBegun = -1;
    /// <summary>
    /// The picture number of the ruin, kept for a health of exactly 0. A damaged castle stops at
    /// the number before it.
    /// </summary>
    const int FallenCastle = 3;
    const float CastleHeight = 256, RuinHeight = 64;

    readonly List<ChallengeStageInfo> _listChallengeStageInfo = [];
    Label _txtChallengeRemainHP = null!, _txtChallengeRestartcount = null!, _txtChallengeRestartCost = null!;
    Image _imgCastleState = null!, _hpBarCastle = null!, _imgRestartIcon = null!;

    /// <summary>The rewards and prices. They are those of the level at which this tab was first shown.</summary>
    public ChallengeReward _challengeReward => field ??= new ChallengeReward(GameMgr.instance._userData.Level);

    /// <summary>The stage to be fought next, from 1. It lies beyond the ladder once all are cleared.</summary>
    public static int CurrentChallengeStage => Math.Max(Run.Stage, 0) + 1;

    /// <summary>The run cannot go on without a continue.</summary>
    public static bool HasCastleFallen => Run.Stage != NotBegun && Run.NexusHp < 1;

    static CChallengeData Run => GameMgr.instance._userData.ChallengeData;

    /// <summary>Redraws the challenge page. While the other page is on top, that waits until it is turned to.</summary>
    public void updateChallengeStage()
    {
        // TurnTo activates the page before it calls this method, so a redraw skipped here is made
        // up for when the player turns to the page.
        if (!_goPveContents[ChallengePage].ActiveSelf)
            return;

        _listChallengeStageInfo.ForEach(card => card.ShowState(CurrentChallengeStage));
        ShowCastle();
        ShowResetTerms();
    }

    public void callbackBtnChallenge(int stage) => UIStartChallenge.instance?.show(stage);

    public void callbackBtnRestart() => UIChallengeMsgBox.instance?.show(POPUP_CHALLENGE_TYPE.ReStart);

    public void callbackBtnRule() => UIPopup.instance?._goRule.SetActive(true);

    /// <summary>
    /// Runs when the page is created and not with each redraw, since the cached terms do not
    /// change.
    /// </summary>
    void ShowChallengeRewards() => _listChallengeStageInfo.ForEach(card => card.ShowReward(_challengeReward));

    void ShowCastle()
    {
        var fullHealth = DBHeroLevelTableEx.getLevelData(NexusUnit.SingleId, GameMgr.instance._userData.Level).MaxHp;
        // Before a run begins the castle counts as whole, whatever health the data holds.
        var health = Run.Stage == NotBegun ? fullHealth : Run.NexusHp;
        _txtChallengeRemainHP.Text = $"{Texts.Word("CHALLENGE_HP")} : {health} ";
        _hpBarCastle.FillAmount = (float)health / fullHealth;

        var thresholds = ClientInfo.Instance.ServerDefineValue?.NexusHp;
        // Finds the first step below the filled share, which needs the steps in descending order.
        // With steps of 0.6, 0.3 and 0, a share of 0.5 gives index 1. No match gives -1 and a
        // missing list gives null; both fail the test below and leave the picture as it was.
        var stepsLost = thresholds?.FindIndex(step => step < _hpBarCastle.FillAmount);
        if (health == 0)
            ShowCastlePicture(FallenCastle, RuinHeight);
        else if (stepsLost >= 0)
            ShowCastlePicture(Math.Min(stepsLost.Value, FallenCastle - 1), CastleHeight);
    }

    void ShowCastlePicture(int stepsLost, float height)
    {
        _imgCastleState.Sprite = ChallengePictures.Castle(stepsLost);
        _imgCastleState.Rect.Height = height;
    }

    /// <summary>
    /// With 1 reset paid and 5 prices, the caption ends in (1/5) and the cost is the second price.
    /// The cost is written even while it is hidden, which has no visible effect.
    /// </summary>
    void ShowResetTerms()
    {
        var isFree = Run.FreeResetCount > 0;
        var caption = Texts.Word("CHALLENGE_RESET");
        _imgRestartIcon.SetActive(!isFree);
        _txtChallengeRestartCost.SetActive(!isFree);
        _txtChallengeRestartCost.Text = $"{_challengeReward.ResetPrice(Run.ResetCount)}";
        _txtChallengeRestartcount.Alignment = isFree ? Align.Centre : Align.Right;
        _txtChallengeRestartcount.Text =
            isFree ? caption : $"{caption}({Run.ResetCount}/{_challengeReward._listResetCash.Count})";
    }
}
