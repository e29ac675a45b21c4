/*
 * Gathers what other players may see of someone, nesting the ranking, units and two decks as
 * records of their own. The nested objects start out as empty instances rather than null, and
 * Fields hands them on without ref, unlike the plain values.
 */
namespace Global;

/// <summary>A player's public profile.</summary>
public sealed class CUserSimpleData : NetRecord
{
    public string UserID = "";
    public string Nickname = "";
    public int Level;
    public CRankingData RankingData = new();
    public string ClanNickname = "";
    public string ClanProfileID = "";
    public List<CUnitData> UnitList = [];
    public CDeckData DeckData = new();
    public CDeckData TeamDeckData = new();

    /// <summary>The number of cleared stages.</summary>
    public int Stage;

    protected override void Fields(NetFields f) => f
        .Field(ref UserID)
        .Field(ref Nickname)
        .Field(ref Level)
        .Field(RankingData)
        .Field(ref ClanNickname)
        .Field(ref ClanProfileID)
        .Field(UnitList)
        .Field(DeckData)
        .Field(TeamDeckData)
        .Field(ref Stage);
}
