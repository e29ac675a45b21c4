/*
 * Builds the field guide's page as a template and binds its widgets to the fields that SetUnitInfo
 * fills. Each entry in the grid calls SetUnitInfo with its own number, which changes the texts and
 * portrait and moves the selection frame onto that entry.
 */
namespace Lanekeep.Client;

public sealed partial class UITreeInfo
{
    /// <summary>
    /// The clear fill leaves the chosen entry visible inside the gold outline.
    /// </summary>
    static readonly Plate Frame = new(Color.Clear) { Radius = 18, Outline = Theme.Gold, OutlineWidth = 5 };

    [Template(TemplatePath)]
    static SceneObject Layout()
    {
        var page = new UITreeInfo();
        // Labels go into _texts in the order of _stringValue: 0 the name, 1 to 4 the facts, 5 the
        // description. The sixteen entries fit exactly as four rows: 4 * 126 + 3 * 10 = 534, and
        // four columns take 606 of the 612. More units would need a taller box.
        return Kit.Popup("TreeInfo", 660, 1080,
                Kit.Title("DECK_GUIDE"),
                Kit.CloseButton(page.Close),
                Kit.Image("Ground", Plates.Card(1), 260, 260).Pin(Align.TopLeft, 24, -104)
                    .With(Kit.Image("ImageUnit", "", 244, 244).Bind(out page._imageUnit)),
                Kit.Column("Facts", 8,
                [
                    Kit.Label("TextHeroName", TextStyle.Title.In(Theme.Gold).Left, 330, 56).Bind(out page._texts[0]),
                    .. Enumerable.Range(1, 4).Select(line =>
                        Kit.Label($"TextDesc{line}", TextStyle.Body.Left, 330, 40).Bind(out page._texts[line])),
                ]).Pin(Align.TopRight, -24, -108),
                Kit.Inset("Description", 612, 130,
                        Kit.Label("TextDesc5", TextStyle.Paragraph, 0, 0).Stretch(14).Bind(out page._texts[5]))
                    .Pin(Align.Top, 0, -378),
                Kit.Box("Entries", 612, 534, Enumerable.Range(1, _stringHeroList.Length).Select(page.Entry))
                    .With(new GridLayout { CellSize = new Vector2(144, 126), Spacing = new Vector2(10) })
                    .Pin(Align.Bottom, 0, 24),
                Kit.Image("Selection", Frame, 0, 0).Stretch(-2).Bind(out page._selection))
            .OnBackdropClick(page.Close).ClosesOnBack(10).With(page);
    }

    /// <summary>
    /// The index counts from 1. The object must carry EntryName's result, because SetUnitInfo finds
    /// the entry by that name to place the frame.
    /// </summary>
    SceneObject Entry(int index) =>
        Kit.ListRow(EntryName(index), 0, 0, Kit.Image("Figure", Portrait(index), 116, 116))
            .OnClick(() => SetUnitInfo(index));

    void Close() => SetActive(false);
}
