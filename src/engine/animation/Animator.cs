namespace Lanekeep.Engine;

/// <summary>
/// Plays one <see cref="Clip"/> at a time on its object and those below it. Hiding the object ends the play. An event
/// may start another state or hide the object; the rest of that play's events are then dropped.
/// </summary>
public sealed class Animator : Component
{
    // Keeps rounding from putting off an event that is exactly due.
    const float Tolerance = 1e-5f;

    readonly Dictionary<string, Clip> _clips = [];
    readonly Dictionary<string, float> _parameters = [];
    readonly Dictionary<(SceneObject, Placement), RestingValue> _restingValues = [];
    ClipPlay? _play;

    public Animator() { }

    public Animator(params ReadOnlySpan<Clip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    /// <summary>Plays each time the object is shown, unless a state was asked for while it was hidden.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Ignores the time scale.</summary>
    public bool RealTime { get; init; }

    /// <summary>The state that is playing; null once it has ended.</summary>
    public string? State => _play?.Clip.Name;

    /// <summary>An animator of one clip, which plays each time the object is shown.</summary>
    public static Animator OnShow(Clip clip) => new(clip) { DefaultState = clip.Name };

    public Animator Add(Clip clip)
    {
        _clips.Add(clip.Name, clip);
        return this;
    }

    /// <summary>Starts a state and shows its pose at once. Its events never fire inside this call.</summary>
    /// <param name="state">The clip's name.</param>
    /// <param name="normalisedTime">The share of the clip to skip, with its events; past 1, all of it.</param>
    public void Play(string state, float normalisedTime = 0)
    {
        if (!_clips.TryGetValue(state, out var clip))
        {
            Log.Error($"The animator of \"{Object.Path}\" has no state \"{state}\".");
            return;
        }

        float time = clip.Length * (clip.Loops ? normalisedTime % 1 : normalisedTime);
        var play = new ClipPlay(clip, Bind(clip), time);
        _play = play;
        Pose(play, time);
    }

    /// <summary>Sets a named number for the clips' tracks to read.</summary>
    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    /// <summary>A named number; 0 until it is set.</summary>
    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    /// <summary>Ends the play where it stands.</summary>
    public void Stop() => _play = null;

    internal RestingValue RestingValueOf(SceneObject node, Placement placement)
    {
        if (!_restingValues.TryGetValue((node, placement), out var value))
            _restingValues[(node, placement)] = value = new RestingValue(node, placement);
        return value;
    }

    protected override void OnEnabled()
    {
        if (_play is null && DefaultState is not null)
            Play(DefaultState);
    }

    protected override void OnDisabled() => Stop();

    protected internal override void OnAnimate()
    {
        if (_play is not { } play)
            return;

        // The frame in which a play began has passed before it, and does not count.
        if (play.FirstFrame != GameTime.FrameCount)
            play.Time += RealTime ? GameTime.RealDelta : GameTime.Delta;
        Log.Guard(play.TakeEnterHook());

        FireDueEvents(play);
        while (_play == play && play.Clip.Loops && play.Time >= play.Clip.Length)
        {
            play.StartOver();
            FireDueEvents(play);
        }

        Pose(play, play.Time);
        if (_play == play && !play.Clip.Loops && play.Time + Tolerance >= play.Clip.Length)
            Finish(play);
    }

    void FireDueEvents(ClipPlay play)
    {
        while (_play == play && play.TakeEventDueBy(play.Time + Tolerance) is var (time, callback))
        {
            // A handler sees the pose of its moment, however long the frame was.
            Pose(play, time);
            Log.Guard(callback);
        }
    }

    void Finish(ClipPlay play)
    {
        Pose(play, play.Clip.Length);
        Stop();
        if (play.Clip.NextState is { } next && IsRunning)
            Play(next);
    }

    void Pose(ClipPlay play, float time)
    {
        // Showing a child runs its hooks, which may end this play.
        for (int i = 0; i < play.Tracks.Count && _play == play; i++)
            play.Tracks[i](Math.Min(time, play.Clip.Length));
    }

    List<Action<float>> Bind(Clip clip)
    {
        List<Action<float>> tracks = [];
        foreach (var (target, bind) in clip.Tracks)
        {
            if ((target.Length == 0 ? Object : Object.Find(target)) is { } node)
                tracks.Add(bind(node, this));
            else
                Log.Error($"The clip \"{clip.Name}\" moves \"{target}\", which \"{Object.Path}\" does not hold.");
        }

        return tracks;
    }
}
