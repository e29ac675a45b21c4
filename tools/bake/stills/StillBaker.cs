/*
 * Plans one job for each unit, handed to UnitPictures, and one for each state of each picture. A
 * picture's job builds the figure in that state, frames it through Photographer and prints it.
 * Plan is an iterator and the jobs hold lambdas, so rendering waits until a job is run.
 */
namespace Lanekeep.Bake;

/// <summary>Renders every <c>picture</c> of the figure sources, and the portraits and previews of the units.</summary>
public sealed class StillBaker : IBaker
{
    const float DefaultPitch = 15;

    public string[] Code => ["figures", "stills", "imaging"];

    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var library = new FigureLibrary(content);
        foreach (var unit in library.All("unit"))
            yield return new BakeJob(unit.Name, library.SourcesOf(unit), () => UnitPictures.Bake(library, unit));

        foreach (var picture in library.All("picture"))
        {
            // A picture without states is baked once, in state 0. States 0 and 1 turn
            // "gate_{state}" into "gate_0" and "gate_1".
            foreach (int state in picture.After("states") ?? [0])
            {
                string path = picture.Name.Replace("{state}", state.ToString(CultureInfo.InvariantCulture));
                yield return new BakeJob(path, library.SourcesOf(picture), () => Bake(library, picture, state, path));
            }
        }
    }

    static IEnumerable<BakedFile> Bake(FigureLibrary library, Statement picture, int state, string path)
    {
        var sides = picture.Require("size", 2);
        var size = new SKSize(sides[0], sides[1]);
        var sprite = Frame(picture, Assembler.Build(library, picture, state).Solids(), size);
        yield return Photographer.Print(path, sprite, sky: picture.Child("sky")?.Words.Select(SKColor.Parse).ToArray());

        // Only a picture whose density differs from the usual one needs its own metadata.
        float density = Photographer.DensityFor(size);
        if (density != ImageFile.PixelsPerCanvasUnit)
            yield return ImageFile.Meta(path, density * ImageFile.CanvasUnitsPerWorldUnit);
    }

    static Sprite Frame(Statement picture, List<Solid> solids, SKSize size)
    {
        float yaw = picture.Number("yaw", 0);
        float pitch = picture.Number("pitch", DefaultPitch);
        if (!picture.Has("view"))
            return Photographer.Whole(solids, size, yaw, pitch);

        // The view is the centre's x and y, then the height shown, in figure units.
        var view = picture.Require("view", 3);
        return Photographer.Detail(solids, size, yaw, pitch, new Vector2(view[0], view[1]), view[2]);
    }
}
