namespace Lanekeep.Journeys;

/// <summary>
/// Plays inside the client's process, with no plan but a liking for widgets that it has not tried yet. Its moves go to
/// the client's log, so the lines above an error tell how it came about.
/// </summary>
sealed partial class RandomPlayer(int seed)
{
    /// <summary>The share of moves that follow the last one at once, while its request or animation is open.</summary>
    const double HastyShare = 0.25;
    const float LongestPause = 0.8f;
    const float DrawingInterval = 10;

    static RandomPlayer? _ofThisProcess;

    readonly SRandom _random = new(seed);
    readonly Whereabouts _whereabouts = new();
    readonly HashSet<string> _seen = [];
    float _nextDrawing;

    static Pilot Pilot => Pilot.Current;

    static HeadlessHost Host => Pilot.Host;

    /// <summary>Plays on for so many seconds, or until the game quits. A process keeps its first seed.</summary>
    /// <exception cref="JourneyException">An error was logged, or a screen could not be left.</exception>
    public static Stint Play(int seed, double seconds) => (_ofThisProcess ??= new RandomPlayer(seed)).Play(seconds);

    Stint Play(double seconds)
    {
        long start = Host.Clock.GetTimestamp();
        double Played() => Host.Clock.GetElapsedTime(start).TotalSeconds;

        while (Played() < seconds && !Device.Application.IsQuitRequested)
        {
            LookAround();
            Move();
            Pilot.RunFor(Happens(HastyShare) ? Host.FrameSeconds : LongestPause * (float)_random.Fraction());
        }

        return new Stint(Played(), [.. _seen], Device.Application.IsQuitRequested);
    }

    /// <summary>Draws whatever is new, and the rest now and then, because drawing has faults of its own.</summary>
    void LookAround()
    {
        if (GameLoop.SceneIsFresh || Scenes.ActiveName == "")
            return;

        _whereabouts.ThrowIfTrapped();
        int known = _seen.Count;
        _seen.UnionWith(Whereabouts.Sights());
        if (_seen.Count > known || GameTime.RealNow >= _nextDrawing)
        {
            Host.Render().Dispose();
            _nextDrawing = GameTime.RealNow + DrawingInterval;
        }
    }

    bool Happens(double chance) => _random.Fraction() < chance;
}
