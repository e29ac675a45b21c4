/*
 * Joins an actor's own row to its stats, level curve and match costs, which From looks up in their
 * tables while the row is read. The race alone decides what kind of actor it is.
 */
namespace Global;

/// <summary>The definition of a unit, castle, neutral monster or cannon.</summary>
public sealed class CActorRecord
{
    public int ID { get; init; }

    /// <summary>A <see cref="CDefine.GradeType"/>.</summary>
    public int Grade { get; init; }
    public int Sex { get; init; }
    public CDefine.RaceType Race { get; init; }
    public int Class { get; init; }
    public int Default { get; init; }

    /// <summary>The lowest tier whose chests hold the unit.</summary>
    public int DropTier { get; init; }
    public required CStatRecord StatRecord { get; init; }
    public required CLevelRecord LevelRecord { get; init; }
    /// <summary>
    /// Null when the tech table has no row with this actor's id.
    /// </summary>
    public CTechRecord? TechRecord { get; init; }

    /// <summary>Keeps the unit out of chests.</summary>
    public bool Disable { get; set; }

    public bool IsNexus() => Race == CDefine.RaceType.Nexus;

    public bool IsNeutral() => Race == CDefine.RaceType.Neutral;

    public bool IsCannon() => Race == CDefine.RaceType.Cannon;

    public bool IsBuilding() => IsNexus() || IsCannon();

    /// <summary>
    /// Works by exclusion: a race other than Nexus, Cannon or Neutral counts as a unit, and so can
    /// enter the chest lists of CActorTable.
    /// </summary>
    public bool IsUnit() => !IsBuilding() && !IsNeutral();

    /// <summary>
    /// Stats are found through their own id, so actors can share them, while curve and costs use
    /// the actor's id.
    /// </summary>
    internal static CActorRecord From(RuleRow row) => new()
    {
        ID = row.Int("Index_int"),
        Grade = row.Int("Grade_int"),
        Sex = row.Int("Sex_int"),
        Race = (CDefine.RaceType)row.Int("Race_int"),
        Class = row.Int("Class_int"),
        Default = row.Int("Default_int"),
        DropTier = row.Int("DropTier_int"),
        StatRecord = row.Link("Stat_int", CStatTable.Instance),
        LevelRecord = row.Link("Index_int", CLevelTable.Instance),
        TechRecord = CTechTable.Instance.Find(row.Int("Index_int")),
    };
}
