/*
 * Bakes the portrait with its darkened twin, the large picture, the action shot and the battle
 * preview of one unit. The figure is built once and posed anew for the action. Portraits are
 * cropped around the head, the large and action pictures fit the whole figure, and the preview
 * keeps a fixed scale, so it also needs metadata.
 */
namespace Lanekeep.Bake;

/// <summary>The pictures that every unit has besides its sheet.</summary>
static class UnitPictures
{
    const float Yaw = -24;
    const float Pitch = 16;
    const float PreviewDensity = 192;
    const float MidSwing = 0.45f;
    const float DefaultSpan = 66;
    const int ProfiledUnits = 16;

    static readonly SKSize Card = new(128, 128);
    static readonly SKSize Intro = new(180, 180);
    static readonly SKSize Large = new(280, 280);

    /// <summary>Drains the colour and dims what is left to a cold grey.</summary>
    static readonly float[] Darken =
    [
        0.16f, 0.31f, 0.06f, 0, 0.12f,
        0.16f, 0.31f, 0.06f, 0, 0.12f,
        0.17f, 0.34f, 0.07f, 0, 0.17f,
        0, 0, 0, 1, 0,
    ];

    public static IEnumerable<BakedFile> Bake(FigureLibrary library, Statement unit)
    {
        var figure = Assembler.Build(library, unit);
        var pose = figure.PoseAt("show", 0);
        var solids = figure.Solids(pose);

        var portrait = Portrait(unit, figure.Locate("head", pose), solids);
        using var dark = SKColorFilter.CreateColorMatrix(Darken);
        yield return Photographer.Print($"UI/Game/Icon_{unit.Name}", portrait);
        yield return Photographer.Print($"UI/Game/Icon_{unit.Name}_dark", portrait, dark);

        var large = Photographer.Whole(solids, Large, Yaw, Pitch);
        yield return Photographer.Print($"UI/UnitInfo/Icon_{unit.Name}", large);
        // Ids count from 0 and profiles from 1: id 15 becomes CharacterProfile_16, and id 16 gets
        // none.
        int id = (int)unit.Number("id", 0);
        if (id < ProfiledUnits)
            yield return Photographer.Print($"UI/Lobby/CharacterProfile_{id + 1}", large);

        var action = Photographer.Whole(figure.Solids(figure.PoseAt("attack", MidSwing)), Intro, Yaw, Pitch);
        yield return Photographer.Print($"UI/Tutorial/StageTutorial/Icon_{unit.Name}", action);

        var preview = Renderer.Render(figure.Solids(), Camera.Battle(0, PreviewDensity));
        string previewPath = $"UI/Game/Preview/{unit.Name}_preview";
        // Held as SKRect so that the divisions below are done in floats.
        SKRect bounds = preview.Bounds;
        yield return Photographer.Print(previewPath, preview);
        // The pivot, as fractions from the left and the bottom, is where the render's zero point
        // lies. Bounds from -60 to 60 across and -190 to 10 down give 0.5 and 0.05.
        yield return ImageFile.Meta(
            previewPath, PreviewDensity, -bounds.Left / bounds.Width, bounds.Bottom / bounds.Height);
    }

    /// <summary>Head and shoulders; <c>portrait span S offset X Y</c> adjusts the crop.</summary>
    static Sprite Portrait(Statement unit, Vector3? head, List<Solid> solids)
    {
        // A figure without a head has nothing to crop around, so it is shown whole.
        if (head is null)
            return Photographer.Whole(solids, Card, Yaw, Pitch);

        var crop = unit.Child("portrait");
        float scale = unit.Number("scale", 1);
        var offset = crop?.Has("offset") == true ? new Vector2([.. crop.Require("offset", 2)]) : new Vector2(-3, -2);
        // Turns the head into view coordinates at zoom 1, the figure units that Detail expects for
        // its centre.
        var centre = Vector3.Transform(head.Value, new Camera(Yaw, Pitch, 1, 0).Rotation).AsVector2();
        float span = crop?.Number("span", DefaultSpan) ?? DefaultSpan;
        // Offset and span grow with the unit, so heads fill their cards alike: at scale 1.5 the
        // default span of 66 becomes 99.
        return Photographer.Detail(solids, Card, Yaw, Pitch, centre + (offset * scale), span * scale);
    }
}
