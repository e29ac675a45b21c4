/*
 * Builds the permission panel and binds its pictures, description and page number to the fields
 * that the component rewrites for each page. Both pictures take the same place, so only one should
 * be active at a time. The single button serves both pages through callbackBtnNext.
 */
namespace Lanekeep.Client;

public sealed partial class UIPermission
{
    [Scene(BootScene.Permission)]
    static IEnumerable<SceneObject> Layout()
    {
        var ui = new UIPermission();
        return BootKit.Scene(ui,
            BootKit.TitlePicture(),
            Kit.Panel("Panel", 640, 640,
                Kit.Title("PERMISSION_TITLE"),
                Kit.Inset("Page", 600, 400,
                    BootKit.Picture("Storage", 200, 200).At(0, 80).Bind(out ui._img1),
                    BootKit.Picture("Account", 200, 200).At(0, 80).Bind(out ui._img2),
                    Kit.Label("Description", TextStyle.Paragraph.Sized(28), 540, 150).At(0, -105).Bind(out ui._txtDesc),
                    Kit.Label("Number", TextStyle.Caption, 70, 32).Pin(Align.TopRight, -12, -12).Bind(out ui._txtPage))
                .At(0, 16),
                Kit.ButtonRow(Kit.Button("ButtonNext", "BOOT_NEXT", ButtonLook.Primary, ui.callbackBtnNext)))
            .Pin(Align.Bottom, 0, 90));
    }
}
