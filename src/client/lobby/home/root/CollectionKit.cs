namespace Lanekeep.Client;

/// <summary>Pieces that the deck, chest and shop screens share.</summary>
static class CollectionKit
{
    public const float PageWidth = 680;

    const string Ribbon = "UI/Shop/Ribbon";

    /// <summary>A tab that scrolls between the lobby's top and bottom bars.</summary>
    public static SceneObject ScrollingPage(string name, out UiRect content) =>
        Kit.Page(name, Kit.ScrollArea("List", Screen.Width, UILobby.TabHeight, out content));

    /// <summary>The banner over a part of a page.</summary>
    public static SceneObject Heading(TextKey title) => Banner(Kit.Text(title, TextStyle.Heading, 0, 0));

    public static SceneObject Banner(SceneObject label) =>
        Kit.Image("Heading", Ribbon, 520, 76).With(label.Size(370, 48).At(0, 7));

    /// <summary>An area behind its later siblings that takes taps without sinking like a button.</summary>
    public static SceneObject TapArea(this SceneObject node, Action onTap)
    {
        node.AddComponent<Button>().Clicked += onTap;
        return node;
    }

    /// <summary>The night sky that hides the lobby while a reward is shown.</summary>
    public static SceneObject Stage(string name) => Kit.Page(name).Tinted(Color.Hex(0x8C86C8));

    /// <summary>The impatient hop of a chest that can be opened.</summary>
    public static Clip Hop(string state, string chest) => new Clip(state, 1.3f)
        .Move(chest, (0.12f, 0, 0), (0.3f, 0, 16), (0.48f, 0, 0, Ease.InQuad))
        .Squash(chest, (0, 1, 1), (0.12f, 1.1f, 0.88f), (0.26f, 0.95f, 1.08f), (0.5f, 1.06f, 0.94f), (0.62f, 1, 1))
        .Turn(chest, (0.14f, 0), (0.26f, 6), (0.38f, -5), (0.5f, 0))
        .Looping();

    /// <summary>A caption above a price button's face.</summary>
    public static SceneObject CaptionedPriceButton(
        string name, TextKey caption, string icon, ButtonLook look, Action onClick, out Label price) =>
        Kit.Button(name, look, onClick,
                Kit.Text(caption, TextStyle.Body.Sized(24), 230, 30).At(0, 27),
                Kit.Image("Icon", icon, 42, 42).At(-66, -13),
                Kit.Label("Price", TextStyle.Heading, 130, 42).At(22, -13).Bind(out price))
            .Size(260, 108);
}
