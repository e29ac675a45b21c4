namespace Lanekeep.Client;

/// <summary>Lets an effect return to the battle's pool by itself.</summary>
public sealed class EffectOption : Component
{
    /// <summary>The seconds that the effect stays, unless its creator says otherwise.</summary>
    public float _fDelayDespawn = 2;

    public void despawnReserve() => despawnReserve(_fDelayDespawn);

    public void despawnReserve(float delay) => Pool.delayDespawn(BattlePools.InGame, Object, delay);
}
