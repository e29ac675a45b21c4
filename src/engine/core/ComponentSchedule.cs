namespace Lanekeep.Engine;

/// <summary>The running components, in the order in which they were enabled.</summary>
sealed class ComponentSchedule
{
    readonly List<Component> _components = [];
    readonly Queue<Component> _awaitingFirstFrame = new();

    public void Add(Component component)
    {
        if (!component.HadFirstFrame)
            _awaitingFirstFrame.Enqueue(component);
        if (component.IsScheduled)
            return;
        component.IsScheduled = true;
        _components.Add(component);
    }

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            Log.Guard(component, static c => c.OnFirstFrame());
        }
    }

    /// <summary>Runs a hook of every component that has had its first frame.</summary>
    public void Run(Action<Component> hook)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true, HadFirstFrame: true } component)
                Log.Guard(component, hook);
        }
    }

    /// <summary>Runs a hook also of the components that were shown during this frame.</summary>
    public void RunAll(Action<Component> hook)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true } component)
                Log.Guard(component, hook);
        }
    }

    public void DropStopped() => _components.RemoveAll(static component =>
    {
        component.IsScheduled = component.IsRunning;
        return !component.IsRunning;
    });
}
