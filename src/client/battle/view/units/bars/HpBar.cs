using System.Globalization;

namespace Lanekeep.Client;

/// <summary>
/// Floats over a unit with its health and level. An unhurt unit has no bar: an enemy then shows its level alone, and
/// one of the player's side nothing.
/// </summary>
public sealed partial class HpBar : Component
{
    ActorUnit? _unitParent;

    // A castle's bar has these.
    SegmentedBar? _bar;
    Label? _txtLevel;

    // Any other has these; its level is part of the badge's picture.
    ProgressBar? _prgBar;
    Image? _imgLevel;
    Image? _imgLevelCenter;

    HpBarLook _look = HpBarLook.Of(Side.Own);
    int _level;
    Label _txtHp = null!;
    int? _shownHp;

    public void setParent(ActorUnit unit)
    {
        _unitParent = unit;
        SetValue(getHpPercent());
    }

    /// <summary>Takes the colours of the unit's side. A castle's bar has its own.</summary>
    public void setTeam(ActorUnit unit)
    {
        _look = HpBarLook.Of(unit.Side);
        _prgBar?.setColor(_look);
        setLevel(_level);
    }

    public void setLevel(int level)
    {
        _level = level;
        _txtLevel?.Text = level.ToString(CultureInfo.InvariantCulture);
        _imgLevel?.Sprite = _imgLevelCenter?.Sprite = _look.BadgeOf(level);
    }

    /// <summary>Fills the bar and keeps it off the screen until it has found its unit.</summary>
    public void init()
    {
        SetValue(1);
        Object.Position = Actor.Parked;
    }

    /// <summary>The share of its health that the unit has, from 0 to 1.</summary>
    public float getHpPercent() => _unitParent is { } unit ? (float)unit._hp / unit.getHpMax() : 1;

    protected override void OnCreated() => _txtHp.SetActive(_bar is not null || GameMgr.instance._bDebugMode);

    protected override void OnLayout()
    {
        if (_unitParent is not { } unit)
            return;

        bool isSeen = unit._bVisible || unit._eUnit != ActorUnit.eTypeUnit.E_UNIT;
        bool isOver = PlayMgr.instance._eGamePhase == PlayMgr.eTypeGamePhase.E_RESULT;
        Object.Position = isSeen && !isOver ? unit.getHpBarPos() : Actor.Parked;

        float share = getHpPercent();
        SetValue(share);
        ShowNumber(unit._hp);
        if (_prgBar is not null)
            Arrange(_prgBar, isHurt: share < 1, unit);
    }

    void SetValue(float share)
    {
        _bar?.Value = share;
        _prgBar?.setValue(share);
    }

    void ShowNumber(int hp)
    {
        if (!_txtHp.IsRunning || hp == _shownHp)
            return;

        _shownHp = hp;
        _txtHp.Text = hp.ToString(CultureInfo.InvariantCulture);
    }

    void Arrange(ProgressBar fill, bool isHurt, ActorUnit unit)
    {
        if (isHurt)
            fill.show();
        else
            fill.hide();
        _imgLevel?.SetActive(isHurt);
        _imgLevelCenter?.SetActive(!isHurt && !unit.isMyTeamUnit());
    }
}
