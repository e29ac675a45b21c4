namespace Lanekeep.Client;

/// <summary>Pieces that the lobby's pages and celebrations share.</summary>
static class LobbyKit
{
    public const float PageWidth = 680;

    /// <summary>A tab that scrolls between the lobby's top and bottom bars.</summary>
    public static SceneObject ScrollingPage(string name, out UiRect content) =>
        Kit.Page(name, Kit.ScrollArea("List", Screen.Width, UILobby.TabHeight, out content));

    /// <summary>The banner over a part of a page.</summary>
    public static SceneObject Heading(TextKey title) => Banner(Kit.Text(title, TextStyle.Heading, 0, 0));

    public static SceneObject Banner(SceneObject label) =>
        Kit.Image("Heading", "UI/Shop/Ribbon", 520, 76).With(label.Size(370, 48).At(0, 7));

    /// <summary>The night sky that hides the lobby while a reward is shown.</summary>
    public static SceneObject Stage(string name) => Kit.Page(name).Tinted(Color.Hex(0x8C86C8));

    /// <summary>The impatient hop of a chest that can be opened.</summary>
    public static Clip Hop(string state, string chest) => new Clip(state, 1.3f)
        .Move(chest, (0.12f, 0, 0), (0.3f, 0, 16), (0.48f, 0, 0, Ease.InQuad))
        .Squash(chest, (0, 1, 1), (0.12f, 1.1f, 0.88f), (0.26f, 0.95f, 1.08f), (0.5f, 1.06f, 0.94f), (0.62f, 1, 1))
        .Turn(chest, (0.14f, 0), (0.26f, 6), (0.38f, -5), (0.5f, 0))
        .Looping();

    /// <summary>A celebration's headline on a red banner.</summary>
    public static SceneObject Ribbon(TextKey headline) =>
        Kit.Image("Ribbon", "UI/Lobby/Ribbon", 680, 150).With(Kit.Text(headline, TextStyle.Banner, 480, 76).At(0, 16));

    /// <summary>The two sides of a duel or of a team battle, face to face.</summary>
    public static Sprite? Rivals(bool isTeam) => Resources.LoadSprite($"UI/Waiting/Versus_{(isTeam ? 2 : 1)}");
}
