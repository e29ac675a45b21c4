/*
 * Checks the tables that hand out or sell things: levels, tiers, chests, shop goods, daily
 * rewards, missions, achievements and challenge rewards. Each test first pins the numbering or the
 * ids it relies on, then walks the rows and calls Require methods on the row, so that a failure is
 * tied to a row, a column and a rule. The two shop tests divide DBGoods_info by its Price cell:
 * goods with a price cost gems, and goods with an empty one belong to the store. Small predicates
 * at the end give reward and range shapes one shared meaning.
 */
namespace Lanekeep.Content.Tests;

public class EconomyCheck
{
    /// <summary>
    /// The upper bound for TypeNum; the failure text in the chest test spells out the same 8, so
    /// change both together.
    /// </summary>
    const int MaxUnitsInChest = 8;

    /// <summary>
    /// Each of these must appear as the ProductID of a goods row with an empty Price. The
    /// comparison runs one way, so such rows may also carry other products.
    /// </summary>
    static readonly string[] StoreProducts =
        ["ticket_30day", "gem_100", "gem_600", "gem_1300", "gem_4000", "gem_7000", "gem_15000"];

    [Fact]
    public void LevelsAndTiersFormLadders()
    {
        RequireNumbering("DBUserLevel", 1, TopLevel);
        Rows("DBUserLevel").ForEach(row => row.RequirePositive("Exp"));

        RequireNumbering("DBTierInfo", 0, TierCount);
        // Starting from 0 makes the first tier need a TierMax of at least 1. Each later tier must
        // beat the one before, so 100 followed by 100 fails.
        var lowest = 0;
        foreach (var row in Rows("DBTierInfo"))
        {
            row.Require("TierMax", row.Int("TierMax") > lowest, "must rise");
            row.Require("GetCard", row.Ints("GetCard").Length == 2, "needs two numbers");
            row.Require("GiveCard", row.Ints("GiveCard").Length == 2, "needs two numbers");
            lowest = row.Int("TierMax");
        }
    }

    [Fact]
    public void ChestsCanKeepTheirPromisesInEveryTier()
    {
        // The rows found here are dropped, because the lookup by id is itself the check. The loop
        // below covers whatever rows the table has and would not notice that one of these ids had
        // gone.
        Array.ForEach([2, 3, 4, 5, 6, 7, 8, 10, 11, 12, 13], id => Row("DBGachaInfo", id));
        foreach (var row in Rows("DBGachaInfo"))
        {
            // Reads the cell as a JSON array with exactly one entry per tier and tests each entry.
            // A null or an array of another length fails the pattern before any entry is looked
            // at.
            void RequireByTier<T>(string column, Predicate<T> holds, string rule) =>
                row.Require(
                    column, row.Json<T[]>(column) is { Length: TierCount } all && Array.TrueForAll(all, holds), rule);

            // Adds up the amounts of the fixed rewards; the Unit rule below counts them against
            // the chest's smallest total.
            var fixedCards = row.Rewards("Static").Sum(card => card.Value);
            RequireByTier<int[]>("Money", IsRange, "needs a range for each tier");
            RequireByTier<int[]>("Cash", IsRange, "needs a range for each tier");
            RequireByTier<int>("TypeNum", kinds => kinds is >= 1 and <= MaxUnitsInChest, "needs 1 to 8 for each tier");
            // Each entry is the least and most cards, then three counts of sure cards. The fixed
            // and sure cards together must fit into the least total: with 2 fixed cards,
            // [10,12,3,1,0] needs 2 + 4 <= 10 and passes. The length test comes first because the
            // slices depend on it.
            RequireByTier<int[]>(
                "Unit",
                cards => cards.Length == 5 && IsRange(cards[..2]) && fixedCards + cards[2..].Sum() <= cards[0],
                "needs a range for each tier that holds the sure cards");
            row.Require("Random", row.Ints("Random").Length == CDefine.MaxUnitGrade, "needs a weight for each rarity");
            row.RequirePositive("CashOpenMinute");
        }

        for (var grade = 1; grade <= CDefine.MaxUnitGrade; grade++)
        {
            var ladder = Row("DBCardBuy_info", grade);
            var prices = ladder.Ints("CostPerQuantity");
            ladder.Require(
                "Grade", CActorTable.Instance.GetRecordList(grade, 0, null).Count > 0, "has no unit in tier 0");
            // An empty price list would agree with a limit of "0" in the next check, so this one
            // is what rejects it. Three prices then need the limit "3".
            ladder.RequirePositive("PurchaseLimit");
            ladder.RequireText("PurchaseLimit", $"{prices.Length}");
        }
    }

