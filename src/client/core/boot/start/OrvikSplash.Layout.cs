/*
 * Builds the splash scene. The video player is created before the tree, so that the component's
 * field and the publisher column share one instance.
 */
namespace Lanekeep.Client;

public sealed partial class OrvikSplash
{
    [Scene(BootScene.Splash)]
    static IEnumerable<SceneObject> Layout()
    {
        var ui = new OrvikSplash { _srcVideo = new VideoPlayer() };
        return BootKit.Scene(ui,
            Kit.Image("Backdrop", Plates.Backdrop, 0, 0).Stretch(),
            Kit.Column("Publisher", 0,
                BootKit.Picture("Publisher", 300, 300),
                Kit.Label("Name", TextStyle.Banner, 600, 90, "ORVIK"))
            .With(new PopIn(), ui._srcVideo));
    }
}
