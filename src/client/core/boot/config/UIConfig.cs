/*
 * Builds the configuration scene, where the Config component sits beside this screen, and checks
 * on each frame whether Config reports loaded data. Once it does, the analytics switch is passed
 * on and the patcher scene is loaded.
 */
namespace Lanekeep.Client;

/// <summary>Waits for the configuration and goes on to the patcher.</summary>
public sealed class UIConfig : Component
{
    bool bIsLoaded;

    [Scene(BootScene.Config)]
    static IEnumerable<SceneObject> Layout() =>
    [
        new SceneObject("Config").With(new Config()),
        .. BootKit.Scene(new UIConfig(), BootKit.TitlePicture(), BootKit.Status("BOOT_CONFIG")),
    ];

    protected override void OnCreated()
    {
        GameMgr.instance._bAlreadyStarted = true;
        GameMgr.instance._eScene = GameMgr.eTypeScene.E_CONFIG;
        UIPermission.NeverAskAgain();
    }

    protected override void OnFrame()
    {
        if (bIsLoaded || Config.instance is not { IsLoaded: true, ConfigData: { } config })
            return;

        AnalyticsMgr.Instance._bEnableAnalytics = config.AnalyticsEnable;
        AnalyticsMgr.Instance.eventEnableAnalytics();
        // Set so that frames which still run before the scene changes don't repeat the hand-over.
        bIsLoaded = true;
        Scenes.Load(BootScene.Patcher);
    }
}
