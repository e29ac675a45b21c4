using System.ComponentModel;
using System.Diagnostics;

namespace Lanekeep.Desktop;

/// <summary>
/// The local server as a child process. It runs until its standard input closes, which the system does for us even
/// when the game is killed.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    const string ReadyPrefix = "listening on ";

    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);
    static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(5);

    readonly Process _process;
    readonly TextWriter _log;
    readonly TaskCompletionSource<string> _url = new();
    volatile string _lastComplaint = "It gave no reason.";

    /// <summary>Starts the server without waiting for it.</summary>
    public ServerProcess(Profile profile)
    {
        _log = profile.OpenLog("server");
        _process = Launch(profile.ServerFolder);
        _process.OutputDataReceived += (_, line) => OnOutput(line.Data);
        _process.ErrorDataReceived += (_, line) => OnComplaint(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Waits until the server is ready, and gives the content server's address.</summary>
    /// <exception cref="LaunchException">The server ended or hung instead.</exception>
    public string WaitForUrl()
    {
        Task.WaitAny([_url.Task, _process.WaitForExitAsync()], StartLimit);
        return _url.Task.IsCompleted
            ? _url.Task.Result
            : throw new LaunchException($"The local server did not start. {_lastComplaint}");
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        if (!_process.WaitForExit(StopLimit))
            _process.Kill();

        // Without a limit, this also waits for the last lines of output.
        _process.WaitForExit();
        _process.Dispose();
        _log.Dispose();
    }

    static Process Launch(string dataFolder)
    {
        string name = OperatingSystem.IsWindows() ? "lanekeep-server.exe" : "lanekeep-server";
        string program = Path.Combine(AppContext.BaseDirectory, "server", name);
        string[] arguments = ["--data", dataFolder, "--port", "0", "--exit-with-stdin"];
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            })!;
        }
        catch (Win32Exception exception)
        {
            throw new LaunchException($"The local server did not start. {exception.Message}");
        }
    }

    void OnOutput(string? line)
    {
        if (line is null)
            return;

        _log.WriteLine(line);
        if (line.StartsWith(ReadyPrefix, StringComparison.Ordinal))
            _url.TrySetResult(line[ReadyPrefix.Length..].Trim());
    }

    void OnComplaint(string? line)
    {
        if (string.IsNullOrEmpty(line))
            return;

        _log.WriteLine(line);
        _lastComplaint = line;
    }
}
