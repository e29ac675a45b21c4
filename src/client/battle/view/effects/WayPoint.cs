using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client;

/// <summary>
/// A point on a lane, where spells show. One with a shortcut watches the castle that its road leads to; once that has
/// fallen, its placement zones light up the shortcut instead.
/// </summary>
public sealed class WayPoint : Component
{
    const float CheckInterval = 0.1f;
    const float NearCastle = 1.2f;

    public eTypeLine _eLine;

    /// <summary>The lane that the road leads on to.</summary>
    public eTypeLine _eMove = eTypeLine.E_NONE;

    /// <summary>The lane that it leads to when the castle there has fallen.</summary>
    public eTypeLine _eShortCut = eTypeLine.E_NONE;

    /// <summary>Whether the point keeps <see cref="_bNearNexusDestroyed"/> up to date.</summary>
    public bool _bCheckNexus;

    /// <summary>The road highlight of the shortcut.</summary>
    public int _shortCutEffectIndex;

    /// <summary>The zones that take that highlight.</summary>
    public CheckLineControl[] _shortCutEffect = [];

    WayPoint? _wpMove;
    NexusUnit? _targetNexus;
    float _fTick;

    public enum eTypeLine
    {
        E_0,
        E_1,
        E_2,
        E_3,
        E_4,
        E_5,
        E_6,
        E_7,
        E_8,
        E_9,
        E_10,
        E_11,
        E_NONE,
    }

    public bool _bNearNexusDestroyed { get; private set; }

    static List<NexusUnit> Castles => PlayMgr.instance._listNexuses;

    protected override void OnFirstFrame()
    {
        if (_eShortCut != eTypeLine.E_NONE)
            _wpMove = PlayMgr.instance._waypoints.Where(point => point._eLine == _eMove).MinBy(DistanceTo);
    }

    protected override void OnFrame()
    {
        _fTick += GameTime.Delta;
        if (_fTick < CheckInterval)
            return;

        _fTick = 0;
        if (_bCheckNexus)
            WatchNearCastles();
        if (_wpMove is null || _eShortCut == _eMove)
            return;

        if (_targetNexus is null)
            _targetNexus = Castles.MinBy(_wpMove.DistanceTo);
        else if (_targetNexus.curState() == E_DIE)
            chakgeShortCut();
    }

    float DistanceTo(Component other) => PlayMgr.distance(Object.Position, other.Object.Position);

    void WatchNearCastles()
    {
        foreach (var castle in Castles)
            _bNearNexusDestroyed |= castle.curState() == E_DIE && DistanceTo(castle) < NearCastle;
    }

    void chakgeShortCut()
    {
        _eMove = _eShortCut;
        foreach (var zone in _shortCutEffect)
            zone._effectIndex = _shortCutEffectIndex;
    }
}
