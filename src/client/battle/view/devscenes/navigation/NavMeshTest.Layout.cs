/*
 * Builds the developer scene for the walker test: a mesh of overlapping roads, a pool, a parent
 * for the walkers, the markers and the test component itself. The markers serve both as pictures
 * and as the positions between which the test sends its walkers. The walker template starts with
 * its agent disabled and gets its kind only when the test spawns it.
 */
namespace Lanekeep.Client;

public sealed partial class NavMeshTest
{
    const string Help = "Hold space to send walkers to the stars.\nSmall ones make way for large ones.";
    const float HalfRoad = 0.5f;

    static readonly Color RoadColor = Color.Hex(0xDEC088);

    [Scene(nameof(NavMeshTest))]
    static IEnumerable<SceneObject> Layout()
    {
        var mesh = new NavMesh(
            Road(0, -4, 0, -1.5f), Road(-2, -1.5f, 2, -1.5f), Road(-2, -1.5f, -2, 3), Road(2, -1.5f, 2, 3),
            Road(0, 0.7f, 2, 0.7f), Road(0, 0.7f, 0, 3))
        {
            Color = RoadColor,
            SortingLayer = SortingLayers.Ground,
        };
        // The shield must come first: the test spawns at entry 0 and draws its goals from the
        // three stars after it.
        var test = new NavMeshTest
        {
            objectparent = new SceneObject("Walkers"),
            TargetPos = [Marker(Icons.Shield, 0, -4), .. new[] { -2, 0, 2 }.Select(x => Marker(Icons.Star, x, 3))],
        };
        return DevScene.Build(Help, cameraSize: 5.2f,
        [
            new SceneObject("Mesh").With(mesh),
            Pool.Named(PoolName),
            test.objectparent,
            .. test.TargetPos,
            new SceneObject("Test").With(test),
        ]);
    }

    [Template(WalkerPath)]
    static SceneObject Walker() =>
        new SceneObject("Walker").With(new NavMeshAgent { Enabled = false }, new NavMeshCharacter(), new WalkerFigure
        {
            SortingLayer = SortingLayers.Unit,
        });

    /// <summary>
    /// Widens a centre line by half a road on all sides, so roads that share an end overlap there.
    /// Road(0, -4, 0, -1.5f) spans x -0.5 to 0.5 and z -4.5 to -1.
    /// </summary>
    static (Vector2, Vector2) Road(float west, float south, float east, float north) =>
        (new Vector2(west - HalfRoad, south - HalfRoad), new Vector2(east + HalfRoad, north + HalfRoad));

    static SceneObject Marker(string icon, float x, float z) =>
        new SceneObject("Marker").At(new Vector3(x, 0, z)).Scaled(0.7f)
            .With(new SpriteRenderer { Sprite = Resources.LoadSprite(icon), SortingLayer = SortingLayers.Shadow });
}
