/*
 * Combines a unit's names, pictures, sounds and display measures with its projectile launch
 * points. The points are stored as sixteen flat pairs of x and y, and GetLaunchOffset turns a
 * facing sector into the matching pair. It only reads the row's fields, so its result follows the
 * values that the row holds at that moment.
 */
using System.Numerics;

namespace Lanekeep.DataTables;

/// <summary>How each unit looks and sounds, by unit id.</summary>
public sealed class DBHeroStat_InfoTable : DBTable<DBHeroStat_InfoTable, DBHeroStat_InfoTable.Row, int>
{
    public sealed class Row
    {
        public int Index;

        /// <summary>The stem of the unit's template and pictures.</summary>
        public string Res = "";

        public string IconName = "";
        public string DarkIconName = "";
        public string UnitName = "";
        public int UnitAmout;
        public string description = "";
        public string SoundSpawn = "";
        public string SoundMove = "";
        public float HpbarLocation;
        public float PutUnitScale;

        /// <summary>The height of the unit's centre above its feet.</summary>
        public float DistCenter;

        /// <summary>
        /// The number in the name is the sector: GetLaunchOffset(3) returns (ani3x, ani3y). Sectors
        /// do not wrap around, so -1 or 16 throws, and a caller that works from an angle must bring
        /// it into 0 to 15 first.
        /// </summary>
        public float ani0x, ani0y;
        public float ani1x, ani1y;
        public float ani2x, ani2y;
        public float ani3x, ani3y;
        public float ani4x, ani4y;
        public float ani5x, ani5y;
        public float ani6x, ani6y;
        public float ani7x, ani7y;
        public float ani8x, ani8y;
        public float ani9x, ani9y;
        public float ani10x, ani10y;
        public float ani11x, ani11y;
        public float ani12x, ani12y;
        public float ani13x, ani13y;
        public float ani14x, ani14y;
        /// <summary>
        /// A finer division of the circle needs new pairs after this one and matching cases in
        /// GetLaunchOffset.
        /// </summary>
        public float ani15x, ani15y;

        /// <summary>Where projectiles leave the unit when it faces one of the sectors 0 to 15.</summary>
        public Vector2 GetLaunchOffset(int sector) => sector switch
        {
            0 => new(ani0x, ani0y),
            1 => new(ani1x, ani1y),
            2 => new(ani2x, ani2y),
            3 => new(ani3x, ani3y),
            4 => new(ani4x, ani4y),
            5 => new(ani5x, ani5y),
            6 => new(ani6x, ani6y),
            7 => new(ani7x, ani7y),
            8 => new(ani8x, ani8y),
            9 => new(ani9x, ani9y),
            10 => new(ani10x, ani10y),
            11 => new(ani11x, ani11y),
            12 => new(ani12x, ani12y),
            13 => new(ani13x, ani13y),
            14 => new(ani14x, ani14y),
            15 => new(ani15x, ani15y),
            _ => throw new ArgumentOutOfRangeException(nameof(sector)),
        };
    }
}
