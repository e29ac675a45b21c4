namespace Lanekeep.Client;

/// <summary>The map on which the current battle is shown.</summary>
public static class BattleMap
{
    const int DefaultMap = 0;
    const int DefaultTeamMap = 7;
    const int StageMap = 3;
    const int TeamStageMap = 2;

    public static int Id => PlayMgr.instance switch
    {
        { _mapID: < 0 } battle => battle._b2vs2 ? DefaultTeamMap : DefaultMap,
        { _bStage: true } battle => battle._b2vs2 ? TeamStageMap : StageMap,
        { _bTutorial: true } => DefaultMap,
        var battle => battle._mapID,
    };

    /// <summary>The roads as the server has them, which is how the even seats see them.</summary>
    public static CPathFinder Graph =>
        CMapTable.Instance.Find(Id)?.PathFinder ?? throw new InvalidOperationException($"There is no map {Id}.");

    /// <summary>The way that a seat's units take from one of its spawn points.</summary>
    public static CSpawnRoute Route(int seat, int spawnIdx) =>
        Graph.GetSpawnRoute(seat, spawnIdx)
        ?? throw new InvalidOperationException($"Seat {seat} has no route {spawnIdx} on map {Id}.");
}
