namespace Global;

/// <summary>Something that a map places by itself: a castle, a neutral monster or a stage opponent.</summary>
public sealed class CSpawnRecord
{
    /// <summary>The spawn set that this row belongs to.</summary>
    public int ID { get; init; }

    /// <summary>The owning player slot; -1 for neutral.</summary>
    public int UserIdx { get; init; }
    public List<int> UnitList { get; init; } = [];
    public int LineIdx { get; init; }
    public VECTOR3 Pos { get; init; }

    /// <summary>The seconds before the first spawn.</summary>
    public float SpawnDelay { get; init; }

    /// <summary>The seconds between spawns; -1 for no repeat.</summary>
    public float RespawnDelay { get; init; }
    public int SpawnCount { get; init; }

    /// <summary>Whether the players are told of the spawn.</summary>
    public bool Notice { get; init; }
    public int Level { get; init; }

    internal static CSpawnRecord From(RuleRow row) => new()
    {
        ID = row.Int("spawn_idx"),
        UserIdx = row.Int("user_idx", whenEmpty: -1),
        UnitList = row.Json<List<int>>("unit_idx"),
        LineIdx = row.Int("line_idx"),
        Pos = row.Point("pos"),
        SpawnDelay = row.Float("spawn_delay", whenEmpty: -1),
        RespawnDelay = row.Float("respawn_delay", whenEmpty: -1),
        SpawnCount = row.Int("spawn_count"),
        Notice = row.Flag("notice"),
        Level = row.Int("level"),
    };
}
