namespace Lanekeep.Client;

/// <summary>What one player of a replay holds: population, spell, and the units that wait to be sent out.</summary>
public sealed class UnitInfo
{
    public const int Slots = 8;

    /// <summary>The id in an empty slot.</summary>
    public const int None = -1;

    public readonly int[] _listUnitID = [.. Enumerable.Repeat(None, Slots)];
    public readonly int[] _listUnitCount = new int[Slots];

    /// <summary>The population cap.</summary>
    public int _maxCost = 15;

    public int _nowCost;

    /// <summary>The spell in hand; 0 for none.</summary>
    public int _skillID;

    /// <summary>The unit that was sent out last.</summary>
    public int _lastUnitID { get; private set; } = None;

    /// <summary>Counts a created unit in its slot, or in the first empty one. False when all are taken.</summary>
    public bool Add(int unitID)
    {
        var slot = _listUnitID.Contains(unitID) ? Array.IndexOf(_listUnitID, unitID) : Array.IndexOf(_listUnitID, None);
        if (slot < 0)
            return false;

        _listUnitID[slot] = unitID;
        _listUnitCount[slot]++;
        return true;
    }

    /// <summary>Takes one unit out of its slot. False when no slot holds it.</summary>
    public bool Spawn(int unitID)
    {
        var slot = Array.IndexOf(_listUnitID, unitID);
        if (slot < 0 || unitID == None)
            return false;

        if (--_listUnitCount[slot] == 0)
            _listUnitID[slot] = None;

        _lastUnitID = unitID;
        return true;
    }
}
