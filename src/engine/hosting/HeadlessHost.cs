namespace Lanekeep.Engine;

/// <summary>
/// Runs the game without a window: it steps frames on a clock of its own, takes scripted input through the real hit
/// test and saves frames as pictures. The engine is process-wide, so there is one host at a time.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    static readonly DateTimeOffset DefaultStart = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(3);

    readonly List<string> _errors = [];
    long _pacedSince;
    TimeSpan _pacedTime;

    public HeadlessHost(DateTimeOffset? start = null)
    {
        GameLoop.Reset();
        Clock = new FrameClock(start ?? DefaultStart);
        Log.Written += Collect;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Advances with the frames. Give it to whatever reads real time.</summary>
    public FrameClock Clock { get; }

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Game seconds to a real second; 0 runs as fast as possible.</summary>
    public float Pace
    {
        get;
        set
        {
            if (value != field)
                RestartPace();
            field = value;
        }
    }

    /// <summary>Every error that was logged so far.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (_errors)
                return [.. _errors];
        }
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            KeepPace();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            GameLoop.RunFrame(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and tells whether it did within so many seconds of frames.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (int frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public void Load(string scene)
    {
        Scenes.Load(scene);
        Step(2);
    }

    /// <summary>Draws the scene as it stands. The caller disposes the picture.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        ScenePainter.Paint(canvas, SKRect.Create(Screen.Width, Screen.Height));
        return bitmap;
    }

    public void SaveFrame(string pngFile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngFile)) ?? ".");
        using var bitmap = Render();
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(pngFile);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }

    public void ClearErrors()
    {
        lock (_errors)
            _errors.Clear();
    }

    public void Dispose()
    {
        GameLoop.Reset();
        Log.Written -= Collect;
    }

    void Collect(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
            return;
        lock (_errors)
            _errors.Add(message);
    }

    /// <summary>Sleeps until the frame is due. After a short stall none is early, so the frames catch up.</summary>
    void KeepPace()
    {
        if (Pace <= 0)
            return;

        _pacedTime += TimeSpan.FromSeconds(FrameSeconds / Pace);
        var early = _pacedTime - TimeProvider.System.GetElapsedTime(_pacedSince);
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else if (early < -LongestCatchUp)
            RestartPace();
    }

    void RestartPace() => (_pacedSince, _pacedTime) = (TimeProvider.System.GetTimestamp(), TimeSpan.Zero);
}
