/*
 * Builds the maintenance popup under the template path that show() opens, binding its picture and
 * text into the component and its two buttons to the component's callbacks.
 */
namespace Lanekeep.Client;

public sealed partial class UIServerCheck
{
    [Template(Template)]
    static SceneObject Layout()
    {
        // Made before the tree, because the widgets below are bound into its fields.
        var ui = new UIServerCheck();
        return Kit.Popup("PanelServerCheck", 640, 760,
            Kit.Title("MAINTENANCE_TITLE"),
            BootKit.Picture("Maintenance", 200, 200).Pin(Align.Top, 0, -100).Bind(out ui._imgIcon),
            Kit.Inset("Body", 600, 310,
                Kit.Label("Text", TextStyle.Paragraph, 0, 0).Stretch(Theme.Gap).Bind(out ui._txtServerCheckDesc))
            .Pin(Align.Top, 0, -314),
            Kit.ButtonRow(
                Kit.Button("ButtonWeb", "MAINTENANCE_WEB", ButtonLook.Secondary, ui.callbackBtnWebLink),
                Kit.Button("ButtonOK", "OK", ButtonLook.Primary, ui.callbackBtnOK)))
        .With(ui);
    }
}
