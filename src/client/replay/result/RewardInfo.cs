using System.Globalization;
using AssetType = Global.CDefine.AssetType;

namespace Lanekeep.Client;

/// <summary>One reward that the result screen shows.</summary>
/// <param name="_rewardType">What kind of thing it is.</param>
/// <param name="_rewardValue">How many.</param>
/// <param name="_id">The chest, unit or building. A negative chest is none.</param>
/// <param name="_userDeck">It is a whole building, rather than one unit's cards.</param>
public sealed record RewardInfo(AssetType _rewardType, int _rewardValue, int _id = 0, bool _userDeck = false)
{
    /// <summary>The id of a chest that was won but found no free slot.</summary>
    public const int SlotsFull = -2;

    static readonly AssetType[] Currencies = [AssetType.Cash, AssetType.Money, AssetType.Exp];

    /// <summary>The battle gave no chest at all, so there is nothing to show.</summary>
    public bool IsEmpty => _rewardType == AssetType.Gacha && _id is < 0 and not SlotsFull;

    /// <summary>
    /// Sums up what a stage has paid: each currency once, the last chest, and then either a single unit or the
    /// building that three units make up.
    /// </summary>
    public static List<RewardInfo> Summarise(IEnumerable<CAssetData> assets)
    {
        var byType = assets.ToLookup(asset => asset.AssetType);
        List<RewardInfo> rewards = [];
        foreach (var currency in Currencies.Where(currency => byType.Contains($"{currency}")))
            rewards.Add(new(currency, byType[$"{currency}"].Sum(asset => asset.Value)));

        if (byType[nameof(AssetType.Gacha)].LastOrDefault() is { } chest)
            rewards.Add(new(AssetType.Gacha, chest.Value, IdOf(chest)));
        if (OfUnits([.. byType[nameof(AssetType.Unit)]]) is { } cards)
            rewards.Add(cards);
        return rewards;
    }

    static RewardInfo? OfUnits(CAssetData[] units) => units switch
    {
        [var unit] => new(AssetType.Unit, unit.Value, IdOf(unit)),
        [_, _, _] when BuildingOf(units) is { } building => new(AssetType.Unit, 1, building.Index, _userDeck: true),
        _ => null,
    };

    static DBGroupInfo_BaseTable.Row? BuildingOf(CAssetData[] units) =>
        DBGroupInfo_BaseTable.instance.GetRowList()
            .Find(building => DeckUnits.Of(building).Take(units.Length).SequenceEqual(units.Select(IdOf)));

    static int IdOf(CAssetData asset) => int.TryParse(asset.ID, CultureInfo.InvariantCulture, out var id) ? id : -1;
}
