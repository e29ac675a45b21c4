/*
 * Moves the element's object to the anchored targetpos, slowing towards the end unless the caller
 * passes another ease.
 */
namespace Lanekeep.Client;

public sealed record PosTween(Vector2 targetpos, float startdelay, float tweentime, Ease easetype = Ease.OutQuad)
    : BaseTween(startdelay, tweentime, easetype)
{
    protected override Tween Start(AlertControl element) => Tween.MoveAnchored(element.Object, targetpos, tweentime);
}
