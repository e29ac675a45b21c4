/*
 * Builds the patching scene and hands its progress label and bar to the component, which redraws
 * them.
 */
namespace Lanekeep.Client;

public sealed partial class UIPatcher
{
    [Scene(BootScene.Patcher)]
    static IEnumerable<SceneObject> Layout()
    {
        var ui = new UIPatcher();
        return BootKit.Scene(ui,
            BootKit.TitlePicture(),
            BootKit.Progress("BOOT_PATCHING", out ui._txtProgress, out ui._imgProgress));
    }
}
