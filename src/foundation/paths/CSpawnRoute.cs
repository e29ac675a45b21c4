namespace Global;

/// <summary>The way that units take from one of a player's spawn points.</summary>
public sealed class CSpawnRoute
{
    public int SpawnIdx { get; init; }

    /// <summary>Where the units appear.</summary>
    public required CWayPoint Srt { get; init; }

    /// <summary>Where they head first.</summary>
    public required CWayPoint Dst { get; init; }

    /// <summary>The point that they face when they are placed.</summary>
    public VECTOR3 Lookat { get; init; }

    /// <summary>The castle slots that they attack, in order.</summary>
    public List<int> NexusList { get; init; } = [];

    /// <summary>The lanes on which a spell cast from this spawn point works.</summary>
    public List<int> SpellLineList { get; init; } = [];
}
