/*
 * Fills the battle's pools with figures, sounds and effects, and queues unit sprites for
 * background decoding. One list of the match's deck units drives the sounds, the effects and the
 * sprites, while fixed lists cover what does not depend on the decks. Nothing is kept here: the
 * results live in the pools and the decoder.
 */
namespace Lanekeep.Client;

/// <summary>What a battle shows often is made while its scene loads, so that no first blow stalls a frame.</summary>
static class BattlePreloads
{
    const int HealthBarsAhead = 5;
    const int Knight = 15;

    static readonly int[] Golems = [1000, 1001, 1002, 1006];

    /// <summary>
    /// Keyed by unit ID. The names are appended to Effects.SkillFolder, so a template from another
    /// folder cannot be listed here. A unit without an entry simply warms nothing.
    /// </summary>
    static readonly Dictionary<int, string[]> SkillsByUnit = new()
    {
        [1] = ["Rogue_dagger", "ArrowSign", "QD_Rogue_skill01"],
        [4] = ["Missdwarf_bullet"],
        [5] = ["QD_Priest_prt01", "QD_Priest_heal01", "QD_Priest_heal02", "QD_Priest_hit01"],
        [6] = ["QD_Paladin_buff_01"],
        [7] = ["QD_Sorceress_atk_01", "Lightning", "QD_Sorceress_Hit_01"],
        [10] = ["QD_Littlemage_prt01", "QD_Littlemage_hit01"],
        [11] = ["PigRiderBall", "Castle_Break_FX"],
        [12] = ["RockHit"],
        [14] = ["QD_Wizard_prt01", "QD_Wizard_skill03_02", "QD_Wizard_hit01", "QD_Wizard_skill03"],
        [Knight] = ["QD_Knight_run01"],
        [16] = ["QD_OrcWarrior_atk_hit01"],
        [17] = ["OrcArcher_Arrow"],
        [18] = ["QD_OrcShaman_atk_prt01", "QD_OrcShaman_skill_01", "QD_OrcShaman_atk_hit01"],
        [20] = ["QD_Goblin_thief_skill_01"],
        [22] = ["QD_Wyvern_atk_01"],
        [24] = ["QD_OrgeChief_skill_01"],
        [25] = ["QD_Ogre_Socerer_att_prt01", "QD_Ogre_Socerer_skill_prt01", "QD_Ogre_Socerer_att_hit01"],
        [26] = ["QD_Cyclops_atk_01"],
    };

    /// <summary>
    /// Main calls this right after Pool.create, since each step but the sprite requests puts
    /// instances into pools.
    /// </summary>
    public static void WarmPools()
    {
        int[] units = [.. DeckUnits.OfMatch()];
        WarmFigures();
        if (GameMgr.instance._bSoundOn)
            WarmSounds(units);

        WarmEffects(units);
        if (BackgroundDecoder.IsEnabled)
            RequestSheets(units);
    }

    /// <summary>
    /// Intersect keeps the deck units that some player of the match owns, each once: a deck list of
    /// 1, 4, 4 against owned 4, 7 gives just 4. Stage units and golems skip that test.
    /// </summary>
    static void RequestSheets(int[] deckUnits)
    {
        var owned = PlayMgr.instance._listMatchData.SelectMany(player => player.UnitList).Select(unit => unit.ID);
        foreach (int unit in deckUnits.Intersect(owned).Concat(StageUnits()).Concat(Golems))
            UnitAniMgr.Instance.SpritesOfUnit(unit)?.ForEach(BackgroundDecoder.Request);
    }

    /// <summary>
    /// StageUnit holds bare comma-separated IDs, so brackets make it a JSON array: "1,4" is read as
    /// [1,4]. Outside a stage, a row that happens to match is ignored.
    /// </summary>
    static int[] StageUnits()
    {
        var battle = PlayMgr.instance;
        var stage = DBStageInfoTable.instance.GetRowList().Find(row => row.ParttenIndex1 == battle._idxPvePattern1);
        return battle._bStage && stage is not null ? SJson.JsonToObject<int[]>($"[{stage.StageUnit}]") : [];
    }

    static void WarmFigures()
    {
        // Called directly because Warm takes no count and makes one instance per name.
        Pool.createPrefabPool(BattlePools.InGameUI, StringDefine.PrefabsNoticePath + "hpBar1", HealthBarsAhead);
        BattlePools.Warm(BattlePools.InGameUI, StringDefine.PrefabsNoticePath, "hpBar_red", "hpBar_blue");
        BattlePools.Warm(BattlePools.InGame, UnitTemplates.Folder,
            "Redgolem", "Greengolem", "Blackgolem", "Icegolem", "Castle_Blue", "Castle_Red");
    }

    static void WarmSounds(int[] units)
    {
        BattlePools.Warm(GameMgr.SoundPool, SoundTemplates.Folder,
            "SndFxDestroy", "SndBgmJingle", "SndFXCastleDestroy2", "SndFxCountdown");
        // OfType drops the nulls of units that have no table row or no spawn sound.
        BattlePools.Warm(GameMgr.SoundPool, SoundTemplates.Folder,
            units.Select(unit => DBHeroStat_InfoTable.instance.getTable(unit)?.SoundSpawn).OfType<string>());
    }

    static void WarmEffects(int[] units)
    {
        BattlePools.Warm(BattlePools.InGame, Effects.FieldFolder,
            "QD_regenmonster_01", "QD_castle_fire_01", "QD_castle_fire_02", "QD_castle_fire_03", "Castle_Explosion");
        BattlePools.Warm(BattlePools.InGame, Effects.SkillFolder,
            "CastleBomb", "SmokePuff", "RedGolemStone", "GreenGolemStone", "IceGolemStone",
            "RedGolemStoneBreak", "GreenGolemStoneBreak", "IceGolemStoneBreak");
        // This effect lies in the field folder, so it cannot join the Knight's entry in
        // SkillsByUnit.
        if (units.Contains(Knight))
            BattlePools.Warm(BattlePools.InGame, Effects.FieldFolder, "QD_unithit_01");

        BattlePools.Warm(BattlePools.InGame, Effects.SkillFolder,
            units.SelectMany(unit => SkillsByUnit.GetValueOrDefault(unit, [])));
    }
}
