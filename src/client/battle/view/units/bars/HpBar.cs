using System.Globalization;

namespace Lanekeep.Client;

/// <summary>
/// Floats over a unit with its health and level. An unhurt unit has no bar: an enemy then shows its level alone, and
/// one of the player's side nothing.
/// </summary>
public sealed partial class HpBar : Component
{
    ActorUnit? _unitParent;

    // A castle's bar has the segments, any other the fill and a second level label.
    SegmentedBar? _bar;
    ProgressBar? _prgBar;
    Label _txtLevel = null!;
    Image _imgLevelBg = null!;
    Label? _txtLevelCenter;
    Image? _imgLevelBgCenter;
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
        if (_prgBar is null)
            return;

        var (fill, badge, outline) = ColorsOf(unit.Side);
        _prgBar.setColor(fill);
        _imgLevelBg.Color = badge;
        _imgLevelBgCenter?.Color = badge;
        _txtLevel.OutlineColor = outline;
        _txtLevelCenter?.OutlineColor = outline;
    }

    public void setLevel(string level)
    {
        _txtLevel.Text = level;
        _txtLevelCenter?.Text = level;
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

    static (Color Fill, Color Badge, Color Outline) ColorsOf(Side side) => side switch
    {
        Side.Own => (Color.Hex(0x2FB0EC), Color.Hex(0x133A8B), Color.Hex(0x133A8B)),
        Side.Other => (Color.Hex(0xEC4639), Color.Hex(0xFC584B), Color.Hex(0x8B1313)),
        _ => (Color.Hex(0xECA71B), Color.Hex(0xECA71B), Color.Hex(0xECA71B)),
    };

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
        _imgLevelBg.SetActive(isHurt);
        _imgLevelBgCenter?.SetActive(!isHurt && !unit.isMyTeamUnit());
    }
}
