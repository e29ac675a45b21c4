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

public sealed record PosTween(Vector2 targetpos, float startdelay, float tweentime, Ease easetype = Ease.OutQuad)
    : BaseTween(startdelay, tweentime, easetype)
{
    protected override Tween Start(AlertControl element) => Tween.MoveAnchored(element.Object, targetpos, tweentime);
}

public sealed record ScaleTween(Vector3 tartgetscale, float startdelay, float tweentime, Ease easetype = Ease.OutQuad)
    : BaseTween(startdelay, tweentime, easetype)
{
    protected override Tween Start(AlertControl element) => Tween.Scale(element.Object, tartgetscale, tweentime);
}

public sealed record FadeTween(float tartgetalpha, float startdelay, float tweentime, Ease easetype = Ease.Linear)
    : BaseTween(startdelay, tweentime, easetype)
{
    protected override Tween Start(AlertControl element) => Tween.Fade(element.Fader, tartgetalpha, tweentime);
}

public sealed record ColorTween(Color targetcolor, float startdelay, float tweentime, Ease easetype = Ease.Linear)
    : BaseTween(startdelay, tweentime, easetype)
{
    protected override Tween? Start(AlertControl element) =>
        element.Tint is { } tint ? Tween.Color(tint, targetcolor, tweentime) : null;
}
