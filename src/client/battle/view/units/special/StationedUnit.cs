namespace Lanekeep.Client;

/// <summary>
/// A unit that stays at its spawn point, in one of four slots that it shares with its owner's others.
/// </summary>
public abstract class StationedUnit : ActorUnit
{
    static readonly Vector3[] Slots =
        [new(-0.1f, 0, -0.1f), new(0.1f, 0, -0.09f), new(-0.1f, 0, 0.1f), new(0.1f, 0, 0.09f)];

    public int _idxSpawnPos { get; private set; }

    public bool isEmptySpawnPos(int slot) => !Play._listBards.Concat<StationedUnit>(Play._listDrumGoblins)
        .Any(other => other._teamID == _teamID && other._eLine == _eLine && other._idxSpawnPos == slot);

    protected override void editFSM() => ReplaceWalkingBy(new StateMoveTower());

    /// <summary>Moves to the first free slot, if there is one. Call it before the unit joins its list.</summary>
    protected void TakeSlot()
    {
        int slot = Enumerable.Range(0, Slots.Length).FirstOrDefault(isEmptySpawnPos, -1);
        if (slot >= 0)
        {
            _idxSpawnPos = slot;
            Position = _spawnPos += Slots[slot];
        }

        setVisible();
    }
}
