/*
 * Layout builds the widgets of the line and binds them into the fields, with one array entry per
 * slot; Show then fills them from a deck line and the mate's units. Layout therefore has to run
 * before Show, which would otherwise meet null widgets.
 */
namespace Lanekeep.Client;

/// <summary>
/// One line of the mate's deck in <see cref="UITeamDeckInfo"/>: its emblem and three cards with their levels.
/// </summary>
public sealed class TeamDeckControl
{
    const int CardsInALine = 3;

    readonly Image[] _imgUnit = new Image[CardsInALine];
    readonly Image[] _imgLevelBG = new Image[CardsInALine];
    readonly Label[] _txtLevel = new Label[CardsInALine];
    Image _imgDeckIcon = null!;

    public SceneObject Layout(string name) =>
        Kit.Inset(name, 520, 132,
            Kit.Image("deck_icon", "", 84, 84).Pin(Align.Left, 22).Bind(out _imgDeckIcon),
            Kit.Row("Cards", 14, Enumerable.Range(0, CardsInALine).Select(Card)).Pin(Align.Right, -18));

    public void Show(InGameDeckInfo line, List<CUnitData> ownedUnits)
    {
        _imgDeckIcon.Sprite = line.Emblem;
        // Slots beyond the line's cards are switched off: with two cards, slots 0 and 1 are filled
        // and slot 2 is hidden. A card past the third is ignored.
        for (var slot = 0; slot < CardsInALine; slot++)
        {
            _imgUnit[slot].SetActive(slot < line._listCardIndex.Count);
            if (slot < line._listCardIndex.Count)
                ShowCard(slot, line._listCardIndex[slot], ownedUnits);
        }
    }

    /// <summary>
    /// A unit that is missing from the list counts as level 0: it gets the dark portrait, setLevel
    /// returns null for its level frame, and its text is empty.
    /// </summary>
    void ShowCard(int slot, int unitid, List<CUnitData> ownedUnits)
    {
        var card = new UnitCard(unitid);
        var owned = ownedUnits.Find(unit => unit.ID == unitid);
        _imgUnit[slot].Sprite = owned is null ? card.DarkPortrait : card.Portrait;
        _imgLevelBG[slot].Sprite = UITeamDeckInfo.setLevel(unitid, owned?.Level ?? 0);
        _txtLevel[slot].Text = owned is null ? "" : Texts.Word("LEVEL") + owned.Level;
    }

    /// <summary>
    /// Names count from 1 but the arrays from 0, so slot 0 is "Slot1".
    /// </summary>
    SceneObject Card(int slot) =>
        Kit.ListRow($"Slot{slot + 1}", 116, 116,
            Kit.Image($"Unitimg{slot + 1}", "", 106, 106).Bind(out _imgUnit[slot]).With(
                Kit.Image("ImgLevelBg", "", 92, 30).Pin(Align.Bottom, 0, -8).Bind(out _imgLevelBG[slot]),
                Kit.Label("TxtLevel", TextStyle.Body.Sized(20), 84, 30).Pin(Align.Bottom, 0, -8)
                    .Bind(out _txtLevel[slot])));
}
