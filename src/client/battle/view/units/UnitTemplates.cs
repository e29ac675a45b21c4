namespace Lanekeep.Client;

/// <summary>The templates of the units. Each gets its view from the factory, which knows what kind it takes.</summary>
public static class UnitTemplates
{
    public const string Folder = "Prefabs/Unit/";

    /// <summary>Within their layer, rings lie over ruins and over the effects on the ground.</summary>
    const int RingOrder = 5000;

    /// <summary>How much wider than the hit circle a ring is, in world units.</summary>
    const float RingMargin = 0.08f;

    const float RingPictureWidth = 0.5f;
    const float DashRate = 1.9f;

    /// <summary>A soft shadow with a ring in the side's colour around it.</summary>
    public static Sprite? RingOf(Side side) => Resources.LoadSprite(side switch
    {
        Side.Own => "Battle/Ring_Own",
        Side.Other => "Battle/Ring_Other",
        _ => "Battle/Ring_Neutral",
    });

    /// <summary>An object that plays the frames of a unit or castle part.</summary>
    public static SceneObject Figure(string name, int id, out SpriteRenderer renderer) => new SceneObject(name).With(
        renderer = new SpriteRenderer { SortingLayer = SortingLayers.Unit },
        new UnitAniControl { _unitId = id, _aniDashSpeed = DashRate });

    [Registrar]
    static void Register()
    {
        foreach (var name in UnitAniMgr.UnitNames)
            Resources.RegisterTemplate(Folder + name, () => Build(name));
    }

    static SceneObject Build(string name)
    {
        int id = IdOf(name);
        float hitbox = DBHeroStat_StatTable.instance.getTable(id)?.Hitbox ?? 0;
        var ring = new SpriteRenderer { SortingLayer = SortingLayers.Shadow, SortingOrder = RingOrder };
        var unit = new SceneObject(name).With(
            new SceneObject("Shadow").Scaled((2 * hitbox + RingMargin) / RingPictureWidth).With(ring),
            Figure("Image", id, out var body));
        unit.With(
            new ActorRes { _sprRenderer = [body], _sprRendererShadow = [ring], _sprRendererRing = ring },
            new UnitActionControl());
        return id == BardUnit.UnitId ? unit.With(new WorkerControl()) : unit;
    }

    static int IdOf(string name) =>
        DBHeroStat_InfoTable.instance.GetRowList()
            .Find(row => row.Res.Equals(name, StringComparison.OrdinalIgnoreCase))?.Index
        ?? throw new InvalidOperationException($"No unit has the resource \"{name}\". Are the tables loaded?");
}
