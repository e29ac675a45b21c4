/*
 * Checks the form of the data files before their meaning: that they load, that their headers match
 * the table classes, and that two different CSV readers agree on each cell. Most tests walk
 * Authored, which leaves out the names under Unit/, while the bundle test takes all of DataNames.
 * Reflection leads from a file name to its table class, so a new file needs a class with the
 * matching name. The last test follows rewards by type and id to what they stand for.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Lanekeep.Content.Tests;

public class FormatCheck
{
    /// <summary>The animation files are written by the bake tool, and several share one table class.</summary>
    static IEnumerable<string> Authored => DataNames.Where(name => !name.StartsWith("Unit/", StringComparison.Ordinal));

    [Fact]
    public void TheRuleTablesLoad() => Assert.Empty(RuleLoadLog);

    [Fact]
    public void EveryFileLoadsIntoItsTableUnderTheRightHeaders()
    {
        foreach (var name in Authored)
        {
            // The folder is dropped from the class name: "Map/DBMap" leads to
            // Lanekeep.DataTables.DBMapTable.
            var table = typeof(DBTableBase).Assembly.GetType($"Lanekeep.DataTables.{Path.GetFileName(name)}Table");
            Assert.True(table is not null, $"{name}.csv has no table class.");

            // Without FlattenHierarchy, reflection would not find a static method inherited from a
            // base class.
            var create = table.GetMethod(
                "create", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);
            // The typed delegate demands a method that takes one string, and lets its exceptions
            // through without the wrapper that Invoke would add.
            create!.CreateDelegate<Action<string>>()(DBTableBase.DataRoot + name);

            // The order counts as well as the names, so swapping two columns in the file fails.
            var columns = table.GetMethod("GetAt")!.ReturnType.GetFields().Select(field => field.Name);
            var headers = CsvParser2.Parse(ReadData(name))[0].Select(DataRow.NameOf);
            Assert.True(columns.SequenceEqual(headers), $"{name}.csv, row 1: expected {string.Join(',', columns)}.");
        }
    }

    [Fact]
    public void BothReadersSeeTheSameCells()
    {
        foreach (var name in Authored)
        {
            var bytes = File.ReadAllBytes(Path.Combine(DataFolder, name + ".csv"));
            // Looks at raw bytes because decoding to text can silently swallow the mark.
            Assert.False(bytes.AsSpan().StartsWith("\uFEFF"u8), $"{name}.csv begins with a byte-order mark.");

            var grid = CsvParser2.Parse(ReadData(name));
            var byHeader = new SCSVReader();
            Assert.True(byHeader.Load(ReadData(name), ','), $"{name}.csv, row 1: a header is repeated.");
            foreach (var row in Rows(name))
            {
                // Position counts data rows from 0 and the grid starts with the header, so
                // position 0 is grid[1] and is reported as row 2.
                var cells = grid[row.Position + 1];
                Assert.True(cells.Length == grid[0].Length, $"{name}.csv, row {row.Position + 2}: wrong cell count.");
                // Zip stops at the shorter side, so the length check above is what guarantees that
                // no cell is skipped.
                foreach (var (header, cell) in grid[0].Zip(cells))
                    row.Require(
                        DataRow.NameOf(header), byHeader.GetValue(row.Position, header) == cell, "is misquoted");
            }
        }
    }

    [Fact]
    public void NoTwoFilesShareTheirNameInTheBundle() =>
        Assert.Distinct(DataNames.Select(Path.GetFileName), StringComparer.OrdinalIgnoreCase);

    [Fact]
    public void KeysAreUnique()
    {
        // The spawn table is left out because its rows form sets under a shared key.
        foreach (var name in Authored.Except(["Map/DBMap_Spawn"]))
        {
            var keys = new HashSet<string>();
            Rows(name).ForEach(row => row.Require(row.KeyColumn, keys.Add(row[row.KeyColumn]), "is repeated"));
        }
    }

    [Theory]
    [InlineData("DBStageInfo", "Reward1", "Reward2", "Reward3")]
    [InlineData("DBGoods_info", "GoodsList", "DailyGoodsList")]
    [InlineData("DBGachaInfo", "Static")]
    [InlineData("DBTierInfo", "TierReward")]
    [InlineData("DBInviteReward", "RewardList")]
    [InlineData("DBChallengeReward", "RewardList")]
    [InlineData("DBAchievement_info", "AchievementReward")]
    public void RewardsNameThingsThatExist(string file, params string[] columns)
    {
        foreach (var column in columns)
        {
            foreach (var row in Rows(file).Where(row => row[column] != ""))
            {
                // Works on the raw text, since parsing might hide the difference. "ID":12 and
                // "Value":"5" are refused, and so is a space between "ID": and its quote.
                row.Require(
                    column, !Regex.IsMatch(row[column], "\"ID\":[^\"]|\"Value\":\""), "needs ID quoted, Value not");
                row.Require(
                    column, Array.TrueForAll(row.Rewards(column), Exists), "holds a reward that cannot be paid");
            }
        }
    }

    static bool Exists(CAssetData reward) =>
        reward.Value > 0 && int.TryParse(reward.ID, out var id) && Exists(reward.AssetType, id);

    /// <summary>
    /// Currencies have no row to point at, so their id must be 0. A type not listed here counts as
    /// unpayable, so a new reward type needs an arm.
    /// </summary>
    static bool Exists(string assetType, int id) => assetType switch
    {
        "Money" or "Cash" or "Exp" => id == 0,
        "Unit" => IsCardUnit(id),
        "Gacha" or "RunGacha" => Find("DBGachaInfo", id) is not null,
        _ => false,
    };
}
