/*
 * Tweens an alert's Tint to targetcolor; an element without one yields null, so Play adds no delay
 * or easing.
 */
namespace Lanekeep.Client;

public sealed record ColorTween(Color targetcolor, float startdelay, float tweentime, Ease easetype = Ease.Linear)
    : BaseTween(startdelay, tweentime, easetype)
{
    protected override Tween? Start(AlertControl element) =>
        element.Tint is { } tint ? Tween.Color(tint, targetcolor, tweentime) : null;
}
