/*
 * Checks how notices appear in the lobby: the badge, the list, the page of a single notice and the
 * marks that survive a restart. One test works with the notices present after launch, the other
 * hands the client a document of its own with extreme texts. Both first call WaitForNotices, so a
 * list is already loaded when they begin. Spill then judges the extreme rows by comparing rendered
 * pixels with those of a row without texts.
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
        // Opening the list is enough to clear the badge, while the mark on a row stays until that
        // notice is opened.
        Assert.False(game.Shows("BtnNews/Badge"));
        game.Tap("News0");
        game.WaitUntil(() => Scenes.Find<WebView>()?.Text.Contains("WELCOME") == true);
        Assert.Equal(title, game.TextOf("PopupWebNotice/Title"));
        game.Screenshot("page");

        // The first Escape closes only the page and the second closes the list, which is why the
        // button is tapped again.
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
        // News0 was opened before the restart and News1 was merely listed, so only News1 is still
        // marked.
        Assert.Equal((false, true), (game.Shows("News0/Unread"), game.Shows("News1/Unread")));

        game.Tap("News1");
        game.WaitFor("PopupWebNotice");
        game.Minimise(TimeSpan.FromSeconds(1));
        // Minimising closes the page but leaves the list beneath it open.
        Assert.Equal((false, true), (game.Shows("PopupWebNotice"), game.Shows("PopupNews")));
    }

    [Fact]
    public void AHostileNoticeStaysInsideItsRow()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran();
        WaitForNotices(game);
        string wide = InEnglish(new string('W', 3000));
        // Each repeat closes the colour once too often and opens a size that is never closed. The
        // line break is escaped by the serializer, so the document remains valid JSON.
        string endless =
            InEnglish(string.Concat(Enumerable.Repeat("<color=red>WWWW\n</color></color><size=900>", 200)));
        string document = $$"""
            [{"ID": "long", "Title": {{endless}}, "Content": {{endless}}, "Date": {{endless}} },
             {"ID": "wide", "Title": {{wide}}, "Content": {{InEnglish("<color=#00000000>x")}} },
             {"ID": "bare"}]
            """;

        game.Do(() => Notice.instance.Accept(document));
        game.Tap("BtnNews");
        game.Screenshot("list");
        // News2 has nothing but an ID, which makes it the plain row that the other two are
        // measured against.
        Assert.Equal([0, 0], game.Read(() => new[] { Spill("News0", "News2"), Spill("News1", "News2") }));
        game.Tap("News0");
        game.WaitForMessage("NEWS_NO_PAGE");
        game.Screenshot("page");

        game.Tap("PopupWebNotice/ButtonClose");
        game.Tap("News2");
        Assert.Equal("", game.TextOf("PopupWebNotice/Title"));
    }

    /// <summary>Counts the pixels beside a row's labels in which it differs from a row that has no texts.</summary>
    static int Spill(string name, string bareName)
    {
        // Differences in red of up to 16 are ignored, and a label's area is widened by 4 on each
        // side for its outline.
        const int Noise = 16;
        const float Outline = 4;
        using var frame = Pilot.Current.Host.Render();
        var (row, bare) = (Pilot.Current.Await(name), Pilot.Current.Await(bareName));
        var labels = row.GetComponentsInChildren<Label>().ConvertAll(label => label.Rect);
        // Offsets count from the row's centre, so one offset means the same spot in both rows. A
        // row 100 wide gives x from -50 to 49.
        var offsets =
            from x in Enumerable.Range(0, (int)row.Rect.Width)
            from y in Enumerable.Range(0, (int)row.Rect.Height)
            select new Vector2(x, y) - row.Rect.Size / 2;

        return offsets.Count(offset =>
            Math.Abs(RedAt(row, offset) - RedAt(bare, offset)) > Noise
            && !labels.Exists(label => Covers(label, row.Rect.ScreenCentre + offset)));

        int RedAt(SceneObject node, Vector2 offset)
        {
            var point = node.Rect.ScreenCentre + offset;
            // Scene points count upwards and pixel rows downwards, so in a frame 720 high a point
            // at y 100 is read from row 620.
            return frame.GetPixel((int)MathF.Round(point.X), frame.Height - (int)MathF.Round(point.Y)).Red;
        }

        // A label of 40 by 10 covers points up to 24 across and 9 up or down from its centre.
        static bool Covers(UiRect label, Vector2 point) =>
            Vector2.LessThanOrEqualAll(Vector2.Abs(point - label.ScreenCentre), label.Size / 2 + new Vector2(Outline));
    }

    static string InEnglish(string text) => SJson.ObjectToJson(new { en = text });

    /// <summary>
    /// The wait also holds while no Notice exists yet, and an empty list is enough to end it.
    /// </summary>
    static void WaitForNotices(Game game) => game.WaitUntil(() => Notice.Existing?.NoticeList is not null);
}
