namespace Lanekeep.Client;

/// <summary>How a spell that is cast on a lane looks and sounds.</summary>
/// <param name="RoadName">Its name in the templates that cover a whole road.</param>
/// <param name="PointEffect">What it shows at each of the lane's way points.</param>
/// <param name="Lingers">Whether that lasts as long as the spell, rather than playing once.</param>
public sealed record LaneSpell(string RoadName, string PointEffect, bool Lingers, string Sound)
{
    public const int BurnId = 1;

    static readonly LaneSpell[] All =
    [
        new("Burn", Effects.Flames, Lingers: true, "SndSplBurn"),
        new("Sleep", Effects.Hail, Lingers: false, "SndSplSleep"),
        new("Poison", Effects.Fumes, Lingers: true, "SndSplMoveslow"),
    ];

    // The road of each lane, as an even seat sees the map and as an odd one does.
    static readonly Dictionary<int, (string Upright, string Turned)> SingleRoads = new()
    {
        [0] = ("01", "03"),
        [1] = ("02", "02"),
        [2] = ("03", "01"),
    };

    static readonly Dictionary<int, (string Upright, string Turned)> TeamRoads = new()
    {
        [1] = ("06", "07"),
        [3] = ("04", "01"),
        [5] = ("07", "06"),
        [7] = ("01", "04"),
        [8] = ("02", "02"),
        [9] = ("05", "05"),
        [10] = ("02", "02"),
        [11] = ("05", "05"),
    };

    /// <summary>The templates of every spell on every road.</summary>
    public static IEnumerable<string> RoadPaths => All.SelectMany(spell =>
        SingleRoads.Values.Select(road => spell.PathOf(road.Upright, isTeamMap: false))
            .Concat(TeamRoads.Values.Select(road => spell.PathOf(road.Upright, isTeamMap: true))));

    public static LaneSpell? Of(int id) => All.ElementAtOrDefault(id - BurnId);

    /// <summary>
    /// The template that covers a lane, or null for a lane without a road. Unknown spells look like poison.
    /// </summary>
    public static string? RoadPathOf(int id, int lane, bool isTeamMap, bool isTurned) =>
        (isTeamMap ? TeamRoads : SingleRoads).TryGetValue(lane, out var road)
            ? (Of(id) ?? All[^1]).PathOf(isTurned ? road.Turned : road.Upright, isTeamMap)
            : null;

    string PathOf(string road, bool isTeamMap) =>
        $"{Effects.RoadFolder}Spell_Road_{(isTeamMap ? "TeamMap" : "SingleMap")}_{RoadName}{road}";
}
