/*
 * Fills the single instance from a loose file. Its create hides the inherited one, so the path
 * goes through loadTable, which reads from disk or, if the path holds "://", from an address, and
 * not through the installed resources or the bundle.
 */
namespace Lanekeep.DataTables;

/// <summary>All statistics of a unit in one row; no data file ships for it.</summary>
public sealed class DBHeroStatTable : LooseFileTable<DBHeroStatTable, DBHeroStatTable.Row, int>
{
    /// <summary>Loads a loose file that ships with the program.</summary>
    public static new void create(string strPath) => instance.loadTable($"{Host.StreamingAssetsPath}/{strPath}");

    public sealed class Row
    {
        /// <summary>
        /// Cells are matched to fields by position, not by header name, so the order here must
        /// equal the file's. An empty or non-numeric cell in an int or float column makes the load
        /// throw.
        /// </summary>
        public int Index;
        public string Name = "";
        public string Res = "";
        public int Grade;
        public int Sex;
        public int Race;
        public int Class;
        public int UnitCount;
        public int Mixcount;
        public int MixTime;
        public int FieldLoadtime;
        public int SkillDamage;
        public int AttackDamage;
        public int AttackDPS;
        public float AttackRange;
        public int HitPoint;
        public float UnitSpeed;
        public float AttackSpeed;
        public float CoolTime;
        public float SkillBound;
        public int SkillCheck;
        public int SkillTarget;
        public int SkillAngle;
        public string SkillName = "";
        public int SkillType;
        public float SkillValue;
        public float SkillValue2;
        public int BuildAttack;
        public string description = "";
    }
}
