using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Lanekeep.Journeys;

/// <summary>
/// The test's end of the pipes to a <see cref="ClientProgram"/>: one line of JSON each way for a call.
/// </summary>
sealed class ClientProcess : IDisposable
{
    static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(10);
    static readonly TimeSpan ExitLimit = TimeSpan.FromMinutes(1);

    readonly Process _process;
    readonly BlockingCollection<string> _replies = [];
    readonly ConcurrentQueue<string> _complaints = [];

    public ClientProcess()
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        _process = Process.Start(new ProcessStartInfo(dotnet, [typeof(ClientProgram).Assembly.Location])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // A client lives for seconds and shares its cores with others, so background work and spinning only cost.
            Environment =
            {
                ["DOTNET_TieredPGO"] = "0",
                ["DOTNET_gcConcurrent"] = "0",
                ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0",
            },
        })!;
        Lines.Pump(_process.StandardError, _complaints.Enqueue, () => { });
        Lines.Pump(_process.StandardOutput, _replies.Add, _replies.CompleteAdding);
    }

    /// <exception cref="JourneyException">The code failed, or the client hangs or has died.</exception>
    public T Call<T>(Delegate code)
    {
        _process.StandardInput.WriteLine(JsonSerializer.Serialize(RemoteCall.Pack(code)));
        if (!_replies.TryTake(out string? line, HangLimit))
        {
            Kill();
            throw new JourneyException($"The client hangs or has died.\n{string.Join('\n', _complaints)}");
        }

        var reply = JsonSerializer.Deserialize<RemoteReply>(line)!;
        if (reply.Failure is not null)
            throw new JourneyException(reply.Failure);

        return reply.Result is { } result ? result.Deserialize<T>(RemoteCall.Format)! : default!;
    }

    public bool HasExited => _process.HasExited;

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Closing the pipe makes the client end as a closed window does.</summary>
    public void Dispose()
    {
        if (!HasExited)
            _process.StandardInput.Close();
        if (!_process.WaitForExit(ExitLimit))
            Kill();

        _process.Dispose();
    }
}
