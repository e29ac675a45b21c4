namespace Lanekeep.Bake;

/// <summary>An orthographic view of a figure. Angles are in degrees.</summary>
/// <param name="Yaw">The way the figure faces: 0 towards the viewer, -90 to the left.</param>
/// <param name="Pitch">How far the view looks down.</param>
/// <param name="Zoom">Pixels for each unit of the figure.</param>
/// <param name="Outline">The width of the line round the silhouette, in pixels.</param>
public sealed record Camera(float Yaw, float Pitch, float Zoom, float Outline)
{
    /// <summary>The pitch of everything that stands on the battlefield.</summary>
    public const float BattlePitch = 32;

    /// <summary>Whether parts cast shadows on each other, which takes about twice as long.</summary>
    public bool CastsShadows { get; init; }

    /// <summary>The pixels to draw, counted from the figure's origin; without it, all that the figure covers.</summary>
    public SKRectI? Window { get; init; }

    /// <summary>From the figure's space to the view's: x right, y up, z towards the viewer.</summary>
    public Matrix4x4 Rotation =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw))
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(Pitch));

    public static Camera Battle(float yaw, float pixelsPerWorldUnit)
    {
        const float OutlineInUnits = 1.45f;
        float zoom = pixelsPerWorldUnit / Figure.UnitsPerWorldUnit;
        return new Camera(yaw, BattlePitch, zoom, OutlineInUnits * zoom);
    }
}
