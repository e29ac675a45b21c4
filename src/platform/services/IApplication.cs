namespace Lanekeep.Platform;

/// <summary>The running program and the system around it.</summary>
public interface IApplication
{
    /// <summary>Dotted whole numbers, such as "1.0.0".</summary>
    string Version { get; }

    PlatformKind Platform { get; }
    SystemLanguage SystemLanguage { get; }

    /// <summary>True unless a test says otherwise: the loopback alone is enough to reach the local server.</summary>
    bool IsNetworkReachable { get; set; }

    int TargetFrameRate { get; set; }

    /// <summary>The number of display refreshes that a frame waits for; 0 is none.</summary>
    int VSyncCount { get; set; }

    /// <summary>The full-screen resolution that the game has asked for. A window keeps its size, and scales.</summary>
    (int Width, int Height)? Resolution { get; set; }

    ScreenSleep ScreenSleep { get; set; }
    bool IsQuitRequested { get; }

    /// <summary>Ends the program after the current frame.</summary>
    void Quit();
}

public enum PlatformKind
{
    Desktop,
    Android,
    IOS,
}

public enum ScreenSleep
{
    SystemSetting,
    Never,
}
