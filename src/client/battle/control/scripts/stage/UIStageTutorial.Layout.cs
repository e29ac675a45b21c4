/*
 * Builds the stage's introduction as a hidden popup with the tower's picture and name, some
 * advice, a row per unit and a start button. Layout binds the widgets into the new component's
 * fields, and UnitRow does so for one entry of the unit arrays.
 */
namespace Lanekeep.Client;

public sealed partial class UIStageTutorial
{
    public static SceneObject Layout()
    {
        var intro = new UIStageTutorial();
        return Kit.Popup(ObjectName, 660, 950,
                Kit.Title("STAGE_INTRO_TITLE"),
                Kit.Image("Tower", "", 220, 220).At(-185, 285).Bind(out intro._imgTower),
                Kit.Label("Name", TextStyle.Title.In(Theme.Gold).Left, 370, 56).At(120, 315).Bind(out intro._txtTitle),
                Kit.Text("STAGE_INTRO_ADVICE", TextStyle.Caption.Sized(24).TopLeft.Wrapped, 370, 90).At(120, 238),
                Kit.Column("Units", 14, Enumerable.Range(0, UnitCount).Select(intro.UnitRow)).At(0, -88),
                Kit.ButtonRow(
                    Kit.Button("ButtonClose", "STAGE_INTRO_START", ButtonLook.Primary, intro.callbackBtnClose)))
            .With(intro)
            .Hidden();
    }

    /// <summary>
    /// The place counts from 0 and indexes both _imgUnit and _txtDesc, so they need at least
    /// UnitCount entries; the card plate counts from 1.
    /// </summary>
    SceneObject UnitRow(int place) =>
        Kit.ListRow("Unit", 612, 156,
            Kit.Image("Ground", Plates.Card(place + 1), 136, 136).Pin(Align.Left, 10)
                .With(Kit.Image("Picture", "", 160, 160).At(0, 6).Bind(out _imgUnit[place])),
            Kit.Label("Text", TextStyle.Paragraph.Left, 0, 0).Stretch(170, 12, 16, 12).Bind(out _txtDesc[place]));
}
