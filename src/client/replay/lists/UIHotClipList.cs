namespace Lanekeep.Client;

/// <summary>The window of the battles that the server picks for each tier.</summary>
public sealed partial class UIHotClipList : UIPlayList
{
    /// <summary>The chosen tier, kept for the whole run. 0 also stands for no choice yet.</summary>
    public static int _idxTier;

    /// <summary>The next lobby opens this window again, since a replay was started from it.</summary>
    public static bool _bShow;

    Image _imgTier = null!;
    Label _txtTier = null!;
    Button _btnPrev = null!, _btnNext = null!;

    /// <summary>The player's trophies when the window was first opened.</summary>
    int _medal;

    public static UIHotClipList? instance { get; set; }

    public override bool _bTV => true;

    public void showHotClip()
    {
        if (_idxTier != 0 && DBTierInfoTable.instance.getTable(_idxTier) is { } chosen)
        {
            _tTier = chosen;
        }
        else if (_medal == 0)
        {
            _medal = OwnMedal;
            _tTier = DBTierInfoTable.getTierInfo(_medal);

            // Having stepped down to the lowest tier looks like no choice, and its rows may still be there.
            if (_tTier.Tier != _idxTier)
                clear();
            _idxTier = _tTier.Tier;
        }

        setTierInfo();
        Open("HOTCLIP");
    }

    public void callbackBtnPrev() => StepTier(-1);

    public void callbackBtnNext() => StepTier(1);

    public void setTierInfo()
    {
        _imgTier.Sprite = TierEmblem.Of(_tTier);
        _txtTier.Text = Texts.Word(_tTier.TierName);
        _btnPrev.Interactable = Neighbour(-1) is not null;
        _btnNext.Interactable = Neighbour(1) is not null;
    }

    /// <summary>Discards all rows, and asks for the selected tab's anew.</summary>
    public void refresh()
    {
        clear();
        SelectTab(_bTeamList);
    }

    DBTierInfoTable.Row? Neighbour(int step) => DBTierInfoTable.instance.getTable(_tTier.Tier + step);

    void StepTier(int step)
    {
        if (Neighbour(step) is not { } tier)
            return;

        _tTier = tier;
        _idxTier = tier.Tier;
        setTierInfo();
        refresh();
    }
}
