/*
 * Plans the jobs for the map pictures and paints each one when its job runs. Plan resolves table
 * rows to graphs and themes, but a graph is parsed only inside its job. Battlefields and stage
 * pages go through Paint, which runs GroundPainter and then PropPainter; fog is drawn over the
 * middle roads alone. Both ways end in Picture, which sets up a canvas in world units and yields
 * the image with its meta file.
 */
namespace Lanekeep.Bake;

/// <summary>
/// Paints the ground and the fog that the rows of the map table name, along their way-point graphs, and the pages of
/// the stage map. A ground's name ends in "_" and its theme.
/// </summary>
public sealed class MapBaker : IBaker
{
    const float GroundDensity = 128;
    const float FogDensity = 48;

    static readonly SKRect GroundBounds = new(-4.75f, -7, 4.75f, 9);
    static readonly SKRect Field = new(-3.5f, -4.35f, 3.5f, 5.1f);
    static readonly Terrain.Disc Plaza = new(Vector2.Zero, 0.95f);
    static readonly SKColor Mist = new(0x6C, 0x7C, 0xC4);

    /// <summary>
    /// These parts of the tool are hashed into each job's key, so a change to code outside them
    /// leaves cached pictures in use.
    /// </summary>
    public string[] Code => ["figures", "maps", "imaging", "texts/Csv"];

    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var library = new FigureLibrary(content);
        foreach (var theme in library.All("theme").Where(theme => theme.Has("page")))
            yield return new BakeJob($"page {theme.Name}", library.SourcesOf(theme), () => StagePage(library, theme));
        if (library.All("theme").Any(theme => theme.Has("page")))
            yield return new BakeJob("stage stops", [], () => [StageRoad.StopList()]);

        var files = content.Sources("data/Map", ".csv").ToDictionary(file => file.Stem);
        if (!files.TryGetValue("DBMap", out var table))
            yield break;

        var rows = Csv.Records(table).ToList();
        SourceFile GraphOf(Dictionary<string, string> row) =>
            files.GetValueOrDefault(row["path_finder"])
            ?? throw table.Error($"there is no graph '{row["path_finder"]}'.");

        // Rows that share a ground yield one job, and the first of them decides the graph.
        foreach (var row in rows.DistinctBy(row => row["resource_map"]))
        {
            string name = row["resource_map"];
            var graph = GraphOf(row);
            var theme = library.All("theme").FirstOrDefault(theme => theme.Name == name.Split('_')[^1])
                ?? throw table.Error($"'{name}' does not end in the name of a theme.");
            // The table is not among the sources: what it contributes reaches the key through the
            // job's name and the graph, so editing an unrelated row rebakes nothing.
            yield return new BakeJob(name, [graph, .. library.SourcesOf(theme)], () =>
                Paint($"Prefabs/Map/{name}", Battlefield(new WayPoints(graph)), new Theme(library, theme)));
        }

        foreach (var row in rows.DistinctBy(row => row["resource_fog"]))
        {
            string name = row["resource_fog"];
            var graph = GraphOf(row);
            yield return new BakeJob(name, [graph], () => Fog($"Prefabs/Map/{name}", new WayPoints(graph)));
        }
    }

    static Terrain Battlefield(WayPoints graph) => new(GroundBounds, Field, graph.Roads)
    {
        Plazas = [Plaza],
        Reserved = [.. graph.Castles.Select(castle => new Terrain.Disc(castle - new Vector2(0, 0.25f), 0.95f))],
    };

    static BakedFile[] StagePage(FigureLibrary library, Statement theme) =>
        [.. Paint($"UI/Stage/StageMap_{theme.Number("page", 0)}", StageRoad.Terrain, new Theme(library, theme))];

    static IEnumerable<BakedFile> Paint(string path, Terrain terrain, Theme theme) =>
        Picture(path, terrain.Bounds, GroundDensity, canvas =>
        {
            // Both painters draw from one dice, so a change in the ground's rolls also moves the
            // props. The ground goes first because it returns the terrain that the props keep
            // clear of, and the props go last because their painter leaves the canvas scaled to
            // pixels.
            var dice = new Dice(theme.Seed);
            var watered = new GroundPainter(canvas, terrain, theme, dice).Paint();
            new PropPainter(watered, theme, dice, GroundDensity).Paint(canvas);
        });

    static IEnumerable<BakedFile> Fog(string path, WayPoints graph) =>
        Picture(path, new SKRect(-3, -3.5f, 3, 3.5f), FogDensity, canvas =>
        {
            using var veil = new SKPaint { Color = SKColors.White.WithAlpha(185) };
            // Overlapping strokes merge inside the layer, which is then blended as a whole at 185
            // of 255, so the mist is no denser where roads cross.
            canvas.SaveLayer(veil);
            canvas.Lines(graph.MiddleRoads, 1.3f, Mist, 0.12f);
            canvas.Oval(Plaza.Centre, Plaza.Radius + 0.15f, Plaza.Radius + 0.15f, Mist, 0.12f);
            var dice = new Dice(0);
            var drift = new SKRect(-0.55f, -0.2f, 0.55f, 0.2f);
            foreach (var (from, to) in graph.MiddleRoads.SelectMany(road => Enumerable.Repeat(road, WispsOn(road))))
            {
                var centre = Vector2.Lerp(from, to, dice.Between(0, 1)) + dice.Within(drift);
                canvas.Oval(centre, dice.Between(0.25f, 0.45f), 0.15f, new SKColor(0xE4, 0xEC, 0xFF, 105), 0.05f);
            }

            canvas.Restore();
        });

    /// <summary>
    /// A road of 2 units gets 5 wisps, one of 1 unit gets 2 because 2.5 rounds to the even number,
    /// and one shorter than 0.2 gets none.
    /// </summary>
    static int WispsOn(Terrain.Road road) => (int)MathF.Round(Vector2.Distance(road.From, road.To) * 2.5f);

    /// <summary>A picture of part of the world, with its pivot at the world's origin.</summary>
    static IEnumerable<BakedFile> Picture(string path, SKRect bounds, float density, Action<SKCanvas> paint)
    {
        using var bitmap = ImageFile.Blank((int)(bounds.Width * density), (int)(bounds.Height * density));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(density);
        canvas.Translate(-bounds.Left, -bounds.Top);
        paint(canvas);
        yield return ImageFile.Lossy(path, bitmap, quality: 80);
        // The pivot is a fraction from the left and bottom edges: for the ground 4.75 / 9.5 = 0.5
        // and 9 / 16 = 0.5625.
        yield return ImageFile.Meta(path, density, -bounds.Left / bounds.Width, bounds.Bottom / bounds.Height);
    }
}
