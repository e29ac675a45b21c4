/*
 * Takes a dial from the UI manager, puts it at the target and turns its hand down to zero in the
 * given time. When the turn completes, the hand is wound up again and the dial is handed back. The
 * target's position is read once, so the dial does not follow a unit that walks off.
 */
namespace Lanekeep.Client;

/// <summary>A dial over the player's new unit, whose hand goes round once while the unit stands by.</summary>
public sealed class SpawnEffectControl : Component
{
    /// <summary>
    /// Degrees. A full 360 would be the same pose as the zero at which the turn ends.
    /// </summary>
    const float WoundUp = 359;
    const float DialSize = 28;
    static readonly Vector3 Offset = new(0, 0, 0.5f);

    SceneObject transrotateimage = null!;

    public static void ShowSpawnEffect(float fTime, SceneObject goUnit) => UIResourceMgr.Instance
        .SpwanUIBuildInfo(UIResourceList.SpwanUnitEffect)
        .Require<SpawnEffectControl>().StartSpwanEffect(fTime, goUnit);

    void StartSpwanEffect(float time, SceneObject target)
    {
        Object.Position = target.Position + Offset;
        Tween.Rotate(transrotateimage, Vector3.Zero, time).OnComplete(EndSpwanEffect);
    }

    void EndSpwanEffect()
    {
        // Build winds the hand only once, so a dial that is used again would otherwise start at
        // zero.
        transrotateimage.Turned(WoundUp);
        UIResourceMgr.Instance.DeSpwanBuildInfo(Object);
    }

    [Template(UIResourceMgr.Folder + "SpwanUnitEffect")]
    static SceneObject Build()
    {
        var dial = new SpawnEffectControl();
        return Kit.Box("SpwanUnitEffect", 0, 0).With(dial).With(
            Kit.Image("Dial", "Battle/SpawnDial", DialSize, DialSize).At(0, DialSize).With(
                Kit.Image("ImageRotation", "Battle/SpawnDialHand", DialSize, DialSize)
                    .Turned(WoundUp)
                    .Bind(out dial.transrotateimage)));
    }
}
