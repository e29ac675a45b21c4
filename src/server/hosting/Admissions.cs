using System.Diagnostics;

namespace Lanekeep.Server;

/// <summary>
/// The limits on the connections of the three ports, and the log of what they refuse. Each port has the limits of the
/// settings, lowered where the process may not open enough files for all three to be full at once.
/// </summary>
sealed class Admissions
{
    /// <summary>The gate, the play server and the content server.</summary>
    const int Ports = 3;

    /// <summary>The files of everything else: the runtime, the database, the replays and the log.</summary>
    const int OtherFiles = 256;

    static readonly TimeSpan LogInterval = TimeSpan.FromSeconds(1);

    readonly long[] _logged = new long[Ports];
    readonly string? _lowering;
    long _loggedTotal;
    long _lastLine;

    public Admissions(ServerSettings settings, long? openFileLimit)
    {
        long share = openFileLimit is { } limit ? Math.Max(1, (limit - OtherFiles) / Ports) : int.MaxValue;
        int perPort = (int)Math.Min(settings.MaxConnectionsPerPort, share);
        int perAddress = Math.Min(settings.MaxConnectionsPerAddress, perPort);
        if (perPort < settings.MaxConnectionsPerPort)
        {
            _lowering = $"The process may open {openFileLimit} files, "
                + $"so each port holds {perPort} connections at most.";
        }

        Gate = new SNetAdmission(perPort, perAddress);
        Play = new SNetAdmission(perPort, perAddress);
        Content = new SNetAdmission(perPort, perAddress);
    }

    public SNetAdmission Gate { get; }

    public SNetAdmission Play { get; }

    public SNetAdmission Content { get; }

    /// <summary>The connections that the three ports hold now.</summary>
    public int Count => Gate.Count + Play.Count + Content.Count;

    /// <summary>Tells the log if the limits are lower than the settings ask.</summary>
    /// <remarks>Called once the server is up, so that a server that cannot start says only why.</remarks>
    public void LogLowering()
    {
        if (_lowering is not null)
            SLog.Info(_lowering);
    }

    /// <summary>Logs the connections refused since the last line, unless that was written under a second ago.</summary>
    public void LogRefusals()
    {
        long total = Gate.Refused + Play.Refused + Content.Refused;
        if (total == _loggedTotal || Stopwatch.GetElapsedTime(_lastLine) < LogInterval)
            return;

        long[] refused = [Gate.Refused, Play.Refused, Content.Refused];
        long[] fresh = [.. refused.Select((count, port) => count - _logged[port])];
        SLog.Warning($"{fresh.Sum()} connections over the limits were refused "
            + $"(gate {fresh[0]}, play {fresh[1]}, content {fresh[2]}).");
        refused.CopyTo(_logged);
        _loggedTotal = refused.Sum();
        _lastLine = Stopwatch.GetTimestamp();
    }
}
