namespace Global;

/// <summary>A deck.</summary>
public sealed class CDeckData : NetRecord
{
    /// <summary>The card group of each line; -1 is an empty line.</summary>
    public List<int> GroupList = [];

    /// <summary>Leaves the deck with all its lines, each empty.</summary>
    public void Reset()
    {
        GroupList.Clear();
        GroupList.AddRange(Enumerable.Repeat(-1, CDefine.MaxGroupLine));
    }

    /// <summary>True when no line is empty, and so also for a deck without lines.</summary>
    public bool IsFull() => GroupList.TrueForAll(group => group >= 0);

    public bool IsExist(int groupID) => GroupList.Contains(groupID);

    protected override void Fields(NetFields f) => f.Field(GroupList);
}
