namespace Lanekeep.Client;

/// <summary>What a profile shows of a player.</summary>
public sealed record CProfileInfo(
    string Nickname,
    int Level,
    int ClearedStages,
    CRankingData Ranking,
    CDeckData SingleDeck,
    CDeckData TeamDeck,
    List<CUnitData> Units)
{
    /// <summary>The player's own account, which has one current deck for both kinds of battle.</summary>
    public static CProfileInfo Of(CUserData own)
    {
        var deck = own.DeckList.ElementAtOrDefault(own.DeckIdx) ?? new CDeckData();
        return new(own.Nickname, own.Level, own.StageList.Count, own.RankingData, deck, deck, own.UnitList);
    }

    public static CProfileInfo Of(CUserSimpleData other) =>
        new(other.Nickname, other.Level, other.Stage, other.RankingData, other.DeckData, other.TeamDeckData,
            other.UnitList);
}
