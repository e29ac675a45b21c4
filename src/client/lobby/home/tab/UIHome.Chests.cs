/*
 * Draws the chest panel as idle, unlocking or ready. resetBoxInfo rebuilds it from the account,
 * and OnFrame then runs CountDownChest about once a second, which updates the time left and calls
 * setReadyOpen when none remains. The flag _bSetReadyOpen lets that switch happen once, so that
 * the ready animation does not restart with each tick.
 */
namespace Lanekeep.Client;

public sealed partial class UIHome
{
    /// <summary>The places in <see cref="_arrSpriteChestBG"/>.</summary>
    public const int IdleGround = 0, UnlockingGround = 1, ReadyGround = 2;

    /// <summary>
    /// Holds a dot for the largest number of slots; ShowSlots hides those that the player does not
    /// have.
    /// </summary>
    readonly Image[] _arrImgBoxCnt = new Image[CDefine.MaxGacha];
    Image _imgChest = null!, _imgChestBg = null!, _imgAniChest = null!, _imgBallon = null!;
    SceneObject _goChestTime = null!;
    Animator _aniChestReady = null!;
    Label _txtBoxTime = null!;

    /// <summary>The panel is not showing the ready state yet.</summary>
    bool _bSetReadyOpen = true;

    /// <summary>Redraws the chest panel from the account.</summary>
    public void resetBoxInfo()
    {
        var count = Game.getGachaCnt();
        ShowSlots(count);
        // Rearmed before CountDownChest runs below, because a chest whose time is already up goes
        // straight to the ready state. The next three lines undo what setReadyOpen changed.
        _bSetReadyOpen = true;
        _imgBallon.SetActive(false);
        _aniChestReady.SetActive(false);
        _imgChest.SetActive(true);

        if (Game.getCurGacha() is { } unlocking)
        {
            _imgChest.Sprite = Resources.LoadSprite(UIBox.getGachaResName(unlocking.ID));
            ShowChestState(UnlockingGround, "");
            // Must follow ShowChestState, whose empty text would otherwise wipe the time until the
            // next tick.
            CountDownChest();
        }
        else
        {
            _imgChest.Sprite = LoadPicture("Chesticon_Empty");
            var text = count > 0
                ? $"{Texts.Word("BASE_CHEST")} {count}{Texts.Word("BASE_COUNT")}"
                : Texts.Word("NO_CHEST");
            ShowChestState(IdleGround, text);
        }
    }

    /// <summary>Lets the chest panel call for its chest to be opened, unless it already does.</summary>
    public void setReadyOpen()
    {
        if (!_bSetReadyOpen)
            return;

        _bSetReadyOpen = false;
        ShowChestState(ReadyGround, Texts.Word("OPEN_CHEST"));
        _imgBallon.SetActive(true);
        // The animated chest is a separate image, so it takes over the current picture before the
        // still one is hidden.
        _imgAniChest.Sprite = _imgChest.Sprite;
        _imgChest.SetActive(false);
        _aniChestReady.SetActive(true);
        _aniChestReady.Play(UIBox.ReadyState);
    }

    void ShowSlots(int filled)
    {
        var slots = Game.HasSixChestSlots ? CDefine.MaxGacha : CDefine.DefaultGacha;
        foreach (var (slot, dot) in _arrImgBoxCnt.Index())
        {
            dot.SetActive(slot < slots);
            // Filled slots come first: with 2 chests, dots 0 and 1 get the filled picture.
            dot.Sprite = LoadPicture(slot < filled ? "Circle_Slot_3" : "Circle_Slot_2");
        }
    }

    void ShowChestState(int ground, string text)
    {
        // The clock shows just while unlocking; the text then moves to the right to leave it room.
        var countsDown = ground == UnlockingGround;
        _imgChestBg.Sprite = _arrSpriteChestBG[ground];
        _goChestTime.SetActive(countsDown);
        _txtBoxTime.Alignment = countsDown ? Align.Right : Align.Centre;
        _txtBoxTime.Text = text;
    }

    void CountDownChest()
    {
        // The timer also calls this while no chest is unlocking, and the idle text must then stay.
        if (Game.getCurGacha() is not { } chest)
            return;

        if (GameMgr.SecondsUntil(chest.OpenDate) <= 0)
        {
            setReadyOpen();
            return;
        }

        _bSetReadyOpen = true;
        _txtBoxTime.Text = Game.getStringTimeDetail(chest.OpenDate);
    }
}
