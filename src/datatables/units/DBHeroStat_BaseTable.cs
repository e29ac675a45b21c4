using System.Numerics;

namespace Lanekeep.DataTables;

/// <summary>What each unit is, by unit id. The card units stand at the position of their id.</summary>
public sealed class DBHeroStat_BaseTable : DBTable<DBHeroStat_BaseTable, DBHeroStat_BaseTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public string Name = "";

        /// <summary>Rarity: 1 normal, 2 magic, 3 rare, 4 unique.</summary>
        public int Grade;

        public int Sex;
        public int Race;
        public int Class;
        public int Info;
        public int Stat;

        /// <summary>1 for a unit that a new account owns.</summary>
        public int Default;

        /// <summary>The lowest tier whose chests can hold the unit.</summary>
        public int DropTier;

        public int Update;

        /// <summary>The rarity as a word in the player's language.</summary>
        public string getRarityString() => Host.GetWord(Grade switch
        {
            4 => "RARITY_UNIQUE",
            3 => "RARITY_RARE",
            2 => "RARITY_MAGIC",
            _ => "RARITY_NORMAL",
        });

        /// <summary>The rarity's colour as red, green, blue and alpha from 0 to 1.</summary>
        public Vector4 getRarityColor() => Grade switch
        {
            4 => Opaque(248, 254, 92),
            3 => Opaque(248, 137, 255),
            2 => Opaque(128, 219, 255),
            _ => Vector4.One,
        };

        private static Vector4 Opaque(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, 1);
    }
}
