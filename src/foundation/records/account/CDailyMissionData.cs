namespace Global;

/// <summary>One set of daily missions.</summary>
public sealed class CDailyMissionData : NetRecord
{
    public string ID = "";
    public List<CMissionData> MissionList = [];

    /// <summary>The progress of every mission, as in "3, 0, 5".</summary>
    public string GetDetail() => string.Join(", ", MissionList.Select(mission => mission.Count));

    protected override void Fields(NetFields f) => f.Field(ref ID).Field(MissionList);
}
