/*
 * Keeps one text cell per level, which DBHeroLevelTableEx finds by unit id and parses as a JSON
 * list of integers.
 */
namespace Lanekeep.DataTables;

/// <summary>Each unit's level curve; read it through <see cref="DBHeroLevelTableEx"/>.</summary>
public class DBHeroLevelTable : DBTable<DBHeroLevelTable, DBHeroLevelTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public string Level1 = "";
        public string Level2 = "";
        public string Level3 = "";
        public string Level4 = "";
        public string Level5 = "";
        public string Level6 = "";
        public string Level7 = "";
        public string Level8 = "";
        public string Level9 = "";
        public string Level10 = "";
        public string Level11 = "";
        public string Level12 = "";
        public string Level13 = "";
        public string Level14 = "";
        public string Level15 = "";
        /// <summary>
        /// DBHeroLevelTableEx.getLevelData stops at level 15: asked for 16, it returns zeros
        /// without reading this cell.
        /// </summary>
        public string Level16 = "";
    }
}
