/*
 * Shows a short pop-up above a unit, using an object that the UI resource manager hands out and
 * takes back. The static entry places it and starts a shake of its scale, whose completion returns
 * it.
 */
namespace Lanekeep.Client;

/// <summary>The "+1" that pops up over the player's worker whenever it has made mana.</summary>
public sealed class AddManaEffectControl : Component
{
    const float Seconds = 0.7f;
    static readonly Vector3 Offset = new(0, 0, 0.65f);

    public static void ShowAddManaEffect(SceneObject unit) => UIResourceMgr.Instance
        .SpwanUIBuildInfo(UIResourceList.AddManaEffect)
        .Require<AddManaEffectControl>().StartAddManaEffect(Seconds, unit);

    void StartAddManaEffect(float time, SceneObject unit)
    {
        // Placed once, so the pop-up does not follow a unit that walks on.
        Object.Position = unit.Position + Offset;
        Tween.ShakeScale(Object, Vector3.One, time).OnComplete(EventEnd);
    }

    void EventEnd()
    {
        // Undoes whatever scale the shake left, before the object is given back for reuse.
        Object.Scaled(1);
        UIResourceMgr.Instance.DeSpwanBuildInfo(Object);
    }

    [Template(UIResourceMgr.Folder + "AddManaEffect")]
    static SceneObject Build() => Kit.Box("AddManaEffect", 0, 0).With(new AddManaEffectControl()).With(
        Kit.Image("Icon", Icons.Mana, 28, 28).At(-13, 0),
        Kit.Label("Text", TextStyle.Body.Sized(22), 36, 28, "+1").At(15, 0));
}
