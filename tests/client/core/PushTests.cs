/*
 * Checks topic subscriptions and push key reports on a simulated Android device set to German.
 * Subscription changes are read back as web posts, and key reports as packets. Both tests log in
 * first and wait for that login's own report before going on.
 */
namespace Lanekeep.Client.Tests;

public sealed class PushTests()
    : ClientTest(new() { Platform = PlatformKind.Android, Language = SystemLanguage.German })
{
    // German has no topic of its own, so the "en" topic "all" applies. Moving from "korea" removes
    // the old topic before adding the new one. A refused removal stops there and keeps "korea"
    // stored, while push switched off removes without adding.
    [Theory]
    [InlineData(true, "", false, "Add:all", "all")]
    [InlineData(true, "all", false, "", "all")]
    [InlineData(true, "korea", false, "Remove:korea Add:all", "all")]
    [InlineData(true, "korea", true, "Remove:korea", "korea")]
    [InlineData(false, "korea", false, "Remove:korea", "")]
    [InlineData(false, "", false, "", "")]
    public void TheDeviceFollowsItsLanguagesTopic(bool pushOn, string before, bool refused, string posts, string after)
    {
        LogIn();
        Await(() => Server.Got<C2P_ReportPushKey>().Count > 0);
        Configuration.PushTopicList = new() { ["en"] = "all", ["ko"] = "korea" };
        Web.RefusesPosts = refused;
        Account.PushOn = pushOn;
        Device.Preferences.SetString("Topic", before);
        Device.Preferences.SetString("PushKey", "id");

        Net.OnSendRegistrationId("provider", "id");
        Host.Step(3);

        // Turns a short form such as "Remove:korea" into the full address and body, in the order
        // expected.
        var expected = posts.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(post => post.Split(':')).Select(
            post => (
                $"https://{Device.Settings.PushServiceHost}/iid/v1:batch{post[0]}",
                $$"""{"to":"/topics/{{post[1]}}","registration_tokens":["id"]}"""));
        Assert.Equal(expected, Web.Posts.Select(post => (post.Url, post.Body)));
        Assert.Equal(after, Device.Preferences.GetString("Topic"));
    }

    [Fact]
    public void EachLoginReportsThePushKeyOnce()
    {
        LogIn();
        Await(() => Server.Got<C2P_ReportPushKey>().Count > 0);
        StartLogin();
        Await(() => Server.Got<C2P_ReportPushKey>().Count > 1);

        Assert.Equal(["Google", "Google"], Sent<C2P_ReportPushKey>().Select(report => report.m_Platform));
    }
}
