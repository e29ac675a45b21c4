namespace Lanekeep.Client;

/// <summary>The tiers' emblems, as the tier table names them.</summary>
public static class TierEmblem
{
    public static Sprite? Of(DBTierInfoTable.Row tier) => Resources.LoadSprite($"UI/Lobby/{tier.TierImage}");

    /// <summary>A player's emblem goes by the better of the two trophy counts.</summary>
    public static Sprite? Of(CRankingData ranking) => Of(DBTierInfoTable.getTierInfo(ranking.GetTierMedal()));
}
