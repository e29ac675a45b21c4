/*
 * Builds the templates for one deck line and for the lock that marks a place without one. Fill
 * looks up DeckIcon and Text by these names, so renaming them here breaks it.
 */
using static Lanekeep.Client.UIInGameDeckSetInfo;

namespace Lanekeep.Client;

public sealed partial class UIInGameDeckControl
{
    [Template(LineTemplate)]
    static SceneObject LineLayout() =>
        Kit.Inset("Deck", _deckSize.X, _deckSize.Y,
            Kit.Layer("Slots", _deckCardPos.Select(EmptySlot)),
            Kit.Label("Text", TextStyle.Caption.Sized(16), 160, 20, Texts.Word("EMPTY_DECK_LINE"))
                .Pin(Align.Top, 0, -2),
            Kit.Image("DeckIcon", "", 26, 26).Pin(Align.Top, -92, 2));

    /// <summary>
    /// The plate is 96 by 110 on a card of 108 by 120, so slots 108 apart keep a gap of 12.
    /// </summary>
    static SceneObject EmptySlot(Vector2 place) =>
        Kit.Image("Slot", Plates.Rounded, _deckCardSize.X - 12, _deckCardSize.Y - 10).At(place.X, place.Y - 9)
            .Tinted(Color.White.WithAlpha(0.05f));

    [Template(LockTemplate)]
    static SceneObject LockLayout() =>
        Kit.Inset("DeckLocked", _deckSize.X, _deckSize.Y,
            Kit.Image("Lock", Icons.Lock, 60, 60).Tinted(Theme.SoftText.WithAlpha(0.4f)));
}
