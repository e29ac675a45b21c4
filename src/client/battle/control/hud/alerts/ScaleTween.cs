/*
 * Scales the element's object to tartgetscale, with the same slowing default ease as PosTween
 * rather than a linear one.
 */
namespace Lanekeep.Client;

public sealed record ScaleTween(Vector3 tartgetscale, float startdelay, float tweentime, Ease easetype = Ease.OutQuad)
    : BaseTween(startdelay, tweentime, easetype)
{
    protected override Tween Start(AlertControl element) => Tween.Scale(element.Object, tartgetscale, tweentime);
}
