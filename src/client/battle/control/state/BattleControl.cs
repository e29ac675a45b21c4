namespace Lanekeep.Client;

/// <summary>A component of the battle scene. Controls reach each other through the registry alone.</summary>
public abstract class BattleControl : Component
{
    /// <summary>The time scale at which a battle all but stands still, while something is explained.</summary>
    protected const float HeldTimeScale = 0.001f;

    protected static ClientInfo Registry => ClientInfo.Instance;

    protected static PlayMgr Battle => PlayMgr.instance;
}
