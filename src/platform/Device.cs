/*
 * Holds one DeviceServices for the whole process and forwards each property to it. Install must
 * run first, since until then every property throws InvalidOperationException.
 */
namespace Lanekeep.Platform;

/// <summary>The services of the device that the game runs on. A host installs them before the first scene.</summary>
public static class Device
{
    static DeviceServices? _services;

    public static DeviceServices Services =>
        _services ?? throw new InvalidOperationException("Call Device.Install before using a device service.");

    public static DeviceSettings Settings => Services.Settings;
    public static IApplication Application => Services.Application;
    public static IPreferences Preferences => Services.Preferences;
    public static ISecureStorage SecureStorage => Services.SecureStorage;
    public static IHttp Http => Services.Http;
    public static IBundleManager Bundles => Services.Bundles;
    public static IPublisherSdk Publisher => Services.Publisher;
    public static IStore Store => Services.Store;
    /// <summary>
    /// Can be null even after Install, because a host may leave this service out.
    /// </summary>
    public static INotifications? Notifications => Services.Notifications;
    public static IAnalytics Analytics => Services.Analytics;
    public static IShell Shell => Services.Shell;
    public static IPermissions Permissions => Services.Permissions;

    /// <summary>
    /// A second call replaces the whole set, and later reads see it, but code that kept a service
    /// from before goes on using the old one.
    /// </summary>
    public static void Install(DeviceServices services) => _services = services;
}
