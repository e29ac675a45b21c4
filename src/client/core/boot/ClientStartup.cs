using System.Globalization;

namespace Lanekeep.Client;

/// <summary>The client's entry point, the same for the window and for a headless host.</summary>
public static class ClientStartup
{
    static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Connects the client to its device, its installed resources and the engine.</summary>
    public static void Prepare(DeviceServices services)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        SLog.Sink = static (level, message) => Log.Write(Enum.Parse<LogLevel>(level.ToString()), message);
        Device.Install(services);
        Resources.Mount(Path.Combine(ContentFolder, "resources"));
        Catalogue.RegisterAll(typeof(ClientStartup).Assembly);

        // The first scenes can show messages before the game manager has chosen a language.
        Language.Current = GameLanguages.Preferred;
    }

    /// <summary>Loads the first scene with the next frame.</summary>
    /// <param name="serverUrl">The content server, whose configuration names the gate.</param>
    /// <param name="scene">Any scene but the usual one skips the patcher and gets the installed bundles.</param>
    public static void Begin(string serverUrl, string scene = BootScene.Start)
    {
        CDefine.CDNUrl = serverUrl.TrimEnd('/') + "/";
        if (scene != BootScene.Start)
            UseInstalledBundles();

        Scenes.Changing += LogScene;
        Scenes.Load(scene);
    }

    /// <summary>Closes the connections and stores what is still unsaved.</summary>
    public static void End()
    {
        Scenes.Changing -= LogScene;
        GameLoop.Reset();
        Device.Preferences.Save();
    }

    static void UseInstalledBundles()
    {
        Device.Bundles.LoadFolder(Path.Combine(ContentFolder, "bundles"));
        GameMgr.instance.setLanguage();
        GameMgr.instance.loadTable();
    }

    static void LogScene(string name) => Log.Info($"Scene \"{name}\"");
}
