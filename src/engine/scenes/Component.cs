namespace Lanekeep.Engine;

/// <summary>A behaviour of a <see cref="SceneObject"/>. Its methods may be called before it is first shown.</summary>
public abstract class Component : IMortal
{
    SceneObject? _object;
    bool _created;
    bool _destroyed;

    public SceneObject Object =>
        _object ?? throw new InvalidOperationException($"Add the {GetType().Name} to an object before using it.");

    public string Name => Object.Name;

    /// <inheritdoc cref="SceneObject.Rect"/>
    public UiRect Rect => Object.Rect;

    public bool IsAlive => !_destroyed;

    /// <summary>Switches this component alone, while its object stays as it is.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal bool IsScheduled { get; set; }

    internal List<Routine>? OwnRoutines { get; set; }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    /// <summary>Shows or hides this component's object.</summary>
    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>
    /// Runs a routine up to its first wait, and the rest over the coming frames. It ends when the object is hidden
    /// or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(steps, this);

    /// <inheritdoc cref="StartRoutine(IEnumerator{Wait})"/>
    public Routine StartRoutine(IEnumerable<Wait> steps) => StartRoutine(steps.GetEnumerator());

    /// <summary>A delayed call that ends with the component's other routines.</summary>
    public Routine Delay(float seconds, Action callback, bool realTime = false) =>
        StartRoutine(Routines.CallAfter(seconds, callback, realTime));

    public void StopRoutines()
    {
        while (OwnRoutines is [.., var routine])
            routine.Stop();
    }

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        _object?.Detach(this);
        End();
    }

    /// <summary>Runs once, inside the call that first makes the object active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first step or frame, when the object's maker has filled it in.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs every frame after the routines; for clips and effects.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Runs last in every frame, just before drawing; for what follows or arranges other objects.</summary>
    protected internal virtual void OnLayout() { }

    /// <summary>Runs when the component is switched off, hidden or destroyed.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Runs on destruction, if the component was ever created.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Runs when the camera on the same object has drawn the world.</summary>
    protected internal virtual void OnCameraDrawn() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_object is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{_object.Name}\".");
        _object = owner;
    }

    /// <summary>Runs whichever hooks bring the component in line with its object. The hooks may re-enter this.</summary>
    internal void Refresh()
    {
        if (!_created && !_destroyed && Object.ActiveInHierarchy)
        {
            _created = true;
            Log.Guard(this, static c => c.OnCreated());
        }

        if (!Object.ActiveInHierarchy)
            StopRoutines();
        SetRunning(Enabled && !_destroyed && Object.ActiveInHierarchy);
    }

    internal void End()
    {
        if (_destroyed)
            return;
        SetRunning(false);
        _destroyed = true;
        StopRoutines();
        if (_created)
            Log.Guard(this, static c => c.OnDestroyed());
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            GameLoop.Track(this);
            Log.Guard(this, static c => c.OnEnabled());
        }
        else
        {
            Log.Guard(this, static c => c.OnDisabled());
        }
    }
}
