namespace Lanekeep.DataTables;

/// <summary>How each unit moves, sees and fights, by unit id.</summary>
public sealed class DBHeroStat_StatTable : DBTable<DBHeroStat_StatTable, DBHeroStat_StatTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public int UnitCount;
        public int Mixcount;
        public float MixTime;

        /// <summary>Seconds for which a new unit stands by before it acts.</summary>
        public float FieldLoadtime;

        public int AttackDamage;

        /// <summary>Seconds between attacks, for the damage per second that screens show.</summary>
        public float CoolTimeDPS;

        public int HitPoint;
        public float UnitSpeed;

        /// <summary>Seconds of one walk cycle.</summary>
        public float UnitSpeedAniTime;

        public int UnitRangeType;
        public float Hitbox;
        public int NoHitbox;
        public int Hitpriority;
        public float GroundSight;
        public float AirSight;
        public float HitSight;
        public float WarfogSight;
        public float SelfDamage;
        public int AttackTarget;

        /// <summary>0 for a unit on the ground, else it flies.</summary>
        public int UnitLocation;

        public int UnitSkill1;
        public int UnitSkill2;
        public int UnitSkill3;
        public int CopySkill;
        public int DropSpell;
        public int Population;
        public float CastleReduceRate;
    }
}
