namespace Lanekeep.Platform;

/// <summary>
/// One of each device service. All are local stand-ins that keep their files in the profile folder; a host or a test
/// replaces those that it wants to in an object initialiser.
/// </summary>
public sealed class DeviceServices
{
    public DeviceServices(string profileFolder, DeviceSettings? settings = null)
    {
        Directory.CreateDirectory(profileFolder);
        Settings = settings ?? new DeviceSettings();
        Application = new LocalApplication(Settings);
        Preferences = new FilePreferences(Path.Combine(profileFolder, "preferences.json"));
        SecureStorage = new FileSecureStorage(Path.Combine(profileFolder, "secure"));
        Http = new SystemHttp();
        Bundles = new BundleManager(Http, Path.Combine(profileFolder, "bundles"));
        Publisher = new OrvikGame(Settings, SecureStorage);
        Store = new LocalStore(Path.Combine(profileFolder, "purchases.json"));
        Notifications = new LoggedNotifications(SecureStorage);
    }

    public DeviceSettings Settings { get; }
    public IApplication Application { get; init; }
    public IPreferences Preferences { get; init; }
    public ISecureStorage SecureStorage { get; init; }
    public IHttp Http { get; init; }
    public IBundleManager Bundles { get; init; }
    public IPublisherSdk Publisher { get; init; }
    public IStore Store { get; init; }
    public INotifications? Notifications { get; init; }
    public IAnalytics Analytics { get; init; } = new LoggedAnalytics();
    public IPermissions Permissions { get; init; } = new LocalPermissions();

    /// <summary>Opens nothing unless the host puts a <see cref="SystemShell"/> here.</summary>
    public IShell Shell { get; init; } = new RecordingShell();
}
