namespace Lanekeep.Client;

/// <summary>A monster or tower that belongs to nobody. It never walks, and the fog never hides it.</summary>
public class NeutralUnit : ActorUnit
{
    public const int Seat = -1;

    public override void initActor() => _eUnit = eTypeUnit.E_NEUTRAL;

    protected override void editFSM() => ReplaceWalkingBy(new StateDoNothing());

    protected override void setAperture() => CloseAperture();

    protected override void afterDead() => Pool.despawn(BattlePools.InGame, Object);
}
