namespace Lanekeep.Client;

/// <summary>The pools of the battle's interface, by their names.</summary>
public enum ResourceCategory
{
    UICard,
    UIBuildInfo,
    UIEvent,
    Etc,
    Max,
}
