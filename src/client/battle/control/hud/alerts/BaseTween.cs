namespace Lanekeep.Client;

/// <summary>One change of an alert's element, timed from the start of the alert.</summary>
public abstract record BaseTween(float startdelay, float tweentime, Ease easetype)
{
    public bool usetween { get; init; } = true;

    public void Play(AlertControl element)
    {
        if (usetween)
            Start(element)?.Delay(startdelay).Eased(easetype);
    }

    protected abstract Tween? Start(AlertControl element);
}
