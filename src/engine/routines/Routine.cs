/*
 * Steps an iterator from one wait to the next. Step runs it to its next yield and notes when that
 * wait is due, and ResumeIfDue steps it again in a later frame. An iterator that ends or throws
 * stops the routine.
 */
namespace Lanekeep.Engine;

/// <summary>An iterator that runs over several frames. Another routine can wait for it by yielding it.</summary>
public sealed class Routine
{
    const double Tolerance = 1e-6;

    readonly IEnumerator<Wait> _steps;
    readonly Component? _owner;
    Wait _wait;
    double _due;
    long _waitingSinceFrame;
    bool _isStepping;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        _steps = steps;
        _owner = owner;
        if (owner is not null)
            (owner.OwnRoutines ??= []).Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. From inside, it ends at its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _owner?.OwnRoutines?.Remove(this);
        // During a step the iterator is still executing, so Step disposes it once MoveNext has
        // returned.
        if (!_isStepping)
            DisposeSteps();
    }

    internal void ResumeIfDue()
    {
        if (IsRunning && GameTime.FrameCount > _waitingSinceFrame
            && GameTime.Precise(_wait.IsRealTime) + Tolerance >= _due)
        {
            Step();
        }
    }

    internal void Step()
    {
        _isStepping = true;
        bool goesOn = TryAdvance();
        if (!goesOn)
            Stop();
        _isStepping = false;
        if (!IsRunning)
            DisposeSteps();
    }

    bool TryAdvance()
    {
        try
        {
            // A pending wait leaves the due time and frame unchanged, so later resumes ask again.
            if (_wait.IsStillPending)
                return true;
            if (!_steps.MoveNext())
                return false;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }

        _wait = _steps.Current;
        // Half a second yielded at 2.0 is due at 2.5; Wait.Frame lasts 0, so only the frame check
        // holds it back.
        _due = GameTime.Precise(_wait.IsRealTime) + _wait.Duration;
        _waitingSinceFrame = GameTime.FrameCount;
        return true;
    }

    void DisposeSteps() => Log.Guard(_steps, static steps => steps.Dispose());
}
