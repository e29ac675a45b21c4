namespace Lanekeep.DataTables;

/// <summary>Look-ups in the hint pages.</summary>
public sealed class DBStagetutorialTableEx : DBStagetutorialTable
{
    private DBStagetutorialTableEx()
    {
    }

    /// <summary>The hint page of a stage number, or null when the stage has none.</summary>
    public static Row? getStageTable(int key) => instance.GetRowList().Find(page => page.StageIndex == key);
}
