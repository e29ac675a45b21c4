/*
 * Fades the element through its Fader to tartgetalpha, linearly by default; Play in BaseTween then
 * adds delay and easing.
 */
namespace Lanekeep.Client;

public sealed record FadeTween(float tartgetalpha, float startdelay, float tweentime, Ease easetype = Ease.Linear)
    : BaseTween(startdelay, tweentime, easetype)
{
    protected override Tween Start(AlertControl element) => Tween.Fade(element.Fader, tartgetalpha, tweentime);
}
