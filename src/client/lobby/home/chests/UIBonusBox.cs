/*
 * Shows how many bonus chests the account has ready and how long the next one takes. A refresh
 * first puts all chests back to their still pictures, then sets the ready ones hopping, and last
 * chooses between the countdown and the call to open. The counts are read from the account at each
 * call, so nothing here needs to be kept in step with it.
 */
namespace Lanekeep.Client;

/// <summary>The home tab's tile for the bonus chests, which come free with time.</summary>
public sealed partial class UIBonusBox : Component
{
    const string ReadyState = "ChestOpenBonus";

    public Image _imgTimer = null!, _imgBG = null!;
    public Label _txtRemainTime = null!;
    public SceneObject _objOpenBalloon = null!;
    public Button _btnBonusBox = null!;

    readonly Image[] _imgBonusChest = new Image[CDefine.MaxBonusGacha];
    readonly Animator[] _aniChestcomplete = new Animator[CDefine.MaxBonusGacha];

    static CUserData Account => GameMgr.instance._userData;

    public void refresh()
    {
        SetActive(true);
        resetControl();
        checkBonusCount();
        showRemainTime();
    }

    public void resetControl()
    {
        Array.ForEach(_imgBonusChest, still => still.SetActive(true));
        Array.ForEach(_aniChestcomplete, animation => animation.SetActive(false));
        _objOpenBalloon.SetActive(false);
    }

    /// <summary>Lets each chest that is ready hop.</summary>
    public void checkBonusCount()
    {
        // Only switches chests to hopping, so resetControl has to run first or a chest already
        // spent would go on hopping. With two ready, those at 0 and 1 hop; a count beyond the
        // arrays adds nothing.
        foreach (var (still, animation) in _imgBonusChest.Zip(_aniChestcomplete).Take(Account.BonusGacha))
        {
            still.SetActive(false);
            animation.SetActive(true);
            animation.Play(ReadyState);
        }

        int ground = Account.BonusGacha > 0 ? UIHome.ReadyGround : UIHome.IdleGround;
        // While there is no UIHome, this sets the sprite to null.
        _imgBG.Sprite = UIHome.instance.OrNull()?._arrSpriteChestBG[ground];
    }

    /// <summary>
    /// Writes the text once per call. The component has no frame step, so the countdown moves only
    /// when a caller repeats this.
    /// </summary>
    public void showRemainTime()
    {
        bool isFull = Account.BonusGacha >= CDefine.MaxBonusGacha;
        _objOpenBalloon.SetActive(isFull);
        _imgTimer.SetActive(!isFull);
        _txtRemainTime.Text = isFull
            ? Texts.Word("CHEST_OPEN_PLZ")
            : $"{Texts.Word("UNLOCK_TIMELEFT")}\n{GameMgr.Countdown(Account.NextBonusGachaTime)}";
    }

    public void hide() => SetActive(false);

    public void enableBtn(bool enabled) => _btnBonusBox.Enabled = enabled;
}
