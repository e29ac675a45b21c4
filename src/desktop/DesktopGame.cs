using SCommon;

namespace Lanekeep.Desktop;

/// <summary>
/// The game on a desktop, from its profile to its first scene. Run it through its <see cref="Window"/>.
/// </summary>
public sealed class DesktopGame : IDisposable
{
#if DEBUG
    const bool WritesDebugLines = true;
#else
    const bool WritesDebugLines = false;
#endif

    const string IconPath = "UI/Boot/Castle";

    readonly Stack<IDisposable> _resources = new();
    readonly TextWriter _log;

    /// <exception cref="LaunchException">The game cannot start.</exception>
    public DesktopGame(LaunchOptions options)
    {
        try
        {
            var profile = Own(new Profile(options.ProfileFolder));
            _log = Own(profile.OpenLog("client"));
            Log.Written += WriteLog;

            // The server starts up while the window opens.
            var server = options.ServerUrl is null ? Own(new ServerProcess(profile)) : null;
            Window = Own(new WindowHost());
            var settings = SSettings.Section<DeviceSettings>("Device");
            ClientStartup.Prepare(new DeviceServices(profile.Folder, settings) { Shell = new SystemShell() });
            if (Resources.LoadSprite(IconPath) is { } icon)
                Window.SetIcon(icon);

            Begin(options.Scene, options.ServerUrl ?? server!.WaitForUrl());
        }
        catch
        {
            ReleaseResources();
            throw;
        }
    }

    public WindowHost Window { get; }

    public void Dispose()
    {
        ClientStartup.End();
        ReleaseResources();
    }

    static void Begin(string? scene, string serverUrl)
    {
        if (scene is not null && !Scenes.Names.Contains(scene))
            throw new LaunchException($"There is no scene \"{scene}\". Try: {string.Join(", ", Scenes.Names.Order())}");

        ClientStartup.Begin(serverUrl, scene ?? BootScene.Start);
    }

    T Own<T>(T resource) where T : IDisposable
    {
        _resources.Push(resource);
        return resource;
    }

    void ReleaseResources()
    {
        Log.Written -= WriteLog;
        while (_resources.TryPop(out var resource))
            resource.Dispose();
    }

    void WriteLog(LogLevel level, string message)
    {
        if (level == LogLevel.Debug && !WritesDebugLines)
            return;

        string line = $"{SClock.UtcNow:HH:mm:ss.fff} {level}: {message}";
        _log.WriteLine(line);
        if (level == LogLevel.Error)
            Console.Error.WriteLine(line);
    }
}
