namespace Lanekeep.Client;

/// <summary>The tabs of the missions popup. What a mission counts is a <see cref="CDefine.MissionType"/>.</summary>
public enum MissionType
{
    None = -1,
    DailyMission,
    Achievement,
}
