/*
 * Turns sheet plans into CSV tables that lead from a figure's id, animation type and direction to
 * its sprites, frame times and texture path. An animation's type is its position in the plan's
 * Animations, in Entries and FrameTimes alike, so reordering that list changes both tables.
 */
namespace Lanekeep.Bake;

/// <summary>Writes the data tables through which the game finds its way in the sheets.</summary>
static class AnimationTables
{
    public static BakedFile Entries(SheetPlan plan)
    {
        // SheetBaker writes its sprites in this same order, so an index here is also an index into
        // the sheet. For a unit, idle takes 9 x 6 = 54 places, so walk in direction 2 starts at 54
        // + 8 = 62. Direction 16 mirrors direction 2 and gets the same start with Flip 1.
        var frames = plan.Frames.ToList();
        var rows =
            from type in Enumerable.Range(0, plan.Animations.Count)
            from direction in Enumerable.Range(1, SheetPlan.Directions)
            let animation = plan.Animations[type]
            let source = plan.SourceOf(direction)
            let sprite = plan.SpriteName(animation, source.Drawn, 0)
            let start = frames.IndexOf((animation, source.Drawn, 0))
            select $"{plan.Id},{plan.Id},{type},{sprite},{direction},{(source.Flip ? 1 : 0)},{start}";
        return Table(plan.TableName, "UnitIndex,TextureIndex,AniType,AniName,Direction,Flip,StartTextureIndex", rows);
    }

    public static BakedFile FrameTimes(string name, IEnumerable<SheetPlan> plans)
    {
        // The end times are joined by commas, so they need quotes to stay one field.
        var rows = plans.OrderBy(plan => plan.Id).SelectMany(plan => plan.Animations.Select((animation, type) =>
            $"{plan.Id},{type},\"{string.Join(',', animation.EndTimes)}\""));
        return Table(name, "UnitIndex,AniType,FrameTime", rows);
    }

    public static BakedFile Sheets(IEnumerable<SheetPlan> plans)
    {
        string folder = Path.GetFileName(BundleBaker.SheetFolder);
        var rows = plans.OrderBy(plan => plan.Id).Select(plan => $"{plan.Id},{folder}/{plan.Name}/{plan.Name}");
        return Table("DBAnimationTexture", "TextureIndex,TexturePath", rows);
    }

    static BakedFile Table(string name, string header, IEnumerable<string> rows) =>
        BakedFile.Resource($"{DataBaker.TableFolder}/Unit/{name}.csv", string.Join('\n', rows.Prepend(header)) + "\n");
}
