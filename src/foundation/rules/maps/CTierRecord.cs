namespace Global;

/// <summary>A ranking tier.</summary>
public sealed class CTierRecord
{
    public int Tier { get; init; }

    /// <summary>The medal count at which the next tier begins.</summary>
    public int Medal { get; init; }
    public int Reward { get; init; }
    public List<int> GetCardList { get; init; } = [];
    public List<int> GiveCardList { get; init; } = [];

    /// <summary>The cards that a player may give in a day.</summary>
    public int MaxCard { get; init; }

    /// <summary>The cards of a grade that one request asks for.</summary>
    public int GetCard(int grade) => GetCardList.ElementAtOrDefault(grade - 1);

    /// <summary>The cards of a grade that a player may give to one request.</summary>
    public int GiveCard(int grade) => GiveCardList.ElementAtOrDefault(grade - 1);

    internal static CTierRecord From(RuleRow row) => new()
    {
        Tier = row.Int("Tier_int"),
        Medal = row.Int("TierMax_int"),
        Reward = row.Int("MatchReward_int"),
        GetCardList = row.Json<List<int>>("GetCard"),
        GiveCardList = row.Json<List<int>>("GiveCard"),
        MaxCard = row.Int("MaxCard_int"),
    };
}
