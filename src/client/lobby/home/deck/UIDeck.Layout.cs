/*
 * Builds the deck page: a header with the deck buttons, the selected deck's lines, the collection
 * below them and the swap panel. Layout binds the empty boxes Selected and Collection, which give
 * the rows a parent and a top edge. Heights are added up from the top and pinned as negative
 * offsets, so a changed row height moves all that lies below.
 */
namespace Lanekeep.Client;

public sealed partial class UIDeck
{
    const float HeaderHeight = 88;
    const float CollectionHeaderHeight = 122;
    /// <summary>
    /// Room is kept for MaxGroupLine rows, each with its gap, whether or not they are filled, so
    /// the collection's heading does not move with the number of groups.
    /// </summary>
    const float CollectionTop = HeaderHeight + CDefine.MaxGroupLine * (ListDeck.Height + _gap);

    public static SceneObject Layout()
    {
        var deck = new UIDeck();
        var page = LobbyKit.ScrollingPage("Deck", out deck._rtContent).Bind(out deck._scrollrect);
        deck._scrollrect.Object.With(new UIDeckScrollEvent());
        deck._rtContent.Object.With(
            Kit.Layer("Background").TapArea(deck.callbackBtnBg),
            deck.Header().Pin(Align.Top),
            Kit.Box("Selected", 0, 0).Pin(Align.Top, 0, -HeaderHeight).Bind(out deck._rtSelected),
            LobbyKit.Heading("DECK_COLLECTION").Pin(Align.Top, 0, -CollectionTop),
            Kit.Text("DECK_COLLECTION_HINT", TextStyle.Caption, LobbyKit.PageWidth, 30)
                .Pin(Align.Top, 0, -CollectionTop - 78),
            Kit.Box("Collection", 0, 0).Pin(Align.Top, 0, -CollectionTop - CollectionHeaderHeight)
                .Bind(out deck._rtCollection));
        // The swap panel is attached to the page and not to the scrolled content, so it stays at
        // the bottom while the list moves.
        return page.With(deck.SwapPanel()).With(deck);
    }

    [Registrar]
    static void RegisterSprites()
    {
        Resources.Register<Sprite>(CurrentDeckSprite, Plates.Gold);
        Resources.Register<Sprite>(OtherDeckSprite, Plates.Navy);
    }

    SceneObject Header() =>
        Kit.Box("Header", LobbyKit.PageWidth, HeaderHeight,
            Kit.Text("DECK_TITLE", TextStyle.Heading.Left, 190, 50).Pin(Align.Left, 4, 2),
            Kit.Row("Decks", 8, Enumerable.Range(0, CDefine.MaxDeck).Select(DeckButton)).At(56, 0),
            Kit.IconButton("ButtonGuide", "UI/Deck/Guide", ButtonLook.Secondary, ShowGuide, 68).Pin(Align.Right));

    /// <summary>
    /// The caption counts from 1 but the callback gets the index from 0: the button marked 2 passes
    /// 1.
    /// </summary>
    SceneObject DeckButton(int index) =>
        Kit.Button($"ButtonDeck{index}", ButtonLook.Quiet, () => callbackBtnDeckIdx(index),
                Kit.Label("Text", TextStyle.Heading, 50, 44, $"{index + 1}").At(0, 3))
            .Size(68, 64).Bind(out _arrDeckBtns[index]);

    SceneObject SwapPanel()
    {
        const float RowY = 140;

        var panel = Kit.Panel("SwapPanel", 708, 240,
            Kit.Text("DECK_SWAP_HINT", TextStyle.Body.In(Theme.Gold), 660, 40).Pin(Align.Top, 0, -12),
            Kit.Box("Change", 0, 0).Pin(Align.Bottom, 0, -40).Bind(out _rtChange));
        // The row is created inside _rtChange, so the panel above has to be built first. In the
        // E_READY2CHANGE position a tap on its building never opens the options; while a swap is
        // pending it closes the panel.
        _listBuildingChange = ListDeck.create(ListDeck.Template, _rtChange.Object);
        _listBuildingChange.setBuildingPos(ListDeck.eTypeBuildingPos.E_READY2CHANGE);
        _listBuildingChange.Object.Pin(Align.Bottom, 0, RowY).Pivot(Align.Centre);
        return panel.Pin(Align.Bottom, 0, 4)
            .TapArea(callbackBtnBg).With(new PopIn()).Bind(out _goBuildingChange).Hidden();
    }
}
