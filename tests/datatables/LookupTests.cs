/*
 * Covers the lookups that do more than find a row by its key: ranges, defaults, fallbacks, prices
 * and searches by another column. A test fills the shared instance with a few short rows, or
 * builds a Row directly when the method needs nothing but its own cells.
 */
namespace Lanekeep.DataTables.Tests;

public class LookupTests
{
    [Theory]
    [InlineData(1, "1 2 3 4 5 6")]
    [InlineData(2, "7 8 9 -1 -1 0")]
    [InlineData(15, "15 0 0 -1 -1 0")]
    [InlineData(0, "0 0 0 0 0 0")]
    [InlineData(16, "0 0 0 0 0 0")]
    public void LevelDataTakesWhatTheCellHolds(int level, string expected)
    {
        // The 13 commas put [15] in the cell of level 15 and [16] one past it, and level 16 still
        // gives zeros. A seventh number is ignored. Numbers missing from a cell become 0, except
        // the upgrade's cards and money, which become -1.
        DBHeroLevelTable.instance.Load($"h\n5,\"[1,2,3,4,5,6,7]\",\"[7,8,9]\"{new string(',', 13)}[15],[16]");

        var d = DBHeroLevelTableEx.getLevelData(5, level);

        int[] values = [d.AttackDamage, d.SkillDamage, d.MaxHp, d.LevelUpCount, d.LevelUpMoney, d.RewardExp];
        Assert.Equal(expected, string.Join(' ', values));
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(5000, 1)]
    public void ATierEndsJustBelowItsMaximum(int trophies, int tier)
    {
        // Tier 0 ends at 100 and tier 1 at 200, so 99 is still tier 0 and 100 is tier 1. Values
        // beyond either end get the nearest tier.
        DBTierInfoTable.instance.Load("h\n0,,100,,,,0,,,0\n1,,200,,,,0,,,0");

        Assert.Equal(tier, DBTierInfoTable.getTierInfo(trophies).Tier);
    }

    [Theory]
    [InlineData(0, 3, 102)]
    [InlineData(1, 25, 100)]
    [InlineData(3, 0, 0)]
    public void TheCardsLeftAreDiscountedTogether(int bought, int next, int all)
    {
        // With nothing bought the three prices add up to 128, and a fifth off leaves 102.4, given
        // as 102. After one, 125 becomes 100; after the last, both prices are 0.
        var ladder = new DBCardBuy_infoTable.Row { CostPerQuantity = "[3,25,100]" };

        Assert.Equal((next, all), (ladder.getPrice(bought), ladder.getPriceTotal(bought)));
    }

    [Fact]
    public void UnknownTiersAndProductsFallBackToTheFirst()
    {
        var chest = new DBGachaInfoTable.Row { Money = "[[1,2],[3,4]]" };
        DBGoods_infoTable.instance.Load("h\n0,first,,0,,,,,,,0,\n1,second,,0,,,,,,,0,");

        // Tier 1 has the pair [3,4] and gives 4; tier 2 has none and takes the maximum of the
        // first pair, 2.
        Assert.Equal((4, 2), (chest.getMoneyMax(1), chest.getMoneyMax(2)));
        Assert.Equal(1, DBGoods_infoTable.getGoodsInfo("second")!.Index);
        Assert.Equal(0, DBGoods_infoTable.getGoodsInfo("Second")!.Index);
        Assert.Equal(0, TableUnit.getTable(-1)._id);
    }

    [Fact]
    public void HintPagesAreFoundByStageAndNotByKey()
    {
        DBStagetutorialTable.instance.Load("h\n7,2,,,,,,,,");

        Assert.Equal(7, DBStagetutorialTableEx.getStageTable(2)!.Index);
        Assert.Null(DBStagetutorialTableEx.getStageTable(7));
    }

    [Fact]
    public void FirstFramesAreFoundByNameUntilASheetIsMissing()
    {
        var table = new DBUnitAniInfoTable();
        // The first row finds walk at 1, the earlier of its two places. The absent name keeps its
        // 9. The third row asks for sheet 4, which does not exist, and that ends the search: the
        // fourth keeps its 9 although its name could be found.
        table.Load("h\n1,0,0,walk,1,0,9\n1,0,1,absent,1,0,9\n1,4,2,walk,1,0,9\n1,0,3,walk,1,0,9");
        DBAnimationTextureTable.instance.Load("");

        table.SetTextureStartID<string>([["idle", "walk", "walk"]], name => name);

        Assert.Equal([1, 9, 9, 9], table.GetRowList().Select(row => row.StartTextureIndex));
    }
}
