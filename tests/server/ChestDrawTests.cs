/*
 * Draws each chest 30 times in each tier and holds the contents against the amounts its table row
 * promises. The game tables must be loaded first, and the fixed seed repeats the same draws in
 * each run, so a failure can be reproduced.
 */
namespace Lanekeep.Server.Tests;

public sealed class ChestDrawTests
{
    [Fact]
    public void EveryChestKeepsItsPromisesInEveryTier()
    {
        GameData.EnsureLoaded();
        var random = new SRandom(1);
        var draws =
            from chest in DBGachaInfoTable.instance.GetRowList()
            from tier in Enumerable.Range(0, CTierTable.Instance.GetTierCount())
            from _ in Enumerable.Range(0, 30)
            select (chest, tier);

        foreach (var (chest, tier) in draws)
        {
            var contents = new ChestDraw(chest, tier, [], random).Draw();
            var cards = contents.Where(asset => asset.AssetType == nameof(AssetType.Unit))
                .Select(asset => (Unit: CActorTable.Instance.Find(Rewards.IdOf(asset))!, Count: asset.Value)).ToList();
            // Adds up copies, not different cards: two cards of a grade with 3 and 4 copies count
            // as 7.
            int OfGrade(GradeType grade) => cards.Where(card => card.Unit.Grade == (int)grade).Sum(card => card.Count);

            // The money is expected as the first entry.
            Assert.InRange(contents[0].Value, chest.getMoneyMin(tier), chest.getMoneyMax(tier));
            Assert.InRange(cards.Sum(card => card.Count), chest.getUnitCntMin(tier), chest.getUnitCntMax(tier));
            Assert.InRange(cards.Count, 1, ChestDraw.MaxUnits);
            Assert.All(cards, card => Assert.True(card.Count > 0 && card.Unit.DropTier <= tier));
            Assert.True(OfGrade(GradeType.Magic) >= chest.getUnitCntMagicAtLeast(tier));
            // The table's names differ from the grades: Epic bounds Rare here, and Legend bounds
            // Unique below.
            Assert.True(OfGrade(GradeType.Rare) >= chest.getUnitCntEpicAtLeast(tier));
            Assert.True(OfGrade(GradeType.Unique) >= chest.getUnitCntLegendAtLeast(tier));
        }
    }
}
