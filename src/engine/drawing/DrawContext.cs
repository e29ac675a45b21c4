namespace Lanekeep.Engine;

/// <summary>Where and how a renderer draws.</summary>
/// <param name="Canvas">Already set to the renderer's place. A renderer may change its matrix.</param>
/// <param name="Opacity">The product of the groups' alphas above the renderer.</param>
/// <param name="IsOnCanvas">Whether the units are canvas units, rather than world units.</param>
/// <param name="ScreenMatrix">Maps canvas points, with y down, to the target's pixels.</param>
public readonly record struct DrawContext(SKCanvas Canvas, float Opacity, bool IsOnCanvas, SKMatrix ScreenMatrix)
{
    /// <summary>How many of the drawing's units make one world unit.</summary>
    public float UnitScale => IsOnCanvas ? Screen.FieldScale : 1;

    /// <summary>Leaves the renderer's place, to draw in canvas points such as <see cref="Project"/> gives.</summary>
    public void UseScreenSpace() => Canvas.SetMatrix(ScreenMatrix);

    /// <summary>Where a point of the world lies after <see cref="UseScreenSpace"/>.</summary>
    public static SKPoint Project(Vector3 worldPoint)
    {
        var point = Camera.View.WorldToCanvas(worldPoint);
        return new SKPoint(point.X, -point.Y);
    }
}
