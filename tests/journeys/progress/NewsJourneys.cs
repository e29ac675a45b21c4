/*
 * Follows notices from the lobby badge to the list and the page, and checks which marks remain
 * after a restart. A second test replaces the loaded notices with a document of overlong and badly
 * nested texts and checks that the row labels are set to shrink. WaitForNotices comes before
 * either test touches the list, and InEnglish builds the JSON objects that hold the texts.
 */
namespace Lanekeep.Journeys;

public sealed class NewsJourneys
{
    [Theory]
    [InlineData(SystemLanguage.English, "Welcome to Lanekeep!")]
    [InlineData(SystemLanguage.Korean, "레인킵에 오신 것을 환영합니다!")]
    public void ANoticeIsAnnouncedReadAndStaysRead(SystemLanguage language, string title)
    {
        using var journey = new Journey(name: $"News{language}");
        var game = journey.LaunchVeteran(device: new DeviceSettings { Language = language });
        WaitForNotices(game);

        game.Restart();
        game.WaitFor("BtnNews/Badge");
        WaitForNotices(game);
        game.Tap("BtnNews");
        // The badge goes once the list is opened, before any notice has been read.
        Assert.False(game.Shows("BtnNews/Badge"));
        game.Tap("News0");
        game.WaitUntil(() => Scenes.Find<WebView>()?.Text.Contains("WELCOME") == true);
        Assert.Equal(title, game.TextOf("PopupWebNotice/Title"));
        game.Screenshot("page");

        game.Press(Key.Escape);
        game.WaitUntilGone("PopupWebNotice");
        game.Screenshot("list");
        game.Press(Key.Escape);
        game.Tap("BtnNews");
        Assert.Equal(3, game.Read(() => Scenes.FindAll<ListNews>().Count));

        game.Restart();
        game.WaitForScene("Lobby");
        WaitForNotices(game);
        Assert.False(game.Shows("BtnNews/Badge"));
        game.Tap("BtnNews");
        // Only the notice that was opened loses its mark; being listed does not count as read.
        Assert.Equal((false, true), (game.Shows("News0/Unread"), game.Shows("News1/Unread")));
    }

    [Fact]
    public void AHostileNoticeStaysInsideItsRow()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran();
        WaitForNotices(game);
        string endless = InEnglish(string.Concat(Enumerable.Repeat("<color=red>WWWW\n</color></color><size=900>", 200)));
        // With two dollar signs, single braces are plain JSON and double braces insert a value.
        // InEnglish already returns a JSON object, so it stands without quotes.
        string document = $$"""
            [{"ID": "long", "Title": {{endless}}, "Content": {{endless}}, "Date": {{endless}} },
             {"ID": "wide", "Title": {{InEnglish(new string('W', 3000))}}, "Content": {{InEnglish("<color=#00000000>x")}} },
             {"ID": "bare"}]
            """;

        game.Do(() => Notice.instance.Accept(document));
        game.Tap("BtnNews");
        game.Screenshot("list");
        game.Tap("News0");
        // This notice names no page, so opening it must end in a message.
        game.WaitForMessage("NEWS_NO_PAGE");
        game.Screenshot("page");

        Assert.True(game.Read(() => Scenes.FindAll<ListNews>()
            .SelectMany(row => row.Object.GetComponentsInChildren<Label>())
            .All(label => label.ShrinksToFit)));
        game.Tap("PopupWebNotice/ButtonClose");
        game.Tap("News2");
        // A notice with nothing but an ID still opens, with an empty title.
        Assert.Equal("", game.TextOf("PopupWebNotice/Title"));
    }

    static string InEnglish(string text) => SJson.ObjectToJson(new { en = text });

    /// <summary>
    /// While Notice.Existing is null the condition is simply false, so this can be called right
    /// after a launch or restart.
    /// </summary>
    static void WaitForNotices(Game game) => game.WaitUntil(() => Notice.Existing?.NoticeList is not null);
}
