namespace Lanekeep.Engine;

/// <summary>Time as the frames see it, in seconds.</summary>
public static class GameTime
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall longer than this counts as this long, so that the game does not race to catch up.</summary>
    public const float LongestFrame = 0.25f;

    // Keeps rounding from putting off a step that is exactly due.
    const double StepTolerance = 1e-7;

    static double _now;
    static double _realNow;
    static double _unstepped;
    static float _frameDelta;
    static bool _inFixedStep;

    /// <summary>How fast game time runs. At 0 only input, frame hooks and one-frame waits go on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame; inside a fixed step, the step's length.</summary>
    public static float Delta => _inFixedStep ? FixedStep : _frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)_now;

    /// <summary>Unscaled time since the start.</summary>
    public static float RealNow => (float)_realNow;

    public static long FrameCount { get; private set; }

    internal static double Precise(bool real) => real ? _realNow : _now;

    internal static void BeginFrame(float elapsed)
    {
        RealDelta = Math.Clamp(elapsed, 0, LongestFrame);
        _frameDelta = RealDelta * Scale;
        _realNow += RealDelta;
        _now += _frameDelta;
        _unstepped += _frameDelta;
        FrameCount++;
    }

    /// <summary>Enters the next fixed step that is due, or leaves the fixed steps when none is.</summary>
    internal static bool NextFixedStep()
    {
        _inFixedStep = _unstepped + StepTolerance >= FixedStep;
        if (_inFixedStep)
            _unstepped -= FixedStep;
        return _inFixedStep;
    }

    internal static void Reset()
    {
        _now = _realNow = _unstepped = 0;
        _frameDelta = RealDelta = 0;
        FrameCount = 0;
        Scale = 1;
    }
}
