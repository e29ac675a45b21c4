/*
 * Presents the chest of one slot and offers what can be done with it. show chooses between three
 * cases: this chest is unlocking, another one is, or this one is free to start. Only in the first
 * case does OnFrame keep the countdown going, and it closes the popup when time is up. The buttons
 * just send requests for the remembered slot and change nothing in the account themselves.
 */
namespace Lanekeep.Client;

/// <summary>What a chest in a slot holds, with the choices to unlock it, pay for the wait or give it up.</summary>
public sealed partial class UIBoxInfo : Component
{
    const int SecondsPerMinute = 60;
    /// <summary>
    /// Used for a wait not yet begun: an OpenSec of 3600 gives 15 gold.
    /// </summary>
    const int SecondsPerBonusGold = 240;

    readonly SecondTick _tick = new();

    public Label _txtBoxName = null!, _txtDesc = null!, _txtCost = null!, _txtUnlockTime = null!, _txtBonusGold = null!;
    public SceneObject _goBtnStartUnlock = null!, _goBtnUnlockNow = null!, _goBtnThrowAway = null!;
    public SceneObject _goBonusGold = null!;

    ChestPreview _preview = null!;
    SceneObject _goHint = null!;
    DBGachaInfoTable.Row _tGacha = new();
    int _idx;

    /// <summary>The chest shown is the one that is unlocking.</summary>
    bool _bOpening;

    public static UIBoxInfo? instance { get; set; }

    /// <summary>
    /// The position in this list is the slot number, so an index passed to show has to lie within
    /// it.
    /// </summary>
    static List<CGachaData> Slots => GameMgr.instance._userData.GachaList;

    /// <summary>Whether the chest of another slot is still unlocking.</summary>
    public static bool isInProgressAnother(int idx) =>
        Slots.Where((chest, slot) => slot != idx && chest.IsValid() && chest.Opened)
            .Any(chest => chest.OpenDate > SClock.UtcNow);

    public void show(int idx, int id, bool bOpening)
    {
        GameMgr.instance.playSound("SndFXChestClick");
        (_idx, _bOpening, _tGacha) = (idx, bOpening, UIBox.RowOf(id));
        SetActive(true);
        _txtBoxName.Text = UIBox.NameOf(id);
        _txtUnlockTime.Text = GameMgr.instance.getStringTime(_tGacha.OpenSec);
        // The tier comes from the medal value kept with the chest in its slot, as it does for the
        // tier name in UIBox.
        _preview.Show(_tGacha, DBTierInfoTable.getTierInfo(Slots[idx].Medal).Tier);

        // While any chest is unlocking, this one cannot be started, so the button for paying takes
        // the place of the one for unlocking.
        bool mustWait = bOpening || isInProgressAnother(idx);
        _goBtnThrowAway.SetActive(id == UIBox.LoseChest);
        _goBtnStartUnlock.SetActive(!mustWait);
        _goBtnUnlockNow.SetActive(mustWait);
        _goBonusGold.SetActive(mustWait);
        _goHint.SetActive(!mustWait);
        if (bOpening)
            ShowCountdown(Slots[idx].OpenDate);
        else if (mustWait)
            ShowFullPrice();
        else
            _txtDesc.Text = "";
    }

    public void hide() => SetActive(false);

    public void callbackBtnUnlock() => NetManager.instance.C2P_RequestOpenGacha(_idx);

    public void callbackBtnOpenNow() => NetManager.instance.C2P_RequestRunGacha(_idx, bCash: true);

    /// <summary>
    /// The drop request goes out only from onOkThrowAwayBox, which is handed to the question as its
    /// answer handler.
    /// </summary>
    public void callbackBtnThrowAway() => UIPopupMsg.Ask(
        $"{Language.Get("CHEST_GIVEUP_CHECK1")}\n{Language.Get("CHEST_GIVEUP_CHECK2")}", onOkThrowAwayBox);

    public void onOkThrowAwayBox() => NetManager.instance.C2P_RequestDropGacha(_idx);

    protected override void OnFrame()
    {
        if (!_bOpening)
            return;

        // Read from the account in each frame, so a date that changes there counts at once.
        var openDate = Slots[_idx].OpenDate;
        if (_tick.IsDue())
            ShowCountdown(openDate);

        if (UIBox.getOpenTime(openDate) > 0)
            return;

        // The list is refreshed too, so that the slots are drawn again now that the wait is over.
        hide();
        UIBoxList.instance.OrNull()?.refresh();
    }

    void ShowCountdown(DateTime openDate)
    {
        // Undoes the red that ShowFullPrice may have left on the same label.
        _txtDesc.Color = Color.Black;
        _txtDesc.Text = Texts.Word("UNLOCK_TIMELEFT") + GameMgr.instance.getStringTimeDetail(openDate);
        _txtCost.Text = UIBox.getGachaOpenCost(openDate, _tGacha.CashOpenMinute);
        // Whole minutes count: 150 seconds left are passed on as 2.
        _txtBonusGold.Text = $"{CDefine.GetGachaOpenMoney(UIBox.getOpenTime(openDate) / SecondsPerMinute)}";
    }

    void ShowFullPrice()
    {
        _txtDesc.Color = Color.Red;
        _txtDesc.Text = Texts.Word("ANOTHER_CHEST_OPENING");
        // The wait has not begun, so an end date is made up by adding all of it to the present
        // time; an OpenSec of 3600 is priced as about 60 minutes. This price does not fall while
        // the popup stays open.
        _txtCost.Text = UIBox.getGachaOpenCost(SClock.UtcNow.AddSeconds(_tGacha.OpenSec), _tGacha.CashOpenMinute);
        _txtBonusGold.Text = $"{_tGacha.OpenSec / SecondsPerBonusGold}";
    }
}
