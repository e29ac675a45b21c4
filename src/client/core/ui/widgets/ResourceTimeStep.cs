namespace Lanekeep.Client;

/// <summary>One phase of a battle's mana regeneration.</summary>
public sealed class ResourceTimeStep
{
    /// <summary>The second of match time at which the phase ends.</summary>
    public int time;

    public float secpermana;
}
