/*
 * Takes serialized calls from standard input on a pump thread and runs them one at a time on the
 * main thread, answering each with a line of JSON.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Lanekeep.Journeys;

/// <summary>
/// The client's process: it runs the journey's calls, and between them follows the other clients' frames.
/// </summary>
static class ClientProgram
{
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(3);

    static void Main()
    {
        // The other end parses standard output as replies, so anything else that is printed must
        // go to standard error.
        var replies = Console.Out;
        Console.SetOut(Console.Error);
        var calls = new BlockingCollection<string>();
        Lines.Pump(Console.In, calls.Add, calls.CompleteAdding);

        while (!calls.IsCompleted)
        {
            // Following comes before the next call; the 3 ms timeout lets the loop notice a new
            // lag while no call comes.
            if (Pilot.Running is { IsBehind: true } pilot)
                pilot.Follow();
            else if (calls.TryTake(out string? call, PollInterval))
                replies.WriteLine(JsonSerializer.Serialize(Run(JsonSerializer.Deserialize<RemoteCall>(call)!)));
        }

        Pilot.Running?.Dispose();
    }

    static RemoteReply Run(RemoteCall call)
    {
        try
        {
            var result = JsonSerializer.SerializeToElement(call.Unpack().DynamicInvoke(), RemoteCall.Format);
            Pilot.Current.FinishCall();
            return new RemoteReply(result);
        }
        catch (Exception exception)
        {
            // DynamicInvoke wraps what the lambda throws, so the cause is unwrapped first.
            var cause = exception is TargetInvocationException { InnerException: { } inner } ? inner : exception;
            string reason = cause is JourneyException ? cause.Message : cause.ToString();
            return new RemoteReply(null, $"{reason}\n{Pilot.Running?.ReportFailure()}");
        }
    }
}
