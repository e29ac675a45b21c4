/*
 * Joins the battle's list of drum goblins on arrival and leaves it on death, asking GamePopManager
 * to check again after each change.
 */
namespace Lanekeep.Client;

/// <summary>Raises its owner's population cap for as long as it lives.</summary>
public sealed class DrumGoblinUnit : StationedUnit
{
    public const int UnitId = 21;

    public override void initActor()
    {
        // Runs before the unit is listed, or its own slot index would count as taken.
        TakeSlot();
        Play._listDrumGoblins.Add(this);
        ClientInfo.Instance.GamePopManager?.CheckServerDefine();
        if (!isMyUnit() && _bVisible)
            createCombatText("+4", CombatText.eComBatTextType.E_DMG_WHITE);
    }

    protected override void afterDead()
    {
        base.afterDead();
        Play._listDrumGoblins.Remove(this);
        ClientInfo.Instance.GamePopManager?.CheckServerDefine();
    }
}
