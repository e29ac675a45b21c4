/*
 * Shows a popup with a card group's name, pictures, description and average mana cost. Layout
 * builds the widgets and binds them to the component's fields; show then looks the group up by ID,
 * opens the popup and fills it. The OK button, a click on the backdrop and the back action close
 * it.
 */
using System.Globalization;

namespace Lanekeep.Client;

/// <summary>The popup that describes a card group.</summary>
public sealed class UIBuildingInfo : Component
{
    public Image _imgEmblem = null!, _imgBuilding = null!;
    public Label _txtName = null!, _txtManaCost = null!, _txtDesc = null!;

    /// <summary>
    /// Nothing in this class assigns it, so callers must allow for null.
    /// </summary>
    public static UIBuildingInfo? instance { get; set; }

    public static SceneObject Layout()
    {
        // Created before the widgets because they bind to its fields and call its handler; the
        // last With attaches it to the finished popup.
        var popup = new UIBuildingInfo();
        return Kit.Popup("BuildingInfo", 620, 760,
                Kit.Title(out popup._txtName),
                Kit.Image("Ground", Plates.Card(1), 572, 290).Pin(Align.Top, 0, -102).With(
                    Kit.Image("Building", "", 280, 280).Bind(out popup._imgBuilding),
                    Kit.Image("Emblem", "", 92, 92).Pin(Align.TopLeft, 14, -14).Bind(out popup._imgEmblem)),
                Kit.Text("DECK_AVERAGE_MANA", TextStyle.Body.In(Theme.SoftText).Right, 300, 40).At(-100, -50),
                Kit.Counter("Mana", Icons.Mana, 130, out popup._txtManaCost).At(140, -50),
                Kit.Inset("Description", 572, 160,
                        Kit.Label("Text", TextStyle.Paragraph, 0, 0).Stretch(16).Bind(out popup._txtDesc))
                    .At(0, -168),
                Kit.ButtonRow(Kit.Button("ButtonOK", "OK", ButtonLook.Primary, popup.callbackBtnOK)))
            .OnBackdropClick(popup.callbackBtnOK).ClosesOnBack(10).With(popup);
    }

    public void show(int id)
    {
        // An unknown ID returns before anything is touched, so the popup stays as it was, open or
        // closed.
        if (DBGroupInfo_BaseTable.instance.getTable(id) is not { } group)
            return;

        SetActive(true);
        _txtName.Text = Texts.Word(group.BuildingName);
        _imgBuilding.Sprite = CardArt.GroupPicture(group.BuildingIcon);
        _imgEmblem.Sprite = CardArt.GroupPicture(group.EmblemIcon);
        // Costs of 3, 4 and 4 average 3.67 and read "3.7", with a point in every locale. Average
        // throws on an empty sequence of plain numbers, so a group needs at least one unit.
        _txtManaCost.Text = DeckUnits.Of(group).Average(unit => new UnitCard(unit).Cost.CreMana)
            .ToString("N1", CultureInfo.InvariantCulture);
        _txtDesc.Text = Language.Get(group.BuildingScript);
    }

    public void callbackBtnOK() => SetActive(false);
}
