/*
 * Reads the command line, starts the server and keeps it running until the process is interrupted
 * or, if asked for, standard input closes. The exit code is 0 after such a stop, and 1 after a
 * ServerStartException or InvalidDataException, whose message goes to standard error.
 */
using System.CommandLine;
using System.Net;
using Lanekeep.Server;

// Threads format and parse numbers alike, whatever the machine's language.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// The log's stream is opened now: once a flood of connections has taken every file handle, it could not be.
_ = Console.Error;

var data = new Option<string>("--data")
{
    Description = "The folder of the accounts and replays.",
    DefaultValueFactory = _ => ServerOptions.DefaultDataFolder,
};
var port = new Option<ushort>("--port")
{
    Description = "The content server's port; 0 takes a free one.",
    DefaultValueFactory = _ => ServerOptions.DefaultPort,
};
var listen = new Option<string>("--listen")
{
    Description = "The address to listen on.",
    DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
};
var exitWithStdin = new Option<bool>("--exit-with-stdin")
{
    Description = "Stop when standard input closes, so as to end with the parent process.",
};

var command = new RootCommand("Lanekeep's gate, play and content server.") { data, port, listen, exitWithStdin };
command.SetAction(RunAsync);
return await command.Parse(args).InvokeAsync();

async Task<int> RunAsync(ParseResult arguments, CancellationToken interrupted)
{
    try
    {
        if (!IPAddress.TryParse(arguments.GetRequiredValue(listen), out var address))
            throw new ServerStartException($"\"{arguments.GetValue(listen)}\" is not an IP address.");

        await using var server = await LocalServer.StartAsync(new ServerOptions(arguments.GetRequiredValue(data))
        {
            Address = address,
            Port = arguments.GetValue(port),
            Settings = ServerSettings.FromFile(),
        });
        Console.WriteLine($"listening on {server.Url}");

        // This task ends only by cancellation. WhenAny does not throw for a cancelled task, so an
        // interrupt leads on to the return and the server's disposal.
        var signalled = Task.Delay(Timeout.Infinite, interrupted);
        await Task.WhenAny(signalled, arguments.GetValue(exitWithStdin) ? StdinClosedAsync() : signalled);
        return 0;
    }
    catch (Exception error) when (error is ServerStartException or InvalidDataException)
    {
        await Console.Error.WriteLineAsync($"lanekeep-server: {error.Message}");
        return 1;
    }
}

// Discards the input; the copy completes when the other end closes it.
static Task StdinClosedAsync() => Console.OpenStandardInput().CopyToAsync(Stream.Null);
