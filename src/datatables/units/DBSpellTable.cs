/*
 * Declares the row of a lane spell. SpellDamage and DotDamage are text, unlike the numeric
 * duration and cycle, so they need parsing before any arithmetic.
 */
namespace Lanekeep.DataTables;

/// <summary>The lane spells that golems drop.</summary>
public sealed class DBSpellTable : DBTable<DBSpellTable, DBSpellTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public string SpellName = "";
        public int SpellType;
        public string SpellDamage = "";
        public string DotDamage = "";
        public float SpellTimeDuration;
        public float SkillCycle;
        public string SpellState = "";
        public string SoundSpell = "";
    }
}
