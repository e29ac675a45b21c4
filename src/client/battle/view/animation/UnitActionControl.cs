using static Global.CDefine;
using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client;

/// <summary>
/// Turns a unit's figure to its target or its goal, keeps it walking, and plays what its states order.
/// </summary>
public class UnitActionControl : Component
{
    /// <summary>An aim nearer than this says nothing about the way to face.</summary>
    const float changedistance = 0.05f;

    /// <summary>The rate of an animation without a length: slow enough to hold its first frame.</summary>
    const float StandstillRate = 1.000001e-6f;

    /// <summary>The figure is a castle, whose parts have tables of their own.</summary>
    public bool _isTower;

    /// <summary>A preview scene drives the figure, so nothing happens by itself.</summary>
    public bool _isAniTest;

    ActorUnit? actorunit;

    /// <summary>The player of the figure that turns and attacks.</summary>
    public UnitAniControl? _unitAniControl { get; protected set; }

    /// <summary>Starts the figure afresh: idle, and facing the player.</summary>
    public void ResetAni() =>
        _unitAniControl?.InitAniInfo(_unitAniControl._unitId, AniDir.Bottom, AniType.Idle, _isTower);

    public void SetDirection(int sector) => _unitAniControl?.SetDirection(Facing.DirectionOf(sector), restart: false);

    /// <summary>Advances whatever the figure has besides its main player.</summary>
    public virtual void AniUpdate(float deltatime)
    {
    }

    public virtual void Walk() => Play(AniType.Walk, 1);

    /// <param name="speed">The seconds that the animation takes.</param>
    public virtual void Attack(float speed) => Play(AniType.Attack, RateFor(speed));

    /// <inheritdoc cref="Attack"/>
    public virtual void Skill(float speed) => Play(AniType.Skill, RateFor(speed));

    public virtual void Idle() => Play(AniType.Idle, 1);

    protected override void OnCreated()
    {
        _unitAniControl ??= Object.GetComponentInChildren<UnitAniControl>();
        ResetAni();
    }

    protected override void OnFixedStep()
    {
        if (actorunit is not { IsAlive: true } unit)
        {
            actorunit = GetComponent<ActorUnit>();
            return;
        }

        if (_isAniTest)
            return;

        Face(unit);
        if (unit.curState() is E_MOVE or E_CHASE)
            Stride(unit);
        _unitAniControl?.FrameUpdate(GameTime.Delta);
        AniUpdate(GameTime.Delta);
    }

    static float RateFor(float seconds) => seconds == 0 ? StandstillRate : 1 / seconds;

    void Face(ActorUnit unit)
    {
        var way = (unit._unitTarget?.Position ?? unit._posMovePoint) - unit.Position;
        if (way.Length() > changedistance)
        {
            unit._idxDir = Facing.SectorOf(way);
            SetDirection(unit._idxDir);
        }
    }

    void Stride(ActorUnit unit)
    {
        float rate = RateFor(unit._tHeroStat_Stat.UnitSpeedAniTime);
        if (unit._conditionMgr.isActive(ConditionType.Dash))
            Play(AniType.Skill, rate * (_unitAniControl?._aniDashSpeed ?? 1));
        else
            Play(AniType.Walk, rate);
    }

    void Play(AniType type, float rate)
    {
        _unitAniControl?.SetAniType(type, restart: true);
        _unitAniControl?._aniSpeed = rate;
    }
}
