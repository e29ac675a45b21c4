/*
 * Redraws the slots from the account's chest list and runs the arrival of a new chest. refresh
 * passes each slot to FillSlot, then ArrangeSlots places them for the frame in use. While
 * _bGetGacha is set, FillSlot hands the box at _gachaIndex to EventGetGachaStart, and
 * EventGetGachaEnd reveals it in its slot. _arriving holds that box in between.
 */
namespace Lanekeep.Client;

/// <summary>The popup with the chest slots. A chest that has just been won flies into its slot.</summary>
public sealed partial class UIBoxList : Component
{
    public readonly List<UIBox> _listBoxes = [];
    public readonly Image[] _arrImgBox = new Image[CDefine.MaxGacha];
    public Button _btnBoxListOK = null!;

    /// <summary>The state that the latest new chest arrived with.</summary>
    public string lastaniname = "";

    readonly Label[] _arrTxtSlot = new Label[CDefine.MaxGacha];
    SceneObject _go4BoxFrame = null!, _go6BoxFrame = null!, _goGachaEvent = null!;
    Animator _chestGetAni = null!;
    Image _imgNewChest = null!;
    UIBox? _arriving;

    public static UIBoxList? instance { get; set; }

    static GameMgr Game => GameMgr.instance;

    public void show()
    {
        SetActive(true);
        refresh();
        // Cleared only after refresh, because FillSlot reads it there. A later refresh then draws
        // the chest at rest instead of flying it in again.
        Game._bGetGacha = false;
    }

    public void refresh()
    {
        // The list may have been closed, or may be redrawn, while a chest was still in the air.
        StopArrival();
        _listBoxes.DestroyAll();
        // A slot past the end of the account's list gets null and is drawn as empty.
        for (int slot = 0; slot < _arrImgBox.Length; slot++)
            FillSlot(slot, Game._userData.GachaList.ElementAtOrDefault(slot));

        ArrangeSlots();
    }

    public void EventGetGachaStart(UIBox box)
    {
        _arriving = box;
        // FillSlot has just switched this placeholder off. It comes back for the flight, so that
        // the slot looks free until the chest lands.
        _arrImgBox[box._idx].Enabled = true;
        box.SetActive(false);
        _btnBoxListOK.SetActive(false);
        _imgNewChest.Sprite = box._imgBox.Sprite;

        lastaniname = ArrivalState(box._idx, Game.HasSixChestSlots);
        _goGachaEvent.SetActive(true);
        _chestGetAni.SetActive(true);
        _chestGetAni.Play(lastaniname);
    }

    public void EventGetGachaEnd()
    {
        // With no chest in flight there is nothing to reveal, but the clean-up below still runs.
        if (_arriving is { } box)
        {
            box.SetActive(true);
            _arrImgBox[box._idx].Enabled = false;
            Tween.PunchScale(box.Object, new Vector3(0.12f), 0.35f);
        }

        StopArrival();
        Game._gachaIndex = -1;
    }

    public void callbackBtnClose()
    {
        SetActive(false);
        UILobby.instance.OrNull()?.CheckLobbyEvent();
    }

    /// <summary>
    /// Both building and playing a clip take the name from here, so they cannot differ. Slot 2
    /// gives Slot_3_get with six slots and slot_4_3_get with four.
    /// </summary>
    static string ArrivalState(int slot, bool sixSlots) => sixSlots ? $"Slot_{slot + 1}_get" : $"slot_4_{slot + 1}_get";

    void StopArrival()
    {
        _arriving = null;
        _btnBoxListOK.SetActive(true);
        _chestGetAni.SetActive(false);
    }

    void FillSlot(int slot, CGachaData? chest)
    {
        bool isEmpty = chest is null || !chest.IsValid();
        _arrImgBox[slot].Enabled = isEmpty;
        _arrTxtSlot[slot].SetActive(isEmpty);
        if (isEmpty)
            return;

        var box = UIBox.create(_arrImgBox[slot]);
        box.setInfo(slot, chest!);
        _listBoxes.Add(box);
        if (Game._bGetGacha && slot == Game._gachaIndex)
            EventGetGachaStart(box);
    }

    void ArrangeSlots()
    {
        bool sixSlots = Game.HasSixChestSlots;
        _go4BoxFrame.SetActive(!sixSlots);
        _go6BoxFrame.SetActive(sixSlots);
        foreach (var (slot, placeholder) in _arrImgBox.Index())
        {
            placeholder.Rect.AnchoredPosition = PlaceOf(slot, sixSlots);
            // Slots below DefaultGacha belong to both frames, so only their position changes.
            if (slot < CDefine.DefaultGacha)
                continue;

            placeholder.SetActive(sixSlots);
            placeholder.Sprite = Resources.LoadSprite(Game.isTicketWorking() ? TicketSlot : LockedSlot);
        }
    }
}
