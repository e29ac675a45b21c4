namespace Lanekeep.Client;

/// <summary>Which stretch of the current map each lane highlight covers, as the even seats see it.</summary>
public static class LaneRoutes
{
    /// <summary>
    /// A team map's spawn indexes: the own side road, the diagonal, and across to the mate's side road.
    /// </summary>
    public const int SideRoad = 0, Diagonal = 1, Across = 2;

    /// <summary>On a team map these two show the roads between a side's castles, for spells.</summary>
    public const int BottomRoad = 0, TopRoad = 1;

    /// <summary>A diagonal that bends to the other castle, once the one at its end has fallen.</summary>
    public const int LeftShortcut = 9, RightShortcut = 10;

    const int Left = 0, Right = CheckLineControl.RightSeat;

    /// <summary>The highlight of a single map's left, middle and right lane.</summary>
    static readonly int[] SingleHighlights = [0, 2, 1];

    /// <summary>The highlight of a route of one of the seats at the bottom of the map.</summary>
    public static int HighlightOf(int seat, int spawnIdx) => PlayMgr.instance._b2vs2
        ? (int)(seat == Left ? LineEffectType.MultiLeft : LineEffectType.MultiRight) + spawnIdx
        : SingleHighlights[spawnIdx];

    /// <summary>The way points that a highlight runs through.</summary>
    public static IEnumerable<CWayPoint> Of(int highlight)
    {
        const int FirstLeft = (int)LineEffectType.MultiLeft, FirstRight = (int)LineEffectType.MultiRight;
        if (!PlayMgr.instance._b2vs2)
            return Along(0, Array.IndexOf(SingleHighlights, highlight));

        return highlight switch
        {
            BottomRoad => Along(Left, Across).SkipLast(2),
            TopRoad => Along(1, Across).SkipLast(2),
            FirstLeft + Across => [.. Along(Left, Across), .. Along(Right, SideRoad).Skip(1)],
            FirstRight + Across => [.. Along(Right, Across), .. Along(Left, SideRoad).Skip(1)],
            LeftShortcut => Between(BattleMap.Route(Left, Diagonal), BattleMap.Route(Right, Diagonal)),
            RightShortcut => Between(BattleMap.Route(Right, Diagonal), BattleMap.Route(Left, Diagonal)),
            >= FirstRight => Along(Right, highlight - FirstRight),
            _ => Along(Left, highlight - FirstLeft),
        };
    }

    static List<CWayPoint> Along(int seat, int spawnIdx)
    {
        var route = BattleMap.Route(seat, spawnIdx);
        return Between(route, route);
    }

    static List<CWayPoint> Between(CSpawnRoute start, CSpawnRoute end) => BattleMap.Graph.FindPath(start.Srt, end.Dst);
}
