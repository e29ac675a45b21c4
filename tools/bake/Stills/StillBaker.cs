/*
 * Plans one job for each unit, whose pictures UnitPictures makes, and one for each state of each
 * picture statement. The drawing waits inside the job: Bake has the figure assembled into solids
 * for that state, then photographs them.
 */
namespace Lanekeep.Bake;

/// <summary>Renders every <c>picture</c> of the figure sources, and the portraits and previews of the units.</summary>
public sealed class StillBaker : IBaker
{
    public string[] Code => ["Figures", "Stills", "Imaging"];

    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var library = new FigureLibrary(content);
        foreach (var unit in library.All("unit"))
            yield return new BakeJob(unit.Name, library.SourcesOf(unit), () => UnitPictures.Bake(library, unit));

        foreach (var picture in library.All("picture"))
        {
            // A picture without states gets one job, for state 0. With states 0 and 1, a name such
            // as "gate{state}" yields the paths "gate0" and "gate1".
            foreach (int state in picture.After("states") ?? [0])
            {
                string path = picture.Name.Replace("{state}", state.ToString(CultureInfo.InvariantCulture));
                yield return new BakeJob(path, library.SourcesOf(picture), () => [Bake(library, picture, state, path)]);
            }
        }
    }

    static BakedFile Bake(FigureLibrary library, Statement picture, int state, string path)
    {
        var solids = Assembler.Build(library, picture, state).Solids();
        var sides = picture.Require("size", 2);
        var size = new SKSize(sides[0], sides[1]);
        float yaw = picture.Number("yaw", 0);
        float pitch = picture.Number("pitch", 15);
        // Without a view the whole figure is framed; a view gives a point and a third number for a
        // detail.
        if (!picture.Has("view"))
            return Photographer.Print(path, Photographer.Whole(solids, size, yaw, pitch));

        var view = picture.Require("view", 3);
        return Photographer.Print(path, Photographer.Detail(solids, size, yaw, pitch, new(view[0], view[1]), view[2]));
    }
}
