namespace Lanekeep.Engine;

/// <summary>An orthographic camera that looks along its object's z. The one enabled last draws the world.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];

    SKSurface? _afterimage;

    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>What the main camera sees, or the plain view of a scene that has none.</summary>
    public static CameraView View =>
        Main is { } camera ? new(camera.Object.Position, camera.Object.Rotation, camera.Size) : CameraView.Plain;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = CameraView.Plain.Size;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether each frame starts from the background colour, rather than from the frame before.</summary>
    public bool Clears
    {
        get;
        set
        {
            field = value;
            if (value)
                DropAfterimage();
        }
    } = true;

    /// <summary>What the frames have drawn since clearing was switched off. A window keeps nothing itself.</summary>
    internal SKSurface Afterimage => _afterimage ??= NewAfterimage();

    /// <summary>A camera that looks down on the x/z plane, with +z up the screen.</summary>
    public static SceneObject Overhead(string name, Vector3 position, float size)
    {
        var node = new SceneObject(name) { LocalPosition = position, LocalRotation = Rotations.OnField };
        return node.With(new Camera { Size = size });
    }

    protected override void OnEnabled()
    {
        Running.Add(this);
        Canvas.FollowCamera();
    }

    protected override void OnDisabled() => Running.Remove(this);

    protected override void OnDestroyed() => DropAfterimage();

    SKSurface NewAfterimage()
    {
        var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(Background.ToSkia());
        return surface;
    }

    void DropAfterimage()
    {
        _afterimage?.Dispose();
        _afterimage = null;
    }
}
