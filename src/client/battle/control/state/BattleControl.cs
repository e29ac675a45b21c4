namespace Lanekeep.Client;

/// <summary>A component of the battle scene. Controls reach each other through the registry alone.</summary>
public abstract class BattleControl : Component
{
    protected static ClientInfo Registry => ClientInfo.Instance;

    protected static PlayMgr Battle => PlayMgr.instance;
}
