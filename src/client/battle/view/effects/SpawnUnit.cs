/*
 * Shows where a requested unit will stand, with up to three translucent figures taken from a pool.
 * The create method places and scales the ghost, setInfo dresses it and starts the fade, and the
 * pool takes it back after a fixed time. The static list records each preview until clear is
 * called, so it also holds those whose time is up.
 */
namespace Lanekeep.Client;

/// <summary>A fading ghost of the unit that the player has just asked for, shown before the server answers.</summary>
public sealed class SpawnUnit : Component
{
    public const string Path = "Prefabs/InGame/SpawnUnitImage";

    const float Seconds = 3;
    const float GhostAlpha = 0.55f;
    const float FadeSeconds = 1.2f;
    const int StandInSheet = 2;
    const string PoseName = "atk9_0";

    static readonly Vector3[] Places = [Vector3.Zero, new(-0.16f, 0, -0.12f), new(0.16f, 0, -0.12f)];
    static readonly List<SpawnUnit> _listSpawnUnit = [];

    /// <summary>
    /// One renderer for each entry of Places, in the same order; Build pairs the two by position.
    /// </summary>
    readonly SpriteRenderer[] _sprImages =
        [.. Places.Select(_ => new SpriteRenderer { SortingLayer = SortingLayers.Unit })];

    public int _idUnit { get; private set; }

    public int _idxSpawn { get; private set; }

    /// <summary>Every preview shown in this battle.</summary>
    public static IReadOnlyList<SpawnUnit> Shown => _listSpawnUnit;

    public static void create(int unitId, int spawnIdx, Vector3 position)
    {
        var preview = BattlePools.Take<SpawnUnit>(BattlePools.InGame, Path);
        preview.Object.Scaled(DBHeroStat_InfoTable.instance.getTable(unitId)?.PutUnitScale ?? 1).Position = position;
        preview.setInfo(unitId, spawnIdx);
        _listSpawnUnit.Add(preview);
        Pool.delayDespawn(BattlePools.InGame, preview.Object, Seconds);
    }

    public static void clear() => _listSpawnUnit.Clear();

    /// <summary>The unit seen from behind. One that has no sheet borrows the plain soldier's.</summary>
    public static Sprite? getUnitDragImage(int unitId)
    {
        var animations = UnitAniMgr.Instance;
        var frames = animations.SpritesOfUnit(unitId) ?? animations.SpritesOfUnit(StandInSheet) ?? [];
        return frames.Find(frame => frame.Name.Contains(PoseName, StringComparison.Ordinal)) ?? frames.FirstOrDefault();
    }

    public void setInfo(int unitId, int spawnIdx)
    {
        _idUnit = unitId;
        _idxSpawn = spawnIdx;
        var figure = getUnitDragImage(unitId);
        // Here place is the index into Places, from 0 to 2, not a position.
        foreach (var (place, image) in _sprImages.Index())
        {
            image.Enabled = Squads.Fills(unitId, place);
            image.Sprite = figure;
            // Must be set anew, since the last fade left a reused ghost at zero. With the
            // quadratic ease a quarter of the fade is done at half time, so after 0.6 seconds the
            // alpha is about 0.41.
            image.Alpha = GhostAlpha;
            Tween.Fade(image, 0, FadeSeconds).Eased(Ease.InQuad);
        }
    }

    [Template(Path)]
    static SceneObject Build()
    {
        var preview = new SpawnUnit();
        return new SceneObject(nameof(SpawnUnit)).With(preview).With(
            Places.Zip(preview._sprImages, (place, image) => new SceneObject("Image").At(place).With(image)));
    }
}
