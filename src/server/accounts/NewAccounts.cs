/*
 * Makes accounts and adds them to the world. Register first builds the stored data, then the
 * player around it, and lastly lets missions, achievements, shop and billing fill in their parts,
 * which need an existing player. It does not ask HasRoom itself; Logins and SignUps do so before
 * they call it.
 */
namespace Lanekeep.Server;

/// <summary>What a player starts with.</summary>
public static class NewAccounts
{
    const int FirstUserId = 100_000_000;
    const int LastUserId = 999_999_999;

    /// <summary>Whether strangers at the gate may still have an account made.</summary>
    internal static bool HasRoom(World world) => world.Players.Count < world.Settings.MaxAccounts;

    /// <param name="world">The world that gains the account.</param>
    /// <param name="playerId">The publisher's id that will open it; empty for none.</param>
    public static Player Register(World world, string playerId)
    {
        var account = new Account { PlayerId = playerId, User = StartingData(world), NextReset = Calendar.NextReset };
        account.User.AccountID = playerId;
        account.Trade.UserID = account.Invitations.UserID = account.User.UserID;

        var player = new Player(world, account, storedDocument: null);
        world.Players.Add(player);
        player.Edit();
        Missions.AddSets(player, 1);
        Achievements.AddMissing(player);
        Shop.RenewCardOffer(player);
        Billing.RenewOffers(player);
        return player;
    }

    static CUserData StartingData(World world)
    {
        var units = GameData.CardUnits.Where(unit => unit.Default != 0).Select(unit => unit.ID).ToList();
        // Several default units may belong to one group, so Distinct gives each group a single
        // place in the list that the decks are built from.
        var groups = units.Select(CGroupTable.Instance.GetGroupID).Distinct().ToList();
        return new CUserData
        {
            UserID = FreeUserId(world),
            Money = world.Settings.StartingGold,
            Cash = world.Settings.StartingGems,
            RankingData = new CRankingData { SeasonKey = Ranking.SeasonKey },
            UnitList = [.. units.Select(id => new CUnitData { ID = id })],
            DeckList = [.. Enumerable.Range(0, CDefine.MaxDeck).Select(_ => Decks.Of(groups))],
            GachaList = [.. Enumerable.Range(0, CDefine.MaxGacha).Select(_ => new CGachaData())],
            BonusGacha = 1,
            NextBonusGachaTime = SClock.UtcNow.AddSeconds(CDefine.BonusGachaRefillSec),
        };
    }

    static string FreeUserId(World world)
    {
        // Draws until an id is free. With 10,000 accounts about one draw in 90,000 meets a used
        // one, as there are some 900 million nine-digit ids.
        while (true)
        {
            string userId = world.Random.Between(FirstUserId, LastUserId).ToString(CultureInfo.InvariantCulture);
            if (world.Players.Find(userId) is null)
                return userId;
        }
    }
}
