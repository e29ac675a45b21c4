/*
 * Checks the configuration's rules for versions, maintenance and language pages, first on plain
 * values and then in a running client. The running tests change what the web double serves and let
 * just over a minute pass, which is enough for the client to read its configuration again.
 */
namespace Lanekeep.Client.Tests;

public sealed class ConfigTests : ClientTest
{
    /// <summary>
    /// Parts are compared as numbers, so 9 is below 10, and only as far as both versions go: 1.2
    /// passes 1.2.5 because just 1 and 2 are compared. A floor that is missing or unreadable lets
    /// the version pass.
    /// </summary>
    [Theory]
    [InlineData("1.2.9", "1.2.10", false)]
    [InlineData("1.3", "1.2.10", true)]
    [InlineData("1.10", "1.9", true)]
    [InlineData("1.2", "1.2.5", true)]
    [InlineData("1.2", "2", false)]
    [InlineData("1.2", "1.x", true)]
    [InlineData("1.2", null, true)]
    public void VersionsCompareAsNumbersOverTheirCommonParts(string own, string? floor, bool passes) =>
        Assert.Equal(passes, Config.IsAtLeast(own, floor));

    /// <summary>
    /// The clock stands at 12:00:00 UTC. A time without an offset is read as UTC, and 21:00 at
    /// +09:00 is the same moment. A missing or empty end leaves maintenance open, while an
    /// unreadable start means there is none.
    /// </summary>
    [Theory]
    [InlineData("2030-01-01T12:00:00", null, true)]
    [InlineData("2030-01-01T21:00:00+09:00", "2030-01-01T12:00:01Z", true)]
    [InlineData("2030-01-01T11:00:00", "2030-01-01T12:00:00", false)]
    [InlineData("2030-01-01T12:00:01", "", false)]
    [InlineData("", "2031-01-01", false)]
    [InlineData("soon", null, false)]
    public void MaintenanceIncludesItsStartButNotItsEnd(string start, string? end, bool isOn)
    {
        var config = new _ConfigData { ServerOffStart = start, ServerOffEnd = end };
        Assert.Equal(isOn, config.IsUnderMaintenance(new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc)));
    }

    [Fact]
    public void PagesFallBackToEnglish()
    {
        var config = new _ConfigData { ServerOffLink = new() { ["ko"] = "k.txt", ["en"] = "e.txt" }, TermsOfUse = [] };

        // The language is matched in lower case, and 14 digits follow the address as its query.
        Assert.Matches(@"/notice/ko/k\.txt\?\d{14}$", config.GetServerOffLink("KO"));
        Assert.Matches(@"/notice/en/e\.txt\?\d{14}$", config.GetServerOffLink("FR"));
        Assert.Null(config.GetTermsOfUse("EN"));
        Assert.Null(config.GetCommunityURL("EN"));
    }

    [Fact]
    public void TheVersionFloorWaitsUntilTheBattleIsOver()
    {
        Web.Config.MinVersion = "99";
        // The same new floor is read during the battle but held back; only the change to the lobby
        // lets the message appear.
        Game._eScene = GameMgr.eTypeScene.E_GAME;
        Host.RunFor(61);
        Assert.Null(Message);

        Game._eScene = GameMgr.eTypeScene.E_LOBBY;
        Host.RunFor(61);
        Assert.Equal(Language.Get("SERVER_ALERT_5"), Message);
    }

    [Fact]
    public void MaintenanceWithoutAPageShowsABoxAndAnEmptyEntryIsNobodysPass()
    {
        (Web.Config.ServerOffStart, Web.Config.WhiteList) = ("2020-01-01", [""]);
        Host.RunFor(61);

        Assert.Equal(Language.Get("NOTSERVICEERROR"), Message);
        Host.Press(Key.Escape);
        Host.Step(3);
        Assert.True(Device.Application.IsQuitRequested);
    }

    [Fact]
    public void AFailedReloadIsSilentAndKeepsTheConfiguration()
    {
        var config = Config.instance;
        var before = config.ConfigData;
        config.m_ProxyFile = "gone.json";
        // Long enough for more than one failed reload.
        Host.RunFor(125);

        Assert.Null(Message);
        Assert.Same(before, config.ConfigData);
        Assert.True(config.IsLoaded);
    }
}
