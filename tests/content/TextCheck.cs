/*
 * Collects text keys from the client's source by pattern, or builds them from lists and number
 * ranges, and looks them up in the baked text sheets. RequireKeys asks only whether the keys
 * exist, and only in English. The tests of form and of the castle points read the texts
 * themselves, in both languages.
 */
using System.Text.RegularExpressions;

namespace Lanekeep.Content.Tests;

/// <summary>The texts that the client's code asks for exist, and have the form that it counts on.</summary>
public sealed class TextCheck
{
    const string Key = "\"([A-Z0-9][A-Za-z0-9_]*)\"";

    static readonly string[] Languages = ["EN", "KO"];

    /// <summary>
    /// The closing parenthesis must follow the key at once, so keys built from parts are left out,
    /// as is a match directly after a plus sign.
    /// </summary>
    [Theory]
    [InlineData("static", @"Language\.Get\(" + Key + @"\)")]
    [InlineData("error", @"\.Error\(" + Key + @"\)")]
    [InlineData("string", @"\.Sentence\(" + Key + @"\)")]
    [InlineData("word", @"\.Word\(" + Key + @"\)")]
    public void KeysThatTheCodeSpellsOutExist(string sheet, string pattern) =>
        RequireKeys(sheet, ClientCode.Names("(?<!\\+)" + pattern));

    /// <summary>
    /// Steps count from 0 and include the last: 0 to 35 without 28 gives 35 lines for the first
    /// battle.
    /// </summary>
    [Theory]
    [InlineData("First", 35, 28)]
    [InlineData("Second", 16, 12)]
    public void TheGuideHasALineForEveryStep(string battle, int lastStep, int silentStep) => RequireKeys(
        "static",
        Enumerable.Range(0, lastStep + 1).Except([silentStep]).Select(step => $"TUTORIAL_{battle}_Battle_{step}"));

    [Fact]
    public void EveryPageOfTheUnitBookIsComplete()
    {
        string[] lines = ["NAME", "TARGET", "ARRANGE", "MOVESPEED", "TYPE", "SCRPIT"];
        // The pages come from the initializer of _stringHeroList in the client's code; none, or
        // two that differ, would make Single throw.
        var pages = ClientCode.Names(@"_stringHeroList =\s*\[([^\]]+)\]").Single()
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

        RequireKeys("unit", pages.SelectMany(page => lines.Select(line => $"{page.Trim('"')}_{line}")));
    }

    [Theory]
    [InlineData("error", "SERVER_ALERT_2 SERVER_ALERT_3", ".")]
    [InlineData("static", "SERVER_ALERT_4 SERVER_ALERT_5", ".")]
    [InlineData("word", "TIME_DAY TIME_HOUR TIME_MIN TIME_SEC", "^[^ -][^-]*$")]
    [InlineData(null, "FRIEND_BATTLE_INVITE FRIEND_BATTLE_INVITE_RECEIVE", @"\{0\}")]
    [InlineData(null, "FRIEND_BATTLE_INVITE_CANCLE FRIEND_BATTLE_INVITE_RECEIVE_CANCLE", @"\{0\}")]
    [InlineData(null, "GUEST_MEMBER_CHANGE_NOTICE", @"(?s)(?=.*\{0\})(?=.*\{1\})")]
    [InlineData(null, "MEMBER_PW_CHANGE_NOTICE", "^[^{]+$")]
    [InlineData(null, "ORVIK_LEAVE", @"^\w{1,8}$")]
    public void TextsHaveTheFormThatTheirScreensNeed(string? sheet, string keys, string form)
    {
        // Without a sheet, the key may be in any of these three; wherever it is found, its text
        // must match.
        string[] sheets = sheet is null ? ["static", "string", "word"] : [sheet];
        foreach (var (language, key) in from language in Languages from key in keys.Split(' ') select (language, key))
        {
            var texts = sheets.Select(name => Texts(language, name).GetValueOrDefault(key)).OfType<string>().ToList();
            Assert.True(texts.Count > 0, $"{language} lacks {key}.");
            Assert.All(texts, text => Assert.True(Regex.IsMatch(text, form), $"{language} {key} must match {form}."));
        }
    }

    [Fact]
    public void TheTipOnCastlePointsGivesTheRealSteps()
    {
        // A share of 0.5 becomes 50%. The last share is left out, and the tip must give the others
        // in the same order.
        var steps = Settings.NexusHp.SkipLast(1).Select(share => $"{100 * share:0}%");

        Assert.All(Languages, language =>
            Assert.Equal(steps, Regex.Matches(Texts(language, "static")["TIP_ALL_9"], @"\d+%").Select(m => m.Value)));
    }

    static void RequireKeys(string sheet, IEnumerable<string> keys) =>
        Assert.Empty(keys.Except(Texts("EN", sheet).Keys));
}
