namespace Lanekeep.Client;

public static partial class BattleScene
{
    /// <summary>The map's way points as the server has them. Their holder is turned for the odd seats.</summary>
    static List<SceneObject> WayPoints(SceneObject zones)
    {
        var points = BattleMap.Graph.WayPointList.ToDictionary(
            point => point, point => new WayPoint { _eLine = (WayPoint.eTypeLine)point.LineIdx });
        if (Battle._b2vs2)
        {
            var diagonal = BattleMap.Route(Battle._teamID, LaneRoutes.Diagonal);
            WatchForShortcut(points[diagonal.Srt], diagonal, zones);
        }

        return
        [
            .. points.Select(pair =>
                new SceneObject(pair.Key.ID).At(new Vector3(pair.Key.Pos.x, 0, pair.Key.Pos.z)).With(pair.Value)),
        ];
    }

    /// <summary>
    /// When the castle at the end of the own diagonal falls, units turn off to the end of the mate's.
    /// </summary>
    static void WatchForShortcut(WayPoint start, CSpawnRoute diagonal, SceneObject zones)
    {
        start._eMove = (WayPoint.eTypeLine)diagonal.Dst.LineIdx;
        start._eShortCut = (WayPoint.eTypeLine)BattleMap.Route(Battle.MateID, LaneRoutes.Diagonal).Dst.LineIdx;
        start._shortCutEffectIndex = CheckLineControl.PlaysLeft ? LaneRoutes.LeftShortcut : LaneRoutes.RightShortcut;
        start._shortCutEffect =
        [
            .. zones.GetComponentsInChildren<CheckLineControl>()
                .Where(zone => zone._eLocation == CheckLineControl.OwnLocation)
                .Where(zone => zone._idxSpawn == LaneRoutes.Diagonal),
        ];
    }
}
