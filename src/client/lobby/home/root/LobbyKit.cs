namespace Lanekeep.Client;

/// <summary>Pieces that the lobby's celebrations share.</summary>
static class LobbyKit
{
    /// <summary>A headline on a red banner.</summary>
    public static SceneObject Ribbon(TextKey headline) =>
        Kit.Image("Ribbon", "UI/Lobby/Ribbon", 680, 150).With(Kit.Text(headline, TextStyle.Banner, 480, 76).At(0, 16));
}
