namespace Lanekeep.Engine;

/// <summary>
/// Decodes pictures that will be needed soon, one after the other on a worker thread. A large one takes several
/// frames' time, which would otherwise be lost at the moment when it first appears.
/// </summary>
public static class BackgroundDecoder
{
    static Task _last = Task.CompletedTask;

    /// <summary>Set by a host that draws every frame. Any other would decode much that it never shows.</summary>
    public static bool IsEnabled { get; set; }

    public static void Request(Sprite? sprite)
    {
        if (IsEnabled && sprite is Picture picture && picture.Texture.Reserve() is { } pixels)
            _last = _last.ContinueWith(_ => picture.Texture.DecodeIfStillWanted(pixels), TaskScheduler.Default);
    }

    /// <summary>Requests the pictures of the scene's images, the hidden ones too.</summary>
    public static void RequestInterface()
    {
        if (IsEnabled)
            Scenes.FindAll<Image>(includeHidden: true).ForEach(image => Request(image.Sprite));
    }
}
