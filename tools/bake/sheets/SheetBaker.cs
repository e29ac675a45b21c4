/*
 * Plans one job for each figure and one for the tables that cover all figures. A figure's job
 * renders its frames, packs the distinct sprites into an atlas, and writes the image, the sheet
 * that describes it, the entry table and the measures. The order of SheetPlan.Frames runs through
 * all of this: the sheet lists its sprites in that order, and the entry table points into it by
 * index.
 */
namespace Lanekeep.Bake;

/// <summary>Renders every <c>unit</c> and <c>tower</c> into a sprite sheet, and writes the animation tables.</summary>
public sealed class SheetBaker : IBaker
{
    /// <summary>Sheets ship twice, installed and in bundles, and are most of the content's size.</summary>
    const int AtlasQuality = 72;

    public string[] Code => ["figures", "sheets", "imaging"];

    /// <summary>
    /// As an iterator this does nothing until the jobs are enumerated, so a repeated id is reported
    /// only then. Rendering waits until a job's delegate is called.
    /// </summary>
    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var library = new FigureLibrary(content);
        var units = library.All("unit").Select(unit => new SheetPlan(library, unit)).ToList();
        var towers = library.All("tower").Select(tower => new SheetPlan(library, tower)).ToList();
        List<SheetPlan> all = [.. units, .. towers];
        // The id is the key in the tables, so units and towers must not share one. DistinctBy
        // keeps the first plan with each id and Except leaves the rest: of the ids 3, 5, 3 the
        // third is reported.
        if (all.Except(all.DistinctBy(plan => plan.Id)).FirstOrDefault() is { } twin)
            throw twin.Declaration.Error($"another figure has the id {twin.Id}.");

        foreach (var plan in all)
            yield return new BakeJob(plan.Name, library.SourcesOf(plan.Declaration), () => Bake(plan));

        // Several figures may be declared in one file, so each file is listed once.
        yield return new BakeJob("tables", [.. all.Select(plan => plan.Declaration.File).Distinct()], () =>
        [
            AnimationTables.Sheets(all),
            AnimationTables.FrameTimes("DBAniFrameTime", units),
            AnimationTables.FrameTimes("DBTowerFrameTime", towers),
        ]);
    }

    static IEnumerable<BakedFile> Bake(SheetPlan plan)
    {
        var frames = Render(plan);
        var atlas = new Atlas(frames.Select(frame => frame.Sprite));
        using var bitmap = atlas.Draw();
        string path = $"{BundleBaker.SheetFolder}/{plan.Name}/{plan.Name}";
        var image = ImageFile.Lossy(path + ".atlas", bitmap, AtlasQuality);
        // One entry for each frame, even where frames share a sprite, or the start indices in the
        // entry table would be off. The pivot is the figure's origin measured from the sprite's
        // top left: a Left of -20 gives a pivotX of 20.
        var sprites = frames.Select(frame => new
        {
            name = frame.Name,
            x = atlas.CornerOf(frame.Sprite).X,
            y = atlas.CornerOf(frame.Sprite).Y,
            width = frame.Sprite.Bounds.Width,
            height = frame.Sprite.Bounds.Height,
            pivotX = -frame.Sprite.Bounds.Left,
            pivotY = -frame.Sprite.Bounds.Top,
        });
        var sheet = new { image = Path.GetFileName(image.Path), pixelsPerUnit = plan.PixelsPerWorldUnit, sprites };
        return
        [
            image,
            BakedFile.Resource(path + ".sheet", JsonSerializer.Serialize(sheet)),
            AnimationTables.Entries(plan),
            FigureMeasures.Of(plan),
        ];
    }

    /// <summary>Renders the frames. Those with the same pose share one sprite, and so one place in the atlas.</summary>
    static List<(string Name, Sprite Sprite)> Render(SheetPlan plan)
    {
        var states = plan.Animations.Select(animation => animation.State).Distinct();
        // Each state is built once, for all its frames: a fixed part has four damage steps, other
        // figures only state 0.
        var figures = states.ToDictionary(state => state, plan.Build);
        List<(string Name, Sprite Sprite)> frames = [];
        List<(int Direction, List<Solid> Solids, Sprite Sprite)> drawn = [];
        foreach (var (animation, direction, frame) in plan.Frames)
        {
            var figure = figures[animation.State];
            var solids = figure.Solids(figure.PoseAt(animation.Name, animation.Phases[frame]));
            // If nothing matches, Find returns a default tuple, whose Sprite is null. The
            // direction has to match as well, because the camera turns with it.
            var sprite = drawn.Find(done => done.Direction == direction && done.Solids.SequenceEqual(solids)).Sprite;
            if (sprite is null)
            {
                sprite = Renderer.Render(solids, plan.CameraFor(direction));
                drawn.Add((direction, solids, sprite));
            }

            frames.Add((plan.SpriteName(animation, direction, frame), sprite));
        }

        return frames;
    }
}
