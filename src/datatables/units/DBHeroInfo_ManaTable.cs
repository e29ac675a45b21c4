namespace Lanekeep.DataTables;

/// <summary>What each card costs in a battle. A row stands at the position of its unit id.</summary>
public sealed class DBHeroInfo_ManaTable : DBTable<DBHeroInfo_ManaTable, DBHeroInfo_ManaTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public string Name = "";

        /// <summary>The card's tier in its group, 1 to 3; not its rarity.</summary>
        public int Grade;

        public int Line;
        public int Mat1Index;
        public int Mat1Count;

        /// <summary>The unit that must be contracted first; negative for none.</summary>
        public int Con1Index;

        public int Con1Count;
        public int ConMana;
        public int CreMana;
        public float ConTime;
        public float CreTime;

        /// <summary>The population that one spawn takes.</summary>
        public int UnitLimit;
    }
}
