/*
 * Reads the configuration the way a client would, following each file to the next one it names,
 * and then downloads the files found at the end. The second test asks for paths that lead out of
 * the served folders and expects 404 for each. Both build their addresses from Server.Url and send
 * them through one shared HTTP client.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Lanekeep.Server.Tests;

public sealed class ContentTests : ServerTest
{
    /// <summary>
    /// Requests go straight to the loopback address, even on a machine that has a proxy configured.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public async Task EverythingThatTheConfigurationNamesCanBeFetched()
    {
        Server.Configure(settings => settings with { MinVersion = "7.1" });

        var proxy = await GetJsonAsync("config/aos/proxy.json?20300310");
        var config = await GetJsonAsync($"config/{proxy["ConfigFile"]}");
        string patch = $"patch/{config["PatchURL"]}/Android";
        var bundles = (await GetJsonAsync($"{patch}/Android"))["bundles"]!.AsArray();
        var notices = (await GetJsonAsync("notice/notice.txt")).AsArray();
        // The notices and ServerOffLink share one shape, folder name to file name, so both turn
        // into notice/{key}/{value}.
        var pageMaps = notices.Select(notice => notice!["File"]!).Append(config["ServerOffLink"]!);
        string[] paths =
        [
            .. bundles.Select(bundle => $"{patch}/{bundle!["name"]}"),
            .. config["TermsOfUse"]!.AsObject().Concat(config["PrivacyStatement"]!.AsObject())
                .Select(page => $"config/{page.Value}"),
            .. pageMaps.SelectMany(map => map.AsObject()).Select(page => $"notice/{page.Key}/{page.Value}"),
        ];

        Assert.Equal($"127.0.0.1:{Server.GatePort}", $"{config["GateIP"]}:{config["GatePort"]}");
        Assert.Equal("7.1", $"{config["MinVersion"]}");
        foreach (string path in paths)
            Assert.NotEmpty(await Http.GetByteArrayAsync(Server.Url + path));
    }

    [Fact]
    public async Task NoPathClimbsOutOfItsFolder()
    {
        Directory.CreateDirectory(Path.Combine(DataFolder, "replays"));
        // Without this option Uri would fold "replay/../accounts.db" into "accounts.db" on the
        // client, and the server would never see the dots.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        string[] paths =
        [
            "replay/../accounts.db", "replay/..%2Faccounts.db", "replay/%2E%2E/accounts.db", "replay/..%5Caccounts.db",
            "replay/" + Uri.EscapeDataString(Path.Combine(DataFolder, "accounts.db")), "config/../../settings.json",
            "notice/..%2F..%2Fsettings.json", "patch/x/Android/..%2F..%2Fsettings.json", "settings.json", "notice/en",
        ];

        foreach (string path in paths)
        {
            using var response = await Http.GetAsync(new Uri(Server.Url + path, verbatim));
            Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        }
    }

    async Task<JsonNode> GetJsonAsync(string path) => JsonNode.Parse(await Http.GetStringAsync(Server.Url + path))!;
}
