namespace Lanekeep.Engine;

/// <summary>
/// A change over time: <c>Tween.Scale(card, 1.2f, 0.3f).Eased(Ease.OutBack).OnComplete(next)</c>. It takes its start
/// value when its delay ends, goes on while its object is hidden and ends silently with it. A new tween does not stop
/// the others of its object; <see cref="Kill"/> does.
/// </summary>
public sealed partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    // Keeps rounding from putting off an end that is exactly due.
    const double Tolerance = 1e-6;

    static readonly List<Tween> Running = [];

    readonly object? _target;
    readonly float _seconds;
    readonly Func<Action<float>> _begin;
    Action<float>? _apply;
    Action? _completed;
    Action? _stopped;
    double _startedAt = GameTime.Precise(real: false);
    bool _realTime;
    bool _ended;
    float _delay;
    Ease _ease;
    int _loops = 1;
    LoopMode _loopMode;

    /// <param name="target">What the tween is killed by and ends with.</param>
    /// <param name="seconds">The length of one pass.</param>
    /// <param name="begin">Reads the start value, and gives what shows a share of the change.</param>
    Tween(object? target, float seconds, Func<Action<float>> begin)
    {
        _target = Owner(target);
        _seconds = Math.Max(0, seconds);
        _begin = begin;
        Running.Add(this);
    }

    public bool IsRunning => !_ended && _target is not IMortal { IsAlive: false };

    /// <summary>Stops the tweens of an object where they stand, without completing them.</summary>
    /// <param name="target">An object, its rectangle or any of its components; or a material.</param>
    public static void Kill(object target)
    {
        object? owner = Owner(target);
        foreach (var tween in Running)
        {
            if (tween._target == owner)
                tween.Stop();
        }
    }

    /// <summary>Whether an object has a tween, if only one that waits for its delay.</summary>
    /// <inheritdoc cref="Kill" path="/param"/>
    public static bool IsTweening(object target)
    {
        object? owner = Owner(target);
        foreach (var tween in Running)
        {
            if (tween._target == owner && tween.IsRunning)
                return true;
        }

        return false;
    }

    /// <summary>A delayed call that, unlike a routine, goes on while its owner is hidden.</summary>
    public static Tween After(float seconds, Action callback, bool realTime = false, object? owner = null)
    {
        var tween = new Tween(owner, seconds, static () => static _ => { }).OnComplete(callback);
        return realTime ? tween.InRealTime() : tween;
    }

    public Tween Delay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays so many passes, or <see cref="Endless"/> ones. There and back is two.</summary>
    public Tween Loops(int count, LoopMode mode = LoopMode.Restart)
    {
        _loops = count < 0 ? Endless : Math.Max(1, count);
        _loopMode = mode;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        _startedAt = GameTime.Precise(real: true);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Stops this tween alone, without completing it.</summary>
    public void Stop()
    {
        _ended = true;
        _stopped?.Invoke();
    }

    internal static void AdvanceAll()
    {
        // Those that callbacks add wait for the next frame, so a chain of instant tweens cannot hang the game.
        for (int i = 0, count = Running.Count; i < count && i < Running.Count; i++)
            Log.Guard(Running[i], static tween => tween.Advance());
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Clear() => Running.Clear();

    static object? Owner(object? target) => target switch
    {
        Component component => component.Object,
        UiRect rect => rect.Object,
        _ => target,
    };

    void Advance()
    {
        double elapsed = GameTime.Precise(_realTime) - _startedAt - _delay;
        if (!IsRunning || elapsed < -Tolerance)
            return;

        double passes = _seconds > 0 ? Math.Max(0, elapsed) / _seconds : 0;
        bool isOver = _loops != Endless && elapsed + Tolerance >= (double)_seconds * _loops;
        long pass = isOver ? _loops - 1 : (long)passes;
        float progress = isOver ? 1 : (float)(passes - pass);
        bool backwards = _loopMode == LoopMode.Yoyo && pass % 2 == 1;

        _ended = isOver;
        _apply ??= _begin();
        _apply(_ease.Apply(backwards ? 1 - progress : progress));
        if (!isOver)
            return;

        Stop();
        _completed?.Invoke();
    }
}
