namespace Lanekeep.Client;

public sealed partial class UILoading
{
    [Scene(BootScene.Loading)]
    static IEnumerable<SceneObject> Layout()
    {
        var ui = new UILoading();
        return BootKit.Scene(ui, BootKit.TitlePicture(), BootKit.Status(out ui._txtDesc));
    }
}