    /// <summary>
    /// A null index leaves the row's key free, while the Money products are tied to the keys 8, 9
    /// and 10.
    /// </summary>
    [Theory]
    [InlineData("2000_Money", "Money", 8, "0")]
    [InlineData("20000_Money", "Money", 9, "0")]
    [InlineData("200000_Money", "Money", 10, "0")]
    [InlineData("STORE_CHEST2", "RunGacha", null, "12")]
    [InlineData("STORE_CHEST3", "RunGacha", null, "13")]
    public void TheShopFindsWhatItSellsForGems(string product, string type, int? index, string itemId)
    {
        // Fails both when no row sells the product and when two do, so the checks below concern
        // one definite row.
        var row = Assert.Single(Rows("DBGoods_info"), row => row["ProductID"] == product);
        var item = row.Rewards("GoodsList")[0];

        row.RequireText("BuyType", type);
        row.Require("Index", index is null || row.Key == index, $"must be {index}");
        row.Require("Price", row.Json<CAssetData>("Price") is { AssetType: "Cash", Value: > 0 }, "must be gems");
        row.Require("GoodsList", (item.AssetType, item.ID) == (type, itemId), $"must begin with {type} {itemId}");
    }

    [Fact]
    public void TheStoreSellsTheRest()
    {
        // An empty Price is what marks a row as sold by the store. A row of another BuyType that
        // lands here has lost its gem price, hence the message.
        var rows = Rows("DBGoods_info").FindAll(row => row["Price"] == "");

        Assert.Empty(StoreProducts.Except(rows.Select(row => row["ProductID"])));
        foreach (var row in rows)
            row.Require("BuyType", row["BuyType"] is "Cash" or "Package" or "Monthly", "needs a Price");
    }

    [Fact]
    public void EachDayGivesAChestOrGems()
    {
        RequireNumbering("DBDailyRewardTable", 0, 10);
        foreach (var row in Rows("DBDailyRewardTable"))
        {
            // The match is on the exact text "TRUE"; any other spelling sends the row to the cash
            // rule. That rule wants a single pair of 0 and a positive amount, so [[0,50],[0,10]]
            // fails.
            if (row["chest_info"] == "TRUE")
                row.Follow("chestnum", "DBGachaInfo");
            else
                row.Require("cash", row.Json<int[][]>("cash") is [[0, > 0]], "must have the form [[0,50]]");
        }
    }

    [Fact]
    public void GoalsCanBeReachedAndPaid()
    {
        // The count comes from the table itself, so missions can be added freely as long as their
        // numbering has no gap.
        RequireNumbering("DBMission", 0, Rows("DBMission").Count);
        foreach (var row in Rows("DBMission"))
        {
            row.RequireWithin("Type", 0, (int)CDefine.MissionType.Max - 1);
            row.RequirePositive("Count");
            row.Follow("RewardGacha", "DBGachaInfo");
        }

        foreach (var row in Rows("DBAchievement_info"))
        {
            row.RequireWithin("AchievementGroupIndex", 0, (int)CDefine.AchievementGroupType.Max - 1);
            row.RequirePositive("AchievementCount");
            RequireCurrencyFirst(row, "AchievementReward");
        }

        RequireNumbering("DBInviteReward", 0, 5);
        Rows("DBInviteReward").ForEach(row => RequireCurrencyFirst(row, "RewardList"));
    }

    [Fact]
    public void TheChallengeRewardsEveryBossAtEveryLevel()
    {
        RequireNumbering("DBChallengeReward", 1, TopLevel);
        foreach (var row in Rows("DBChallengeReward"))
        {
            var rewards = row.Rewards("RewardList");
            // The length is tied to DBChallengeStage, so a new boss needs one more reward in each
            // level's list.
            row.Require("RewardList", rewards.Length == Rows("DBChallengeStage").Count, "needs one reward a boss");
            row.Require("RewardList", rewards.All(IsGoldOrOneChest), "must each be gold or one chest");
            row.Require("ResetCashList", row.Ints("ResetCashList").Length > 0, "must not be empty");
        }
    }

    static bool IsGoldOrOneChest(CAssetData reward) =>
        reward is { AssetType: "Money" } or { AssetType: "RunGacha", Value: 1 };

    /// <summary>
    /// Accepts exactly two numbers, neither below 0 and the first no larger than the second: [0,0]
    /// and [3,5] pass, while [5,3], [4] and null fail.
    /// </summary>
    static bool IsRange(int[] pair) => pair is [>= 0 and var least, var most] && least <= most;

    /// <summary>
    /// Looks at the first reward alone; an empty list fails, and what follows the first may be of
    /// another type.
    /// </summary>
    static void RequireCurrencyFirst(DataRow row, string column) =>
        row.Require(
            column, row.Rewards(column) is [{ AssetType: "Money" or "Cash" }, ..], "must begin with gold or gems");
}
