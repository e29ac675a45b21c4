namespace Lanekeep.Client;

public sealed partial class UIStart
{
    [Scene(BootScene.Start)]
    static IEnumerable<SceneObject> Layout() =>
        BootKit.Scene(new UIStart(), BootKit.TitlePicture(), BootKit.Status("BOOT_STARTING"));

    [Template(ConnectErrorTemplate)]
    static SceneObject ConnectErrorLayout() =>
        Kit.Box("ConnectError", 180, 180,
            BootKit.Picture("NoConnection", 180, 180).With(new PopIn(), Ambient.Bob(height: 8, seconds: 1)));
}
