/*
 * Names the templates under which the battle's effects are registered and spawned. EffectTemplates
 * reads the public string fields here by reflection and registers a template for each, except the
 * folders and the lightning. The last part of a path is the name of the recipe that it plays, so a
 * new constant needs a recipe of that name. The castle fires are a list and not a string, so they
 * are added there separately.
 */
namespace Lanekeep.Client;

/// <summary>
/// The template paths of the battle's effects. Those of the plain attacks are in <see cref="SkillLooks"/>.
/// </summary>
public static class Effects
{
    /// <summary>
    /// The closing slash of the folders matters beyond joining paths: it is how EffectTemplates
    /// tells them from effects and skips them.
    /// </summary>
    public const string FieldFolder = "Prefabs/Effect/";
    public const string SkillFolder = "Prefabs/Skill/";
    /// <summary>
    /// LaneSpell completes this with map, spell and road, as in
    /// Prefabs/Spell/Spell_Road_SingleMap_Burn01.
    /// </summary>
    public const string RoadFolder = "Prefabs/Spell/";

    public const string Death = FieldFolder + "QD_unitdeath_01";
    public const string Bump = FieldFolder + "QD_unithit_01";
    public const string MonsterRises = FieldFolder + "QD_regenmonster_01";
    public const string CastleExplosion = FieldFolder + "Castle_Explosion";

    public const string SpellOrb = FieldFolder + "QD_dissipation_01";
    public const string Flames = FieldFolder + "QD_spell_fire_01";
    public const string Hail = FieldFolder + "QD_spell_ice_00";
    public const string IceBlock = FieldFolder + "QD_spell_ice_01";
    public const string IceShatter = FieldFolder + "QD_spell_ice_02";
    public const string Fumes = FieldFolder + "QD_spell_Poison_01";

    /// <summary>
    /// Left out of the recipe templates and registered with LightningLine instead. Launched as a
    /// missile, it strikes for a fixed half second, whatever speed is given.
    /// </summary>
    public const string Lightning = SkillFolder + "Lightning";
    public const string LightningHit = SkillFolder + "QD_Sorceress_Hit_01";
    public const string RockHit = SkillFolder + "RockHit";
    public const string SmokePuff = SkillFolder + "SmokePuff";
    public const string CatapultRubble = SkillFolder + "CatapultRockBreak";
    public const string Healed = SkillFolder + "QD_Priest_heal02";
    public const string SelfHealed = SkillFolder + "QD_OrgeChief_skill_01";
    public const string Cloned = SkillFolder + "QD_Littlemage_skill_01";
    public const string AmbushMark = SkillFolder + "ArrowSign";
    public const string Ambush = SkillFolder + "QD_Rogue_skill01";
    public const string Shortcut = SkillFolder + "QD_Goblin_thief_skill_01";
    /// <summary>
    /// Gets an EffectOption even if its recipe loops, because its duration is set through that
    /// option.
    /// </summary>
    public const string Tornado = SkillFolder + "QD_Wizard_skill03";
    public const string CursedGround = SkillFolder + "QD_OrcShaman_skill_01";
    public const string DashDust = SkillFolder + "QD_Knight_run01";
    public const string Growth = SkillFolder + "QD_Cyclops_atk_01";

    public const string Protection = SkillFolder + "QD_Paladin_buff_01";
    public const string Tailwind = SkillFolder + "QD_Nymph_Buff_01";
    public const string Anger = SkillFolder + "QD_Barbarian_att_02";
    public const string Fury = SkillFolder + "QD_Barbarian_att_03";

    /// <summary>The fires of a castle, from its first damage step on.</summary>
    public static readonly IReadOnlyList<string> CastleFires =
        [FieldFolder + "QD_castle_fire_01", FieldFolder + "QD_castle_fire_02", FieldFolder + "QD_castle_fire_03"];
}
