namespace Lanekeep.Client;

/// <summary>Plays the battle camera's zooms and shakes from the scene's tables. An unknown entry is ignored.</summary>
public sealed class CameraEventControl : Component
{
    /// <summary>The shake of a new fire or a heavy blow.</summary>
    public const int LightShake = 0;

    /// <summary>The shake of a castle that falls.</summary>
    public const int HeavyShake = 1;

    /// <summary>The zoom that ends at the size at which the battle is played.</summary>
    const int PlayingZoom = 1;

    public ShakeInfo[] shakeinfo = [];

    /// <summary>Two entries for the opening, then two for the result.</summary>
    public ZoomInfo[] zoominfo = [];

    Camera? maincamera => field ??= GetComponent<Camera>() ?? Camera.Main;

    public void ZoomEventStart(int index)
    {
        if (zoominfo.ElementAtOrDefault(index) is { } zoom && maincamera is { } camera)
            Tween.CameraSize(camera, zoom.endsize, zoom.time).Delay(zoom.startdelaytime);
    }

    public void ShaekEventStart(int index)
    {
        if (shakeinfo.ElementAtOrDefault(index) is { } shake && maincamera is { } camera)
            Tween.ShakePosition(camera.Object, shake.strength, shake.time, shake.vibrato).Delay(shake.startdelaytime);
    }

    /// <summary>Skips the opening zoom, for a battle that is joined in its middle.</summary>
    public void ReconnectSet() => maincamera?.Size = zoominfo[PlayingZoom].endsize;
}
