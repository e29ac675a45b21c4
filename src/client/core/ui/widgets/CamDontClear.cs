namespace Lanekeep.Client;

/// <summary>Has a camera clear its first frame only, so that every later frame draws over the ones before.</summary>
public sealed class CamDontClear : Component
{
    /// <summary>The camera on the same object, unless set.</summary>
    public Camera? cam;

    public void init() => cam?.Clears = true;

    protected override void OnCreated()
    {
        cam ??= GetComponent<Camera>();
        init();
    }

    protected override void OnCameraDrawn() => cam?.Clears = false;
}
