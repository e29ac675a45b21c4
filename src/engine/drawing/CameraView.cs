namespace Lanekeep.Engine;

/// <summary>A camera's place and size at one moment: converts between the world, the canvas and the screen.</summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float Size)
{
    /// <summary>The view outside battles: the x/y plane at 128 canvas units to a world unit.</summary>
    public static CameraView Plain => new(new Vector3(0, 0, -10), Quaternion.Identity, 5);

    /// <summary>Canvas units to one world unit.</summary>
    public float Scale => Screen.Height / (2 * Size);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The middle of the view, on the plane through the world's origin that faces the camera.</summary>
    public Vector3 Focus => Position - Forward * Vector3.Dot(Position, Forward);

    /// <summary>Maps the world to canvas points; z becomes the depth.</summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation))
        * Matrix4x4.CreateScale(Scale);

    public Vector2 WorldToCanvas(Vector3 point)
    {
        var seen = Vector3.Transform(point - Position, Quaternion.Inverse(Rotation));
        return new Vector2(seen.X, seen.Y) * Scale;
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToCanvas(point) + Screen.Centre;

    /// <summary>The point under a canvas point, on the plane of <see cref="Focus"/>.</summary>
    public Vector3 CanvasToWorld(Vector2 point) => Focus + Vector3.Transform(new Vector3(point / Scale, 0), Rotation);

    /// <inheritdoc cref="CanvasToWorld"/>
    public Vector3 ScreenToWorld(Vector2 point) => CanvasToWorld(point - Screen.Centre);

    public Ray ScreenToRay(Vector2 point) => new(ScreenToWorld(point) + Position - Focus, Forward);
}
