/*
 * Builds the return-to-lobby scene and hands its percentage label and bar to the component that
 * advances them.
 */
namespace Lanekeep.Client;

public sealed partial class UILoadLobby
{
    [Scene(BootScene.LoadLobby)]
    static IEnumerable<SceneObject> Layout()
    {
        var ui = new UILoadLobby();
        return BootKit.Scene(ui,
            BootKit.LoadingPicture(),
            BootKit.Progress("BOOT_RETURNING", out ui._txtProgress, out ui._imgProgress));
    }
}
