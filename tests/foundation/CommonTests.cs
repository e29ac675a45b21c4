/*
 * Exercises the shared helpers: timer, random numbers, JSON, settings, two keyed collections and
 * the log. The timer test runs on a clock of its own, while the log test swaps the sink that the
 * base class installed. Random numbers, settings and the log hold process-wide state, which these
 * tests reach through static members.
 */
using Microsoft.Extensions.Time.Testing;

namespace Lanekeep.Foundation.Tests;

public sealed class CommonTests : FoundationTest
{
    [Fact]
    public void ATimerFiresOncePerTermOnItsOwnClockAndNeverCatchesUp()
    {
        var own = new FakeTimeProvider();
        var timer = new STimer(1000, immediately: false, own);
        bool After(int milliseconds)
        {
            own.Advance(TimeSpan.FromMilliseconds(milliseconds));
            return timer.Check();
        }

        Clock.Advance(TimeSpan.FromHours(1));
        // The check at 6500 ms fires once although five terms have passed, and the next term
        // starts there: 999 ms later, at 7499, nothing fires.
        Assert.Equal([false, true, true, false, false], [After(999), After(1), After(5500), After(0), After(999)]);
        Assert.True(new STimer(1e9, immediately: true).Check());
    }

    [Fact]
    public void ASeedRepeatsItsDraws()
    {
        static int[] Draws(SRandom random) => [random.Next(), random.Next(1000), random.Next(-50, 50)];
        SRandom.Instance.Reseed(7);

        // Draws must take its numbers in the same order from both generators, because each call
        // advances the sequence.
        Assert.Equal(Draws(new SRandom(7)), Draws(SRandom.Instance));
        Assert.NotEqual(Draws(new SRandom(7)), Draws(new SRandom(8)));
    }

    [Fact]
    public void JsonTakesAnIdAsANumberOrAsAText()
    {
        Assert.Equal("7", SJson.JsonToObject<CAssetData>("\uFEFF{\"ID\":7}").ID);
        Assert.Equal(7, SJson.JsonToObject<CUnitData>("{\"ID\":\"7\"}").ID);
    }

    [Fact]
    public void ASectionFallsBackToItsDefaultsAndCanBeOverridden()
    {
        // A missing section yields an object with its class's own defaults, here level 1.
        Assert.Equal(1, SSettings.Section<CUnitData>("Absent").Level);

        SSettings.Override("Absent", new CUnitData { Level = 9 });
        CDefine.CDNUrl = "http://127.0.0.1:1/";

        Assert.Equal(9, SSettings.Section<CUnitData>("Absent").Level);
        Assert.Equal("http://127.0.0.1:1/", CDefine.CDNUrl);
        Assert.NotEmpty(CDefine.DeleteConfirm);
    }

    [Fact]
    public void ATwoKeyTableKeepsBothMapsInStep()
    {
        var table = new Names();
        object record = new();

        Assert.True(table.Add(1, "one", record));
        Assert.False(table.Add(2, "one", new object()));
        Assert.False(table.Add(1, "two", new object()));
        Assert.Same(record, table.Find("one"));

        table.Remove(1);
        // Zero in both maps also proves that the refused adds left no half-entered key behind.
        Assert.Equal((0, 0), (table.Table.Count, table.Table2.Count));
    }

    [Fact]
    public void ASortedMultimapOrdersItsKeysAndDropsEmptiedOnes()
    {
        var map = new SMultiSortedDictionary<float, string> { { 2.5f, "c" }, { 0.5f, "b" }, { 1, "x" }, { 0.5f, "a" } };

        map.Remove(1, "x");

        Assert.Null(map.Find(1));
        // Values under one key keep the order they were added, so "b" stays before "a".
        Assert.Equal(["b", "a", "c"], map.Values.SelectMany(values => values));
    }

    [Fact]
    public void ALogThatCannotBeWrittenDropsAndCountsItsLinesAndNeverThrows()
    {
        bool broken = true;
        List<string> written = [];
        SLog.Sink = (_, message) =>
        {
            if (broken)
                throw new IOException("Too many open files");
            written.Add(message);
        };

        SLog.Warning("a");
        SLog.Error("b");
        SLog.Info("c");
        Assert.Equal(3, SLog.Dropped);

        broken = false;
        SLog.Info("d");
        SLog.Info("e");
        // The first line that gets through is preceded by the number of lost ones, which then
        // returns to zero.
        Assert.Equal(["3 log lines could not be written.", "d", "e"], written);
        Assert.Equal(0, SLog.Dropped);
    }

    sealed class Names : SDoubleKeyTable<Names, int, string, object>;
}
