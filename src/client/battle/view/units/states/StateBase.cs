namespace Lanekeep.Client;

/// <summary>What a unit view is doing. States choose its looks; the server decides everything else.</summary>
public abstract class StateBase
{
    public enum eTypeState
    {
        E_NONE,
        E_STANDBY,
        E_IDLE,
        E_MOVE,
        E_CHASE,
        E_ATTACK,
        E_KNOCKBACK,
        E_DAMAGE,
        E_DIE,
        E_STUN,
        E_TRANSFORTED,
        E_SKILL1,
        E_SKILL2,
        E_SKILL3,
        E_SKILL4,
        E_SKILL5,
    }

    /// <summary>The kind under which the state is registered.</summary>
    public eTypeState _eState { get; internal set; }

    public ActorUnit _actor { get; internal set; } = null!;

    /// <summary>May itself ask for another state, which is entered before this call returns.</summary>
    public virtual void enter()
    {
    }

    /// <summary>Runs at every fixed step.</summary>
    public virtual void update()
    {
    }

    public virtual void leave()
    {
    }
}
