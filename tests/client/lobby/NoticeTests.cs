/*
 * Checks how the notice feed compares a fetched document with the stored list, keeps read marks
 * and chooses texts by language. Some tests hand a document straight to Accept, others publish it
 * as a page and let simulated time pass until the feed fetches it. The list is stored in the
 * device preferences as JSON, where the first test checks it.
 */
namespace Lanekeep.Client.Tests;

public sealed class NoticeTests : ClientTest
{
    static Notice Feed => Notice.instance;

    [Fact]
    public void AChangedNoticeIsNewsButStaysReadAndAWithdrawnOneIsForgotten()
    {
        Assert.True(BringsNews("""[{"ID": "a", "Version": 1}, {"ID": "b"}]"""));
        Feed.SetRead("a");
        Feed.SetRead("b");
        // Marking an unknown ID must store nothing, which the JSON below confirms by listing "a"
        // alone.
        Feed.SetRead("unknown");

        // Leaving out "b" is no news, but it drops the entry along with its read mark. When "b"
        // returns further down, it is therefore news again and unread.
        Assert.False(BringsNews("""[{"ID": "a", "Version": 1}]"""));
        Assert.True(BringsNews("""[{"ID": "a", "Version": 2}]"""));
        Assert.Equal("""{"a":{"Version":2,"Read":true}}""", Device.Preferences.GetString("NoticeList"));

        Assert.True(BringsNews("""[{"ID": "a", "Version": 2}, {"ID": "b"}]"""));
        Assert.False(Feed.IsRead("b"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("[null]")]
    [InlineData("""[{"ID": "b"}, {"Version": 1}]""")]
    public void AnUnreadableDocumentChangesNothingAndTheNextOneIsStillFetched(string document)
    {
        // The same bad text is also used as the stored list, so the feed has to cope with it at
        // start-up as well as from the web.
        Device.Preferences.SetString("NoticeList", document);
        Web.Pages["notice.txt"] = """[{"ID": "a"}]""";
        Assert.True(Host.RunUntil(() => Feed.NoticeList is not null));

        Publish(document);
        Assert.Equal("a", Assert.Single(Feed.NoticeList!).ID);

        Publish("[]");
        Assert.Empty(Feed.NoticeList!);
    }

    /// <summary>
    /// The fallback goes to English only: a date given just in Korean yields null for "EN". A
    /// notice without files gives a null address instead of throwing.
    /// </summary>
    [Fact]
    public void TextsAndPagesFallBackToEnglish()
    {
        var notice = new _NoticeData
        {
            Title = new() { ["en"] = "Hello", ["ko"] = "안녕" },
            Date = new() { ["ko"] = "상시" },
            File = new() { ["en"] = "a.txt", ["ko"] = "b.txt" },
        };

        Assert.Equal(("안녕", "Hello", null), (notice.GetTitle("KO"), notice.GetTitle("PT"), notice.GetDate("EN")));
        Assert.Equal($"{Notice.NOTICE_URL}/ko/b.txt", notice.GetFile("KO"));
        Assert.Matches(@"/notice/en/a\.txt\?\d{14}$", notice.GetFile("PT"));
        Assert.Null(new _NoticeData().GetFile("EN"));
    }

    /// <summary>
    /// Clears the flag first, so the result speaks for this document alone.
    /// </summary>
    static bool BringsNews(string document)
    {
        Feed.OffNew();
        Feed.Accept(document);
        return Feed.IsNew;
    }

    /// <summary>
    /// Runs just over ten minutes so that the next fetch takes place. Frames of a quarter second
    /// keep that to about 2400 steps.
    /// </summary>
    void Publish(string document)
    {
        Web.Pages["notice.txt"] = document;
        Host.FrameSeconds = 0.25f;
        Host.RunFor(601);
    }
}
