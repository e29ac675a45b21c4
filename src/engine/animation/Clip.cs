namespace Lanekeep.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>. Its tracks name objects below the animator ("" is the animator's own), and
/// times are seconds. What a clip has no track for stays as the clip before left it.
/// </summary>
/// <example><code>
/// new Clip("Open", 0.6f)
///     .Scale("Card", (0, 0), (0.3f, 1, Ease.OutBack))
///     .Move("Title", (0.2f, 0, -40), (0.5f, 0, 0))
///     .Show("Glow", from: 0.3f)
///     .OnEnd(popup.ShowButtons)
/// </code></example>
public sealed partial class Clip(string name, float length)
{
    readonly List<(float Time, Action Callback)> _events = [];

    public string Name { get; } = name;

    public float Length { get; } = length;

    internal bool Loops { get; private set; }

    internal string? NextState { get; private set; }

    internal Action? Entered { get; private set; }

    internal IReadOnlyList<(float Time, Action Callback)> Events => _events;

    /// <summary>Calls back once a play, when the clip passes a moment. Events of one moment keep their order.</summary>
    public Clip Event(float time, Action callback)
    {
        time = Math.Clamp(time, 0, Length);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, callback));
        return this;
    }

    /// <summary>An event with a text, such as the name of a sound.</summary>
    public Clip Event(float time, Action<string> callback, string argument) => Event(time, () => callback(argument));

    public Clip OnEnd(Action callback) => Event(Length, callback);

    /// <summary>Calls back whenever the state is entered, from whatever time it is played, before any event.</summary>
    public Clip OnEnter(Action callback)
    {
        Entered += callback;
        return this;
    }

    public Clip Looping()
    {
        Loops = Length > 0;
        return this;
    }

    /// <summary>Goes on to another state at the end, unless an event has done so.</summary>
    public Clip Then(string state)
    {
        NextState = state;
        return this;
    }
}
