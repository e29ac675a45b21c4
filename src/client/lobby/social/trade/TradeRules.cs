namespace Lanekeep.Client;

/// <summary>What the tables say about giving and asking for cards.</summary>
static class TradeRules
{
    /// <summary>The tier that the player last saw, whose limits the trade tab goes by.</summary>
    public static DBTierInfoTable.Row Tier => GameMgr.instance._oldTier ?? GameMgr.instance.getTier();

    public static int GradeOf(int unitID) => DBHeroStat_BaseTable.instance.getTable(unitID)?.Grade ?? 0;

    public static bool CanRequest(CUnitData unit) =>
        unit.Level >= 1 && GradeOf(unit.ID) <= (int)CDefine.GradeType.Magic;

    /// <summary>How many cards of a unit the player may give to one request.</summary>
    public static int MostGifts(int unitID) => (CDefine.GradeType)GradeOf(unitID) switch
    {
        CDefine.GradeType.Normal => Tier.getHelpCardCntNormal(),
        CDefine.GradeType.Magic => Tier.getHelpCardCntMagic(),
        _ => 0,
    };
}
