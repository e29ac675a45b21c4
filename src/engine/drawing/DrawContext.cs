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

    /// <summary>The context of a widget and those below it, faded by its group.</summary>
    internal DrawContext Within(SceneObject node) =>
        node.GetComponent<Group>() is { Enabled: true } group ? this with { Opacity = Opacity * group.Alpha } : this;

    /// <summary>Turns a matrix to canvas points into one to pixels. The game's y is up and Skia's is down.</summary>
    internal SKMatrix PixelMatrix(in Matrix4x4 m)
    {
        var s = ScreenMatrix;
        return new SKMatrix(
            m.M11 * s.ScaleX, -m.M21 * s.ScaleX, m.M41 * s.ScaleX + s.TransX,
            -m.M12 * s.ScaleY, m.M22 * s.ScaleY, -m.M42 * s.ScaleY + s.TransY,
            0, 0, 1);
    }
}
