/*
 * Builds the popup in which a unit is picked: a scrolling grid of cards with one bubble, holding
 * the request button, that is laid over the chosen card. Layout makes the frame and the empty grid
 * once; createList later adds a cell for each unit that may be requested, then the vacancies. The
 * close button, the backdrop and the back action all lead to callbackClose.
 */
namespace Lanekeep.Client;

public sealed partial class UIPopupTrade
{
    const float CardSide = UIUnitIcon.Side;
    const int CellsInView = 3 * Columns;

    public static SceneObject Layout()
    {
        var picker = new UIPopupTrade();
        return Kit.Popup("PopupRequestTrade", 680, 760,
                Kit.Title(TextKey.Word("TRADE_PICK_TITLE")),
                Kit.Text(TextKey.Sentence("TRADE_PICK_HINT"), TextStyle.Paragraph.Sized(24), 620, 68)
                    .Pin(Align.Top, 0, -98),
                Kit.Inset("Well", 648, 566, picker.Cards()).Pin(Align.Bottom, 0, Theme.Gap),
                Kit.CloseButton(picker.callbackClose, "BtnClose"))
            .OnBackdropClick(picker.callbackClose)
            .ClosesOnBack(picker.callbackClose, UICommunityPopup.BackOrder)
            .With(picker);
    }

    static SceneObject Card(string name, out UIUnitIcon icon)
    {
        var card = UIUnitIcon.Slot(name, out var slot);
        icon = UIUnitIcon.create(slot);
        return card;
    }

    /// <summary>
    /// The bubble belongs to the scroll view and not to its content, so it survives when checkList
    /// destroys the cells, and the grid does not arrange it. It does not scroll along either, which
    /// is why callbackScroll has to place it again. The spacing makes each line LineHeight tall,
    /// the figure from which createList works out the content's height.
    /// </summary>
    SceneObject Cards()
    {
        var view = Kit.ScrollArea("Scroll View", 640, 558, out var content).With(Bubble()).Bind(out _scrollView);
        content.Object.With(new GridLayout
        {
            CellSize = new Vector2(CardSide),
            Spacing = new Vector2(36, LineHeight - CardSide),
            Padding = new Padding(0, 20, 0, 0),
            Columns = Columns,
        });
        _scrollView.Scrolled += callbackScroll;
        return view;
    }

    SceneObject Bubble() =>
        Kit.Box("Bubble", CardSide, CardSide,
                Kit.Panel("Ground", 164, 250).Pin(Align.Top, 0, 16)
                    .With(Kit.Image("Glow", Plates.Selection, 0, 0).Stretch()),
                Card("Chosen", out _bubbleIcon),
                Kit.Button("BtnRequest", TextKey.Word("FRIEND_MYCARD_REQUEST"), ButtonLook.Primary,
                    callbackRequestTrade).Size(144, 60).At(0, -128))
            .With(new PopIn())
            .Hidden()
            .Bind(out _objRequestTrade);

    /// <summary>Fills the view up with faint slots, for a player who has only a few units yet.</summary>
    void AddVacancies()
    {
        // With 5 units, 12 - 5 = 7 slots are added; with 12 or more, none. Without the lower bound
        // of 0, Enumerable.Range would throw on a negative count.
        var missing = Math.Max(0, CellsInView - _listUnitList.Count);
        _scrollView.Content.Object
            .With(Enumerable.Range(0, missing).Select(_ => SocialKit.Vacancy(CardSide, CardSide)));
    }

    SceneObject AddCell(int unitID)
    {
        var cell = Card($"Unit{unitID}", out var icon).OnClick(() => callbackBtn(unitID));
        cell.SetParent(_scrollView.Content.Object);
        icon.setDefault(unitID);
        return cell;
    }
}
