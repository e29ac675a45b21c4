using static Lanekeep.Client.CheckLineControl;

namespace Lanekeep.Client;

public static partial class BattleScene
{
    /// <summary>South of the field's middle, so that the deck hides none of it.</summary>
    const float CameraZ = -1.5f;

    const float CameraHeight = 10;

    /// <summary>The camera's size at which the field is exactly as wide as the screen.</summary>
    const float FullView = Screen.Height / (2 * Screen.FieldScale);

    const float CloseView = FullView - 0.2f, WideView = FullView + 0.2f;

    /// <summary>
    /// The zones' outer edges. They stop short of the display, whose buttons would otherwise place units too.
    /// </summary>
    const float West = -3.75f, East = 3.75f, South = -3.85f, North = 3.8f;

    /// <summary>How far a single map's middle lane reaches to each side.</summary>
    const float MidLaneReach = 1.05f;

    /// <summary>The corners of the part of a team map that lies inside its ring of roads.</summary>
    const float InnerX = 1.75f, InnerZ = 2.65f;

    /// <summary>Below everything else that a ray may look for.</summary>
    const float ZoneHeight = -1;

    static IEnumerable<SceneObject> World(Main main)
    {
        yield return MainCamera();
        yield return Pool.Named(BattlePools.InGame);
        yield return Pool.Named(BattlePools.InGameUI);

        var zones = new SceneObject("Zones").With(Battle._b2vs2 ? TeamZones() : SingleZones());
        yield return zones;
        yield return new SceneObject("MapPoints").With(WayPoints(zones)).Bind(out main._goMapPoints);

        if (!Battle._b2vs2)
            yield return CastleClearing();

        // The tutorial points the way itself.
        if (!Battle._bTutorial)
            yield return LaneHints.Layout();
    }

    /// <summary>It starts close, breathes out to the whole field, and closes in again for the result.</summary>
    static SceneObject MainCamera() =>
        Camera.Overhead("MainCamera", new Vector3(0, CameraHeight, CameraZ), CloseView).With(new CameraEventControl
        {
            zoominfo =
            [
                new() { endsize = WideView, time = 0.5f },
                new() { endsize = FullView, time = 0.3f, startdelaytime = 0.5f },
                new() { endsize = WideView, time = 0.4f },
                new() { endsize = CloseView, time = 1.2f, startdelaytime = 0.4f },
            ],
            shakeinfo =
            [
                new() { strength = new Vector3(0.06f, 0, 0.06f), time = 0.3f, vibrato = 24 },
                new() { strength = new Vector3(0.18f, 0, 0.18f), time = 0.8f, vibrato = 20 },
            ],
        });

    /// <summary>On a single map the own towers reach into the middle lane, whose fog would wash them out.</summary>
    static SceneObject CastleClearing() =>
        new SceneObject("CastleClearing").At(new Vector3(0, 0, -2.7f)).With(new VisionCircle { Diameter = 2 });

    static SceneObject[] SingleZones() =>
    [
        GroundZone(0, 0, Area(West, South, -MidLaneReach, North)),
        GroundZone(0, 1, Area(-MidLaneReach, South, MidLaneReach, North)),
        GroundZone(0, 2, Area(MidLaneReach, South, East, North)),
    ];

    static SceneObject[] TeamZones() =>
    [
        .. TeamGroundZones(0, WestRoad, EastRoad),
        .. TeamGroundZones(RightSeat, EastRoad, WestRoad),
        SpellZone(0, LaneRoutes.SideRoad, WestRoad()),
        SpellZone(RightSeat, LaneRoutes.SideRoad, EastRoad()),
        SpellZone(0, LaneRoutes.Diagonal, Area(-InnerX, -InnerZ, 0, 0), Area(0, 0, InnerX, InnerZ)),
        SpellZone(RightSeat, LaneRoutes.Diagonal, Area(0, -InnerZ, InnerX, 0), Area(-InnerX, 0, 0, InnerZ)),
        Zone(eTypeLocation.E_SPELL, 0, LaneRoutes.Across, LaneRoutes.BottomRoad, SouthRoad()),
        Zone(eTypeLocation.E_SPELL, 1, LaneRoutes.Across, LaneRoutes.TopRoad, Area(-InnerX, InnerZ, InnerX, North)),
    ];

    static SceneObject[] TeamGroundZones(int seat, Func<BoxCollider> ownRoad, Func<BoxCollider> matesRoad) =>
    [
        GroundZone(seat, LaneRoutes.SideRoad, ownRoad()),
        GroundZone(seat, LaneRoutes.Diagonal, Area(-InnerX, -InnerZ, InnerX, North)),
        GroundZone(seat, LaneRoutes.Across, SouthRoad(), matesRoad()),
    ];

    static BoxCollider WestRoad() => Area(West, -InnerZ, -InnerX, North);

    static BoxCollider EastRoad() => Area(InnerX, -InnerZ, East, North);

    static BoxCollider SouthRoad() => Area(-InnerX, South, InnerX, -InnerZ);

    /// <summary>
    /// A spell that is readied while a card is selected is cast through these, so they name the own seat.
    /// </summary>
    static SceneObject GroundZone(int seat, int spawnIdx, params ReadOnlySpan<Component> areas) =>
        Zone(seat == 0 ? eTypeLocation.E_LEFT : eTypeLocation.E_RIGHT,
            Battle._teamID, spawnIdx, LaneRoutes.HighlightOf(seat, spawnIdx), areas);

    static SceneObject SpellZone(int seat, int spawnIdx, params ReadOnlySpan<Component> areas) =>
        Zone(eTypeLocation.E_SPELL, seat, spawnIdx, LaneRoutes.HighlightOf(seat, spawnIdx), areas);

    static SceneObject Zone(
        eTypeLocation location, int user, int spawnIdx, int highlight, params ReadOnlySpan<Component> areas)
    {
        var layer = location == eTypeLocation.E_SPELL ? SpellLayer : GroundLayer;
        return new SceneObject($"Zone_{location}_{highlight}") { Layer = layer }.With(areas).With(new CheckLineControl
        {
            _eLocation = location,
            _idxUser = user,
            _idxSpawn = spawnIdx,
            _effectIndex = highlight,
        });
    }

    static BoxCollider Area(float west, float south, float east, float north) => new()
    {
        Centre = new Vector3((west + east) / 2, ZoneHeight, (south + north) / 2),
        Size = new Vector3(east - west, 0.1f, north - south),
    };
}
