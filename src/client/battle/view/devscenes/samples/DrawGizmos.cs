/*
 * Draws a flat grid of evenly spaced points on the ground, and builds a developer scene that sets
 * a castle on it for comparison. The points are computed once in world units and projected anew at
 * each draw.
 */
using SkiaSharp;

namespace Lanekeep.Client;

/// <summary>A grid of points round the origin, to measure by. Only its own developer scene has one.</summary>
public sealed class DrawGizmos : Renderer
{
    const string Help = "Fifty by fifty points, 0.1 apart, round the origin, with a castle for scale.";
    const int PointsASide = 50;
    const float Spacing = 0.1f;
    const float PointSize = 4;

    /// <summary>
    /// Rows and columns run from -25 to 24, which makes 2500 points. So x goes from -2.5 to 2.4 and
    /// z from 2.5 down to -2.4: the grid is not quite centred.
    /// </summary>
    public static IReadOnlyList<Vector3> Points { get; } =
    [
        .. from row in Enumerable.Range(-PointsASide / 2, PointsASide)
           from column in Enumerable.Range(-PointsASide / 2, PointsASide)
           select new Vector3(column, 0, -row) * Spacing,
    ];

    protected override void Draw(in DrawContext context)
    {
        // The points are projected before they reach the canvas, so it must not apply the world's
        // transform again.
        context.UseScreenSpace();
        using var paint = new SKPaint { Color = Color.ToSkia(), StrokeWidth = PointSize };
        context.Canvas.DrawPoints(SKPointMode.Points, [.. Points.Select(DrawContext.Project)], paint);
    }

    [Scene(nameof(DrawGizmos))]
    static IEnumerable<SceneObject> Layout()
    {
        UnitAniMgr.Instance.InitMgr(true);
        return DevScene.Build(Help, cameraSize: 4.8f,
        [
            new SceneObject("Grid").With(new DrawGizmos { SortingLayer = SortingLayers.Ground }),
            DevScene.Figure(DevScene.TemplateAt(CastleTemplates.Blue)),
        ]);
    }
}
