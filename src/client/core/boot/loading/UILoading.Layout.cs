/*
 * Builds the waiting scene, whose status label the component fills on its first frame.
 */
namespace Lanekeep.Client;

public sealed partial class UILoading
{
    [Scene(BootScene.Loading)]
    static IEnumerable<SceneObject> Layout()
    {
        var ui = new UILoading();
        return BootKit.Scene(ui, BootKit.LoadingPicture(), BootKit.Status(out ui._txtDesc));
    }
}
