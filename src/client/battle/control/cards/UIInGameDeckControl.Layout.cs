using static Lanekeep.Client.UIInGameDeckSetInfo;

namespace Lanekeep.Client;

public sealed partial class UIInGameDeckControl
{
    [Template(LineTemplate)]
    static SceneObject LineLayout() =>
        Kit.Inset("Deck", _deckSize.X, _deckSize.Y,
            Kit.Label("Text", TextStyle.Caption.Sized(16), 200, 20).Pin(Align.Top, 0, -2),
            Kit.Image("DeckIcon", "", 26, 26).Pin(Align.Top, -92, 2));

    [Template(LockTemplate)]
    static SceneObject LockLayout() =>
        Kit.Inset("DeckLocked", _deckSize.X, _deckSize.Y,
            Kit.Image("Lock", Icons.Lock, 60, 60).Tinted(Theme.SoftText.WithAlpha(0.4f)));
}
