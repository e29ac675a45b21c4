using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Lanekeep.Journeys;

/// <summary>
/// The client's process: it runs the journey's calls between frames, and plays on while there is none.
/// </summary>
static class ClientProgram
{
    static void Main()
    {
        var replies = Console.Out;
        Console.SetOut(Console.Error);
        var calls = new BlockingCollection<string>();
        Lines.Pump(Console.In, calls.Add, calls.CompleteAdding);

        var wait = Timeout.InfiniteTimeSpan;
        while (!calls.IsCompleted)
        {
            if (calls.TryTake(out string? call, Pilot.IsPlaying ? wait : Timeout.InfiniteTimeSpan))
            {
                replies.WriteLine(JsonSerializer.Serialize(Run(JsonSerializer.Deserialize<RemoteCall>(call)!)));
                wait = Pilot.Running?.PauseAfterCall ?? Timeout.InfiniteTimeSpan;
            }
            else if (Pilot.IsPlaying)
            {
                Pilot.Current.Idle();
                wait = TimeSpan.Zero;
            }
        }

        Pilot.Running?.Dispose();
    }

    static RemoteReply Run(RemoteCall call)
    {
        try
        {
            object? result = call.Unpack().DynamicInvoke();
            Pilot.Current.ThrowOnLoggedError();
            return new RemoteReply(JsonSerializer.SerializeToElement(result, RemoteCall.Format));
        }
        catch (Exception exception)
        {
            var cause = exception is TargetInvocationException { InnerException: { } inner } ? inner : exception;
            string reason = cause is JourneyException ? cause.Message : cause.ToString();
            return new RemoteReply(null, $"{reason}\n{Pilot.Running?.ReportFailure()}");
        }
    }
}
