namespace Lanekeep.Client;

/// <summary>
/// Takes effects from the battle's pool and has them returned in time. A missing template is logged and gives null.
/// </summary>
public sealed class EffectMgr : MonoSingleton<EffectMgr>
{
    public const int UsualPreload = 3;

    const float ShotHeight = 0.3f;
    const float SlowestShot = 0.0001f;
    const float LookAhead = 0.01f;
    const float ShortestArc = 0.5f;
    const float ArcHeight = 0.3f;
    const float ArcBendPerDistance = 0.1f;
    const float ArcScale = 1.4f;
    const float BoltHeight = 0.4f;
    const float BoltSeconds = 0.5f;
    const float FullWidthBolt = 1;

    /// <summary>
    /// An effect where its template puts it. Only one with an <see cref="EffectOption"/> is returned.
    /// </summary>
    /// <param name="fDelayDespawn">The seconds until then; with 0, the option's own.</param>
    public static SceneObject? createEffect(string strRes, int preLoad, float fDelayDespawn)
    {
        var effect = Pool.spawn(BattlePools.InGame, strRes, preLoad);
        var option = effect?.GetComponent<EffectOption>();
        if (fDelayDespawn > 0)
            option?.despawnReserve(fDelayDespawn);
        else
            option?.despawnReserve();
        return effect;
    }

    /// <summary>An effect at a place. One without an <see cref="EffectOption"/> is the caller's to return.</summary>
    public static SceneObject? createEffect(string strRes, Vector3 pos)
    {
        var effect = createEffect(strRes, UsualPreload, 0);
        effect?.Position = pos;
        return effect;
    }

    /// <summary>An effect at a place, for <paramref name="fTime"/> seconds at most.</summary>
    public static SceneObject? createEffect(string strRes, Vector3 pos, float fTime, int preLoad = UsualPreload)
    {
        if (createEffect(strRes, preLoad, 0) is not { } effect)
            return null;

        effect.Position = pos;
        effect.Rotation = Quaternion.Identity;
        Pool.delayDespawn(BattlePools.InGame, effect, fTime);
        return effect;
    }

    /// <summary>Sends a pooled projectile on its way, and gives its flight time.</summary>
    /// <param name="bTrajectory">Whether it is lobbed.</param>
    public static float createEffectProjectile(
        string strRes, Vector3 startPos, Vector3 targetPos, float fSpeed, bool bTrajectory) =>
        createEffect(strRes, UsualPreload, 0) is { } shot
            ? launchEffectMissile(shot, startPos, targetPos, fSpeed, bTrajectory, bManaged: true)
            : 0;

    /// <summary>Sends a copy of a template on its way, for a scene without pools.</summary>
    public static float createEffectProjectile(
        Template template, Vector3 startPos, Vector3 targetPos, float fSpeed, bool bTrajectory) =>
        launchEffectMissile(template.Instantiate(), startPos, targetPos, fSpeed, bTrajectory, bManaged: false);

    /// <summary>Flies an object, or strikes with it if it is a bolt, and gives the seconds that this takes.</summary>
    /// <param name="bManaged">Whether it then returns to the pool, rather than being destroyed.</param>
    public static float launchEffectMissile(
        SceneObject go, Vector3 startPos, Vector3 targetPos, float fSpeed, bool bTrajectory, bool bManaged)
    {
        float seconds = go.GetComponent<LightningLine>() is { } bolt
            ? Strike(bolt, startPos with { Y = BoltHeight }, targetPos with { Y = BoltHeight })
            : Fly(go, startPos with { Y = ShotHeight }, targetPos with { Y = ShotHeight }, fSpeed, bTrajectory);
        if (bManaged)
            Pool.delayDespawn(BattlePools.InGame, go, seconds);
        else
            go.Destroy(seconds);
        return seconds;
    }

    /// <summary>A roll by a whole number of degrees, so that no two heaps of rubble are alike.</summary>
    public static Quaternion RandomTurn() => Rotations.Euler(0, 0, Jitter.Source.Next(360));

    /// <summary>
    /// Shows an effect after a delay, for <paramref name="fTime"/> seconds, if the scene lasts that long.
    /// </summary>
    public void createEffectDelay(string strRes, Vector3 pos, float fDelay, float fTime, bool bRotRand) => Delay(
        fDelay, () => createEffect(strRes, pos, fTime)?.LocalRotation = bRotRand ? RandomTurn() : Quaternion.Identity);

    public override void Init() => Scenes.Changing += DropDelayedEffects;

    public override void Destroy() => Scenes.Changing -= DropDelayedEffects;

    static float Strike(LightningLine bolt, Vector3 from, Vector3 to)
    {
        float length = PlayMgr.distance(from, to);
        if (length < FullWidthBolt)
            bolt.StartWidth = bolt.EndWidth = length;
        bolt.StartAnchor.Position = from;
        bolt.EndAnchor.Position = to;
        return BoltSeconds;
    }

    static float Fly(SceneObject shot, Vector3 from, Vector3 to, float speed, bool isArched)
    {
        float length = PlayMgr.distance(from, to);
        float seconds = length / (speed == 0 ? SlowestShot : speed);
        var middle = (from + to) / 2;
        if (isArched && length > ShortestArc)
            middle += new Vector3(0, ArcHeight, length * ArcBendPerDistance);

        shot.Position = from;
        shot.LookAt(to);
        shot.LocalScale = Vector3.One;
        if (isArched)
            Tween.Scale(shot, ArcScale, seconds / 2).Loops(2, LoopMode.Yoyo);
        Tween.Path(shot, [middle, to], seconds, LookAhead).Eased(Ease.Linear);
        return seconds;
    }

    void DropDelayedEffects(string nextScene) => StopRoutines();
}
