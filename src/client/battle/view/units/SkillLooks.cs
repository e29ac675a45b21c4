/*
 * Maps a skill's id to its effects and sounds through switches that keep no state. ActorUnit asks
 * ShotOf and CastOf when an attack fires, and HitOf, RubbleOf and HitSoundOf when the hit is
 * shown. Null means that the skill has nothing of that kind. The tables do not depend on each
 * other, so a new skill needs an entry in each one that concerns it.
 */
namespace Lanekeep.Client;

/// <summary>What is seen and heard of each skill, by its id in the skill table.</summary>
public static class SkillLooks
{
    /// <summary>
    /// Falls through to null in each of the tables below.
    /// </summary>
    public const int None = 0;
    /// <summary>
    /// Neither this nor ChainLightning is in ShotOf: ActorUnit.setImpact draws the bolt to a target
    /// that the skill has reached.
    /// </summary>
    public const int Lightning = 8;
    public const int RootSlam = 43;
    public const int CatapultRock = 99;
    public const int ChainLightning = 103;
    public const int Heal = 105;
    public const int Tornado = 108;
    /// <summary>
    /// HitOf knows this skill for critical hits alone; a plain hit gives null.
    /// </summary>
    public const int CrushingClub = 111;
    /// <summary>
    /// This and Summon have no entry below. ActorUnit.attack uses them to choose the skill
    /// animation.
    /// </summary>
    public const int Swallow = 115;
    public const int Summon = 116;
    public const int Curse = 117;
    public const int SelfHeal = 118;

    const string Folder = Effects.SkillFolder;

    /// <summary>What flies from the attacker to its target.</summary>
    public static Shot? ShotOf(int skill) => skill switch
    {
        3 => new(Folder + "Rogue_dagger"),
        7 => new(Folder + "Missdwarf_bullet"),
        10 => new(Folder + "PigRiderBall", IsArched: true),
        11 => new(Folder + "QD_Priest_prt01"),
        12 => new(Folder + "QD_Littlemage_prt01"),
        15 => new(Folder + "QD_Wizard_prt01"),
        32 => new(Folder + "OrcArcher_Arrow", IsArched: true),
        33 => new(Folder + "QD_OrcShaman_atk_prt01"),
        37 => new(Folder + "QD_Wyvern_atk_01"),
        40 => new(Folder + "QD_Ogre_Socerer_att_prt01"),
        42 => new(Folder + "QD_FairyDragon_atk_01"),
        44 => new(Folder + "QD_Nymph_prt_01"),
        90 or 93 or 96 => new(Folder + "RedGolemStone", IsArched: true),
        91 or 94 or 97 => new(Folder + "GreenGolemStone", IsArched: true),
        92 or 95 or 98 => new(Folder + "IceGolemStone", IsArched: true),
        CatapultRock => new(Folder + "CatapultRock", IsArched: true),
        Tornado => new(Folder + "QD_Wizard_skill03_02"),
        112 => new(Folder + "QD_Ogre_Socerer_skill_prt01"),
        _ when IsCannonShot(skill) => new(Folder + "CastleBomb", IsArched: true),
        _ => null,
    };

    /// <summary>The effect at the attacker's weapon.</summary>
    public static string? CastOf(int skill) => skill switch
    {
        Lightning or ChainLightning => Folder + "QD_Sorceress_atk_01",
        13 => Effects.RockHit,
        RootSlam => Folder + "QD_Ent_Att_01",
        Heal => Folder + "QD_Priest_heal01",
        _ when IsCannonShot(skill) => Effects.SmokePuff,
        _ => null,
    };

    /// <summary>The effect where the target is struck.</summary>
    public static string? HitOf(int skill, bool isCritical) => skill switch
    {
        10 => Folder + "Castle_Break_FX",
        11 => Folder + "QD_Priest_hit01",
        12 => Folder + "QD_Littlemage_hit01",
        15 => Folder + "QD_Wizard_hit01",
        33 => Folder + "QD_OrcShaman_atk_hit01",
        42 => Folder + "QD_FairyDragon_Hit_01",
        CrushingClub when isCritical => Folder + "QD_OrcWarrior_atk_hit01",
        112 => Folder + "QD_Ogre_Socerer_att_hit01",
        _ => null,
    };

    /// <summary>What a golem's stone breaks into.</summary>
    public static string? RubbleOf(int skill) => skill switch
    {
        90 or 93 or 96 => Folder + "RedGolemStoneBreak",
        91 or 94 or 97 => Folder + "GreenGolemStoneBreak",
        92 or 95 or 98 => Folder + "IceGolemStoneBreak",
        _ => null,
    };

    /// <summary>
    /// Goes with the hit; the sound of the attack itself comes from the skill's row.
    /// </summary>
    public static string? HitSoundOf(int skill) => skill switch
    {
        10 => "SndAtkPigrider",
        15 => "SndAtkWizard",
        _ => null,
    };

    /// <summary>
    /// Both ends of each range count: 74 and 80 are cannon shots, 75 to 79 are not. ShotOf and
    /// CastOf share this test, so a bomb comes with its puff of smoke.
    /// </summary>
    static bool IsCannonShot(int skill) => skill is (>= 70 and <= 74) or (>= 80 and <= 86);
}
