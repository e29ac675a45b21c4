namespace Lanekeep.Client;

public sealed partial class UIStart
{
    [Scene(BootScene.Start)]
    static IEnumerable<SceneObject> Layout() =>
        BootKit.Scene(new UIStart(), BootKit.TitlePicture(), BootKit.Status("BOOT_STARTING"));

    /// <summary>The sign hangs below its origin, to clear the notice that is shown with it.</summary>
    [Template(ConnectErrorTemplate)]
    static SceneObject ConnectErrorLayout() =>
        Kit.Box("ConnectError", 180, 180,
            BootKit.Picture("NoConnection", 180, 180).At(0, -170)
                .With(new PopIn(), Ambient.Bob(height: 8, seconds: 1)));
}
