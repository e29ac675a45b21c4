/*
 * Starts the built server program as a child process on a temporary data folder and judges it from
 * outside: by its console lines, its exit code and the data that a later start finds. Start
 * launches it, GatePortAsync waits for its first line and looks up the gate port, and FailureAsync
 * expects a start that fails with a single error line.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Lanekeep.Server.Tests;

/// <summary>Tests of the server as a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task KilledDuringPurchasesItLosesNoAnsweredOneAndAppliesNoneByHalf()
    {
        const int Kills = 5;
        GameData.EnsureLoaded();
        var pack = DBGoods_infoTable.getGoodsInfo("2000_Money")!;
        int price = SJson.JsonToObject<CAssetData>(pack.Price).Value;
        int packGold = GameData.Assets(pack.GoodsList)[0].Value;
        var random = new SRandom(3);
        CUserData? before = null;
        int answered = 0;

        for (int run = 0; run <= Kills; run++)
        {
            using var server = Start(port: 0);
            ushort gatePort = await GatePortAsync(server);
            using var client = TestClient.LogIn(gatePort, "ann");
            if (before is not null)
            {
                // The purchase in flight at the kill may or may not have been stored.
                int stored = (before.Cash - client.Data.Cash) / price;
                // The buyer waits for each answer before the next purchase, so at most one is
                // unanswered at the kill. With a price of 100, a drop from 900 to 600 cash gives 3
                // stored, which fits 2 or 3 answered. Cash and gold must then both match that one
                // count.
                Assert.InRange(stored, answered, answered + 1);
                Assert.Equal(
                    (before.Cash - stored * price, before.Money + stored * packGold),
                    (client.Data.Cash, client.Data.Money));
            }

            // Receipts carry the run number, because one that was used before a kill would be
            // refused after it.
            for (int receipt = 0; receipt < 4; receipt++)
                client.Succeed(Receipt("gem_15000", $"{run}-{receipt}"));
            // Logs in again to read the balances after the refill; the first client's data dates
            // from before it.
            using var buyer = TestClient.LogIn(gatePort, "ann");
            before = buyer.Data;
            answered = BuyUntilKilled(buyer, server, Buy(BuyType.Money, pack.ProductID), random.Next(5, 60));
            await server.WaitForExitAsync();
        }
    }

    [Fact]
    public async Task ItEndsWithItsParent()
    {
        using var server = Start(port: 0);
        await GatePortAsync(server);

        // With --exit-with-stdin, the closed input stands for a parent that has gone.
        server.StandardInput.Close();

        await server.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(2));
        Assert.Equal(0, server.ExitCode);
    }

    [Fact]
    public async Task ABusyPortIsOneClearLine()
    {
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();

        Assert.Contains("Cannot listen", await FailureAsync(((IPEndPoint)squatter.LocalEndpoint).Port));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task ADamagedDatabaseIsOneClearLineAndIsLeftAsItWas(int damageAt)
    {
        await (await LocalServer.StartAsync(new ServerOptions(_folder.Path))).DisposeAsync();
        string file = Path.Combine(_folder.Path, "accounts.db");
        byte[] damaged = await File.ReadAllBytesAsync(file);
        // Overwrites bytes 0 to 199 or 4096 to 4295 of a database that a normal start and stop has
        // just created. On a shorter file AsSpan would throw.
        damaged.AsSpan(damageAt, 200).Fill(0xAB);
        await File.WriteAllBytesAsync(file, damaged);

        Assert.Contains(file, await FailureAsync(port: 0));
        Assert.Equal(damaged, await File.ReadAllBytesAsync(file));
    }

    static int BuyUntilKilled(TestClient buyer, Process server, C2P_RequestBuy purchase, int killAfterMs)
    {
        using var killer = new Timer(_ => server.Kill(), null, killAfterMs, Timeout.Infinite);
        int answered = 0;
        try
        {
            // The loop ends through the IOException that the kill causes. Refused purchases, for
            // example when the cash has run out, are not counted.
            while (true)
                answered += buyer.Outcome(purchase) == Result.Success ? 1 : 0;
        }
        catch (IOException)
        {
            return answered;
        }
    }

    Process Start(int port)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "lanekeep-server");
        string[] arguments = ["--data", _folder.Path, "--port", $"{port}", "--exit-with-stdin"];
        return Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    static async Task<ushort> GatePortAsync(Process server)
    {
        // If the server ends without a line on standard output, its error text takes that line's
        // place, so the failed assertion shows the reason.
        string line = await server.StandardOutput.ReadLineAsync() ?? await server.StandardError.ReadToEndAsync();
        Assert.StartsWith("listening on http://127.0.0.1:", line, StringComparison.Ordinal);
        string config = await Http.GetStringAsync(line.Split(' ')[^1] + "config/config.json");
        return JsonNode.Parse(config)!["GatePort"]!.GetValue<ushort>();
    }

    async Task<string> FailureAsync(int port)
    {
        using var server = Start(port);
        // Reading to the end returns once the error stream is closed, so a server that starts
        // after all runs into the two-minute limit.
        string errors = await server.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(2));
        await server.WaitForExitAsync();
        Assert.NotEqual(0, server.ExitCode);
        return Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
