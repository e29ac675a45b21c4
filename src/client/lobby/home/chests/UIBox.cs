/*
 * Shows one chest of the account in a slot and works out its state from the opened flag and the
 * date on which its wait ends. setInfo is the single place that sets the state and all that
 * depends on it. While a chest is unlocking, OnFrame renews the countdown and calls setInfo again
 * when time is up. A click either asks the server to open the chest or brings up UIBoxInfo,
 * depending on that state.
 */
namespace Lanekeep.Client;

/// <summary>A chest in its slot: locked, unlocking or ready to open.</summary>
public sealed partial class UIBox : Component
{
    /// <summary>The chest that a lost battle gives, which may be thrown away.</summary>
    public const int LoseChest = 10;

    /// <summary>
    /// Names the hop both where Layout creates it and where setInfo plays it.
    /// </summary>
    public const string ReadyState = "ChestOpenComplete";

    const string TemplatePath = "UI/Lobby/Box";
    const string BackgroundPath = "UI/BoxList/ChestSlot_";

    readonly SecondTick _tick = new();

    public eBoxType _eType;
    /// <summary>
    /// _id is the kind of chest, used for its table row and pictures; _idx is the slot, which the
    /// requests to the server carry.
    /// </summary>
    public int _id, _idx;
    public Image _imgBox = null!;

    SceneObject _goLocked = null!, _goOpening = null!, _goUnlocked = null!, _goHelp = null!, _goHelpText = null!;
    Image _imgBg = null!;
    Label _txtOpenTime = null!, _txtName = null!, _txtBoxTier = null!, _txtRemainTime = null!, _txtCost = null!;
    Animator _anim = null!;
    /// <summary>
    /// Empty until setInfo runs. The state is E_LOCKED by default, so OnFrame returns before it
    /// reads these.
    /// </summary>
    CGachaData _gacha = new();
    DBGachaInfoTable.Row _tGacha = new();

    /// <summary>
    /// The numbers are part of the background paths, so the order must match the plates in
    /// RegisterBackgrounds.
    /// </summary>
    public enum eBoxType
    {
        E_LOCKED,
        E_OPENING,
        E_UNLOCKED,
    }

    public static UIBox create(Image parent) => Resources.LoadTemplate(TemplatePath)!.Instantiate<UIBox>(parent.Object);

    /// <summary>The path of a chest's closed picture.</summary>
    public static string getGachaResName(int id) => id switch
    {
        >= 2 and <= 6 => $"UI/BoxList/Chest{id - 1}_0",
        7 or LoseChest => $"UI/BoxList/Chest{id}_0",
        8 or 9 => "UI/BoxList/Chest9_0",
        >= 11 and <= 13 => $"UI/Shop/ShopChest_{id - 10}",
        _ => "UI/BoxList/Chest0_0",
    };

    /// <summary>The whole seconds until a UTC date; negative once it has passed.</summary>
    public static int getOpenTime(DateTime date) => GameMgr.SecondsUntil(date);

    /// <summary>
    /// The fraction is cut off, so less than a millisecond left gives 0, which setInfo and OnFrame
    /// both take as finished.
    /// </summary>
    public static long getOpenTimeMilliSec(DateTime date) => (long)(date - SClock.UtcNow).TotalMilliseconds;

    /// <summary>The gems that skip the wait until a UTC date.</summary>
    public static string getGachaOpenCost(DateTime date, float cashOpenMinute) =>
        $"{CDefine.GetGachaOpenCash((date - SClock.UtcNow).TotalMinutes, cashOpenMinute)}";

    /// <summary>A chest's table row. A chest that this version does not know stands in as the first.</summary>
    public static DBGachaInfoTable.Row RowOf(int id) =>
        DBGachaInfoTable.instance.getTable(id) ?? DBGachaInfoTable.instance.GetRowList()[0];

    public static string NameOf(int id) => Texts.Word(RowOf(id).GachaName);

    public void setInfo(int idx, CGachaData gacha)
    {
        (_id, _idx, _gacha, _tGacha) = (gacha.ID, idx, gacha, RowOf(gacha.ID));
        // A chest whose wait has not been started is locked whatever its date. Once started, a
        // date five seconds ahead means E_OPENING and a date gone by means E_UNLOCKED.
        _eType = !gacha.Opened ? eBoxType.E_LOCKED
            : getOpenTimeMilliSec(gacha.OpenDate) > 0 ? eBoxType.E_OPENING
            : eBoxType.E_UNLOCKED;

        _imgBox.Sprite = Resources.LoadSprite(getGachaResName(_id));
        _imgBg.Sprite = Resources.LoadSprite($"{BackgroundPath}{(int)_eType}");
        _txtName.Text = NameOf(_id);
        _txtBoxTier.Text = Texts.Word(DBTierInfoTable.getTierInfo(gacha.Medal).TierName);
        _txtOpenTime.Text = GameMgr.instance.getStringTime(_tGacha.OpenSec);
        _goLocked.SetActive(_eType == eBoxType.E_LOCKED);
        _goOpening.SetActive(_eType == eBoxType.E_OPENING);
        _goUnlocked.SetActive(_eType == eBoxType.E_UNLOCKED);
        _goHelp.SetActive(_id == LoseChest);

        // Writes the countdown now, so that the slot does not show old or empty text until the
        // next tick.
        if (_eType == eBoxType.E_OPENING)
            ShowCountdown();
        else if (_eType == eBoxType.E_UNLOCKED)
            _anim.Play(ReadyState);
    }

    /// <summary>
    /// Opening a finished chest costs nothing, hence bCash is false. In the other states the popup
    /// learns from the last argument whether this very chest is unlocking.
    /// </summary>
    public void callbackBtnClick()
    {
        _goHelpText.SetActive(false);
        if (_eType == eBoxType.E_UNLOCKED)
            NetManager.instance.C2P_RequestRunGacha(_idx, bCash: false);
        else
            UIBoxInfo.instance.OrNull()?.show(_idx, _id, _eType == eBoxType.E_OPENING);
    }

    public void callbackBtnHelp() => _goHelpText.SetActive(!_goHelpText.ActiveSelf);

    protected override void OnFrame()
    {
        if (_eType != eBoxType.E_OPENING)
            return;

        // The same data gives a new state once the date has passed. setInfo then leaves E_OPENING,
        // so the check above ends this work from the next frame on.
        if (getOpenTimeMilliSec(_gacha.OpenDate) <= 0)
            setInfo(_idx, _gacha);
        else if (_tick.IsDue())
            ShowCountdown();
    }

    /// <summary>
    /// The cost is worked out from the minutes left, so it is renewed together with the time.
    /// </summary>
    void ShowCountdown()
    {
        _txtRemainTime.Text = GameMgr.instance.getStringTimeDetail(_gacha.OpenDate);
        _txtCost.Text = getGachaOpenCost(_gacha.OpenDate, _tGacha.CashOpenMinute);
    }
}
