namespace Lanekeep.Client;

/// <summary>
/// Runs an alert: starts the tweens of its elements, and gives it back to its pool when its time is up. Both delays
/// count real time, so that a paused battle does not keep an alert up.
/// </summary>
public sealed class AlertControlManager : Component
{
    /// <summary>Whether the alert goes when its <see cref="lifetime"/> is over.</summary>
    public bool destory = true;

    /// <summary>Seconds from the start of the tweens to the end of the alert.</summary>
    public float lifetime;

    public float startdelay;

    List<AlertControl> _elements = [];

    public void StartEvent()
    {
        SetActive(true);
        _elements.ForEach(element => element.Reset());
        StartRoutine(Live());
    }

    protected override void OnCreated() =>
        _elements = Object.GetComponentsInChildren<AlertControl>(includeHidden: true);

    IEnumerator<Wait> Live()
    {
        if (startdelay > 0)
            yield return Wait.RealSeconds(startdelay);

        _elements.ForEach(element => element.Play());
        yield return Wait.RealSeconds(lifetime);
        if (destory)
            UIResourceMgr.Instance.DeSpwan(ResourceCategory.UIEvent, Object);
    }
}
