/*
 * Covers the rules in CDefine and the match settings table: names to enum values, daily reset,
 * prices, stars and localised text. The cases sit on or beside the limits, where a changed
 * comparison or rounding would show. Times depend on the frozen clock, which starts at 07:00 UTC.
 */
namespace Lanekeep.Foundation.Tests;

public sealed class DefineTests : FoundationTest
{
    /// <summary>
    /// Max stands for no match. Case is ignored, but numbers and surrounding spaces aren't
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("KNOCKBACK", CDefine.ConditionType.Knockback)]
    [InlineData("nocloned", CDefine.ConditionType.NoCloned)]
    [InlineData("2", CDefine.ConditionType.Max)]
    [InlineData(" Sleep", CDefine.ConditionType.Max)]
    [InlineData(null, CDefine.ConditionType.Max)]
    public void OnlyAMembersNameConverts(string? text, CDefine.ConditionType type) =>
        Assert.Equal(type, CDefine.GetConditionType(text));

    [Fact]
    public void RunGachaIsNoBuyTypeByText() => Assert.Equal(CDefine.BuyType.Max, CDefine.GetBuyType("RunGacha"));

    /// <summary>
    /// At exactly 08:00 a full 86400 seconds remain, not zero.
    /// </summary>
    [Theory]
    [InlineData(3599, 1)]
    [InlineData(3600, 86400)]
    [InlineData(3601.5, 86398.5)]
    public void TheDayResetsAtEight(double secondsAfterSeven, double remaining)
    {
        Clock.Advance(TimeSpan.FromSeconds(secondsAfterSeven));

        Assert.Equal(remaining, CDefine.GetTodayRemainSec());
    }

    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(4, 1, 1)]
    [InlineData(10.01, 2, 3)]
    public void ChestPricesRoundUp(double minutes, int cash, int money) =>
        Assert.Equal((cash, money), (CDefine.GetGachaOpenCash(minutes, 10), CDefine.GetGachaOpenMoney(minutes)));

    /// <summary>
    /// The comparison is strict: 700 of 1000 equals the 0.7 threshold and misses the third star.
    /// </summary>
    [Theory]
    [InlineData(701, 3)]
    [InlineData(700, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void AStarNeedsHealthAboveItsThreshold(int health, int stars) =>
        Assert.Equal(stars, CDefine.GetNexusPoint([0.7f, 0.4f, 0], health, 1000));

    /// <summary>
    /// Empty texts are left out, and without a key or English text the result is null even though
    /// Korean is given.
    /// </summary>
    [Theory]
    [InlineData("KEY", "Hi", "{\"localize\":\"KEY\"}")]
    [InlineData("", "Hi", "{\"en\":\"Hi\",\"ko\":\"안녕\"}")]
    [InlineData(null, "", null)]
    public void LocalisedJsonPrefersTheKey(string? key, string english, string? json) =>
        Assert.Equal(json, CDefine.ConvertLocalizeJson(key, english, "안녕", ""));

    [Fact]
    public void MatchSettingsLoadTravelAndStep()
    {
        var table = new CDefineTable();
        Assert.True(table.Load(RuleFixture.Csv(
            "MatchSec|InitMana|ManaRegen|MaxPop|TotalTimeStep|MonsterTimeStep|NexusHp|MaxMatchReward|SeasonInitMedal"
            + "|FriendMatchLevel|DashSpeedRate",
            "180|5|[]|[{'Time':30,'Value':8},{'Time':60,'Value':12.9}]|[{'String':'red'}]|[]|[0.7]|20|1|[9,7]|1.5")));

        var settings = RoundTrip(table.DefineValue);

        Assert.Equal(SJson.ObjectToJson(table.DefineValue), SJson.ObjectToJson(settings));
        // A step applies from its own time on, the first one also before it. The 12.9 loses its
        // fraction.
        Assert.Equal([8, 8, 12, 12], new[] { 0, 59.9, 60, 1e4 }.Select(settings.GetMaxUnitCost));
        // The list is addressed from 1, and an index outside it gives level 1.
        Assert.Equal([1, 9, 7, 1], Enumerable.Range(0, 4).Select(settings.GetFriendMatchUnitLevel));
        Assert.Equal((7, "red"), (settings.GetFriendMatchNexusLevel(), settings.TotalTimeStep[0].String));
        Assert.False(table.Load("MatchSec"));
    }
}
