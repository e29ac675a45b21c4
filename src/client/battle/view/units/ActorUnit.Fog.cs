using static Global.CDefine;

namespace Lanekeep.Client;

// Only the middle lanes lie in the fog of war.
public partial class ActorUnit
{
    const float CircleScale = 2.4f;
    const float RevealedHitboxes = 8;
    const float SightMargin = 0.2f;
    const float RevealedNeighbourDistance = 1;
    const float SlowestAudibleTime = 0.1f;

    /// <summary>Whether the player may see the unit.</summary>
    public bool _bVisible { get; private set; } = true;

    /// <summary>Null once the unit is removed.</summary>
    public Aperture? _aperture { get; private set; }

    bool IsRevealed => _aperture is { _bShow: true };

    /// <summary>Judges the unit by its lane and side alone.</summary>
    public void setVisible() => _bVisible = Play._bReplay || !isMidLine() || isMyTeamUnit();

    /// <summary>Gives the unit away for a few seconds.</summary>
    public void showAperture()
    {
        _aperture?.show();
        _bVisible = true;
    }

    /// <summary>The player's side sees around its units in the fog; any other circle only shows its own unit.</summary>
    protected virtual void setAperture()
    {
        if (isMidLine() && (isMyTeamUnit() || Play._bReplay))
            SizeAperture(_tHeroStat_Stat.Hitbox + _tHeroStat_Stat.WarfogSight, permanent: true);
        else
            CloseAperture();
    }

    /// <summary>Leaves a small circle that opens only while the unit is given away.</summary>
    protected void CloseAperture() => SizeAperture(_tHeroStat_Stat.Hitbox * RevealedHitboxes, permanent: false);

    void SizeAperture(float reach, bool permanent)
    {
        _aperture?.showEveryTime(permanent);
        _aperture?.Object.LocalScale = new Vector3(reach * CircleScale);
    }

    void createAperture()
    {
        _aperture = BattlePools.Take<Aperture>(BattlePools.InGame, Aperture.Path);
        _aperture.AttachTo(this);
        setAperture();
    }

    void updateVisible()
    {
        setVisible();
        _bVisible = !Has(ConditionType.Swallowed) && (_bVisible || ShowsInTheFog());
        if (_bVisible)
            show();
        else
            hide();
        _audioMoveSnd.Mute = !_bVisible || GameTime.Scale < SlowestAudibleTime;
    }

    bool ShowsInTheFog()
    {
        bool isFighting = _unitTarget is { _eUnit: not eTypeUnit.E_NEUTRAL } && _unitTarget != this;
        bool fogIsLifted = Main.instance?._goFog is not { ActiveSelf: true };
        if (_eUnit == eTypeUnit.E_NEUTRAL || isFighting || fogIsLifted || IsRevealed)
            return true;

        var position = Position;
        foreach (var other in Play._listActors)
        {
            if (other != this && ReachOf(other) is { } reach && PlayMgr.distance(position, other.Position) <= reach)
                return true;
        }

        return false;
    }

    /// <summary>
    /// How near another unit must be to give this one away: an opponent by sight, a revealed friend too.
    /// </summary>
    float? ReachOf(ActorUnit other)
    {
        // Not "& 1": the neutral seat -1 is on neither side.
        if (other._teamID % 2 == _teamID % 2)
            return other.IsRevealed && other.isMidLine() ? RevealedNeighbourDistance : null;

        bool keepsWatch = other._eUnit == eTypeUnit.E_NEXUS || (other._eUnit == eTypeUnit.E_UNIT && other.isMidLine());
        var watcher = other._tHeroStat_Stat;
        return keepsWatch ? _tHeroStat_Stat.Hitbox + watcher.WarfogSight + watcher.Hitbox + SightMargin : null;
    }
}
