namespace Lanekeep.Bake;

/// <summary>
/// Measures a figure for the unit's presentation row: the height of its health bar and of its centre, and for each
/// facing sector where its "muzzle" joint is when the blow falls. All in world units from its feet, as drawn.
/// </summary>
static class FigureMeasures
{
    const float BarClearance = 0.06f;
    const int DirectionOfFirstSector = 9;

    static readonly string[] LaunchJoints = ["muzzle", "hand", "head"];

    public static BakedFile Of(SheetPlan plan)
    {
        var figure = plan.Build(0);
        var bounds = Renderer.Render(figure.Solids(), plan.CameraFor(1)).Bounds;
        float top = -bounds.Top / plan.PixelsPerWorldUnit;
        float centre = (top + MathF.Max(0, -bounds.Bottom / plan.PixelsPerWorldUnit)) / 2;

        var blow = figure.PoseAt(Animation.Attack.Name, Animation.BlowPhase);
        var muzzle = LaunchJoints.Select(name => figure.Locate(name, blow)).OfType<Vector3>().FirstOrDefault();
        var launches = Enumerable.Range(0, SheetPlan.Directions).SelectMany(sector => Launch(plan, muzzle, sector));
        float[] values = [top + BarClearance, centre, .. launches];
        string row = string.Join(',', values.Select(value => MathF.Round(value, 2) + 0f));
        return BakedFile.ContactSheet($"measures/{plan.Name}.csv", Encoding.UTF8.GetBytes(row + "\n"));
    }

    static float[] Launch(SheetPlan plan, Vector3 muzzle, int sector)
    {
        var (drawn, flip) = plan.SourceOf(((sector + DirectionOfFirstSector - 1) % SheetPlan.Directions) + 1);
        var point = Vector3.Transform(muzzle * plan.FieldScale, plan.CameraFor(drawn).Rotation)
            / Figure.UnitsPerWorldUnit;
        return [flip ? -point.X : point.X, point.Y];
    }
}
