namespace Lanekeep.Client;

/// <summary>Whether a card can create a unit, or is doing so.</summary>
public enum BuildState
{
    NotBuild,
    AbleBuild,
    Building,
}
