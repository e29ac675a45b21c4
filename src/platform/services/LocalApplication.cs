using System.Globalization;

namespace Lanekeep.Platform;

/// <summary>Holds what the game asks of its program. The host reads it after every frame and acts on it.</summary>
public sealed class LocalApplication(DeviceSettings settings) : IApplication
{
    public string Version { get; init; } = typeof(LocalApplication).Assembly.GetName().Version!.ToString(fieldCount: 3);
    public PlatformKind Platform { get; } = settings.Platform;
    public SystemLanguage SystemLanguage { get; } =
        settings.Language ?? SystemLanguages.FromCulture(CultureInfo.CurrentUICulture);
    public bool IsNetworkReachable { get; set; } = true;
    public int TargetFrameRate { get; set; } = 60;
    public int VSyncCount { get; set; }
    public (int Width, int Height)? Resolution { get; set; }
    public ScreenSleep ScreenSleep { get; set; }
    public bool IsQuitRequested { get; private set; }

    public void Quit() => IsQuitRequested = true;
}
