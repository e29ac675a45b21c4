/*
 * Looks up unit prototypes that are written out in code, so it works before any table is loaded.
 */
namespace Lanekeep.DataTables;

/// <summary>A unit prototype that needs no data file.</summary>
public sealed class TableUnit(int id, string iconName, string prefab, float scale, float radius, float attackRange)
{
    public int _id = id;
    public string _iconName = iconName;
    public string _prefab = prefab;
    public float _fScale = scale;
    public float _fRadius = radius;
    public float _fAttackRangeTemp = attackRange;

    /// <summary>A fresh copy of the prototype with that id, or of the first for an unknown id.</summary>
    public static TableUnit getTable(int id)
    {
        // Built anew on each call because the fields are public and writable; with a shared array,
        // one caller's change would reach the next.
        TableUnit[] prototypes =
        [
            Prototype(0, "Machinery", attackRange: 0.6f),
            Prototype(1, "Warrior", attackRange: 0.2f),
            Prototype(2, "Bard"),
            Prototype(3, "Mage"),
            Prototype(4, "DwarfShooter"),
            Prototype(5, "DwarfWarrior"),
            Prototype(6, "Sorceress"),
            Prototype(7, "Paladin"),
            Prototype(8, "DwarfCannon"),
            Prototype(9, "Knight"),
            Prototype(10, "Priest"),
            Prototype(11, "Barbarian"),
            Prototype(12, "Archmage"),
            Prototype(13, "DarkKnight"),
            Prototype(14, "Princess"),
            Prototype(15, "DwarfKing"),
            Prototype(16, "Tower", attackRange: 0.5f),
            Prototype(-1, "knight", scale: 1, attackRange: 0.6f),
        ];
        // The search stops at the first negative id, so the last entry is never returned: 16 gives
        // the tower, while 17 and -1 both fall back to the machinery at position 0.
        return prototypes.TakeWhile(unit => unit._id >= 0).FirstOrDefault(unit => unit._id == id) ?? prototypes[0];
    }

    /// <summary>
    /// Fills in what an entry leaves out: Prototype(2, "Bard") gets the prefab "Prefabs/Unit/Bard",
    /// scale 0.5, radius 0.2 and attack range 0.3.
    /// </summary>
    private static TableUnit Prototype(int id, string prefab, float scale = 0.5f, float attackRange = 0.3f) =>
        new(id, "Icon/Hero/asdf", "Prefabs/Unit/" + prefab, scale, radius: 0.2f, attackRange);
}
