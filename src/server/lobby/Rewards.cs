namespace Lanekeep.Server;

/// <summary>Credits and charges an account. The client learns the new totals by itself.</summary>
public static class Rewards
{
    /// <param name="player">Who gets them.</param>
    /// <param name="assets">The rewards. A chest that finds no slot is opened at once, so that none is lost.</param>
    /// <param name="chestTier">The tier that opened chests follow; null for the player's own.</param>
    public static void Grant(this Player player, IEnumerable<CAssetData> assets, int? chestTier = null)
    {
        foreach (var asset in assets)
        {
            switch (GameData.Member<CDefine.AssetType>(asset.AssetType))
            {
                case CDefine.AssetType.Money:
                    player.AddGold(asset.Value);
                    break;
                case CDefine.AssetType.Cash:
                    player.AddGems(asset.Value);
                    break;
                case CDefine.AssetType.Exp:
                    player.AddExp(asset.Value);
                    break;
                case CDefine.AssetType.Unit:
                    player.AddCards(IdOf(asset), asset.Value);
                    break;
                case CDefine.AssetType.Gacha or CDefine.AssetType.RunGacha:
                    GrantChests(player, asset, chestTier ?? player.TierIndex);
                    break;
                default:
                    throw new InvalidDataException($"\"{asset.AssetType}\" is no kind of reward.");
            }
        }
    }

    public static void AddGold(this Player player, int amount) =>
        AddUpTo(ref player.Edit().Money, amount, CDefine.MaxMoney);

    public static void AddGems(this Player player, int amount) =>
        AddUpTo(ref player.Edit().Cash, amount, CDefine.MaxCash);

    /// <summary>Adds cards. A unit that the player lacks arrives at level 1.</summary>
    public static void AddCards(this Player player, int unitId, int count)
    {
        var units = player.Edit().UnitList;
        if (player.FindUnit(unitId) is { } unit)
            unit.Count += count;
        else
            units.Add(new CUnitData { ID = unitId, Count = count });
    }

    /// <summary>Adds experience, which counts from 0 within each level.</summary>
    public static void AddExp(this Player player, int amount)
    {
        var data = player.Edit();
        var levels = CUserLevelTable.Instance;
        int Needed() => levels.Find(data.Level)!.Exp;

        data.Exp += amount;
        for (; data.Level < levels.MaxLevel && data.Exp >= Needed(); data.Level++)
            data.Exp -= Needed();
        data.Exp = Math.Clamp(Needed(), 0, data.Exp);
        Achievements.Reach(player, CDefine.AchievementGroupType.Level, data.Level);
    }

    /// <returns><see cref="Result.ShortMoney"/>, with nothing taken, when the player cannot afford it.</returns>
    public static Result PayGold(this Player player, int price) =>
        TryTake(ref player.Edit().Money, price) ? Result.Success : Result.ShortMoney;

    /// <returns><see cref="Result.ShortCash"/>, with nothing taken, when the player cannot afford it.</returns>
    public static Result PayGems(this Player player, int price) =>
        TryTake(ref player.Edit().Cash, price) ? Result.Success : Result.ShortCash;

    public static int IdOf(CAssetData asset) => int.Parse(asset.ID, CultureInfo.InvariantCulture);

    static void GrantChests(Player player, CAssetData asset, int tier)
    {
        for (int i = 0; i < asset.Value; i++)
        {
            if (asset.AssetType == nameof(CDefine.AssetType.RunGacha) || !Chests.TryPlace(player, IdOf(asset)))
                Chests.Open(player, IdOf(asset), tier);
        }
    }

    // A balance that a store purchase has lifted above the limit is not cut back.
    static void AddUpTo(ref int balance, int amount, int limit) =>
        balance += Math.Clamp(limit - balance, 0, amount);

    static bool TryTake(ref int balance, int price)
    {
        if (balance < price)
            return false;

        balance -= price;
        return true;
    }
}
