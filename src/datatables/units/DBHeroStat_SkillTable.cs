/*
 * Declares the row of one attack or ability: its numbers for damage, range, timing, targets and
 * projectile, and its text cells for states and sounds. The class has no look-ups of its own.
 */
namespace Lanekeep.DataTables;

/// <summary>Attacks and abilities, by skill id. Skill 0 stands for none.</summary>
public sealed class DBHeroStat_SkillTable : DBTable<DBHeroStat_SkillTable, DBHeroStat_SkillTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public string SkillName = "";

        /// <summary>1 for a plain attack.</summary>
        public int SkillType;

        /// <summary>
        /// A whole number, while SkillValue and SkillValue2 can hold fractions.
        /// </summary>
        public int SkillDamage;
        public float SkillRange;
        public float CoolTime;
        public float initcooltime;
        public float SkillBound;
        public int SkillCheck;
        public int SkillTarget;
        public int SkillboundTarget;
        public int SkillTargetLocation;
        public int SkillAngle;
        public float SkillValue;
        public float SkillValue2;

        /// <summary>Seconds of the attack or skill animation.</summary>
        public float AniTime;

        public float ProjectileSpeed;
        public float SkillStartEndTime;
        public float SkillimpactTime;
        public int Skillresources;
        /// <summary>
        /// Starts as an empty string, like the other text fields, so a row that never gets a value
        /// here holds no null.
        /// </summary>
        public string SkipState = "";
        public string ChangeOfStateSkill = "";
        public float HpAttackRate;
        public int CriticalCount;
        public int SkillMaxHit;
        public int SkillTargetSearchtype;
        public int SkillUsecount;
        public string UniqueSkill = "";
        public string SoundAttack = "";
    }
}
