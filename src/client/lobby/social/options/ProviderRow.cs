/*
 * Holds the parts of one provider row, which UIOption.RowOf builds and assigns, and writes the
 * provider's picture, name and state into them; Show fails on a row that RowOf has not filled.
 */
namespace Lanekeep.Client;

/// <summary>A row of the options that names an identity provider and says whether it is connected.</summary>
sealed class ProviderRow
{
    public SceneObject Object = null!;
    public Image Picture = null!, Button = null!;
    public Label Name = null!, State = null!;

    public void Show(PXIdpCode provider, bool isConnected)
    {
        // Any code other than the first two is shown as Google Play.
        var (picture, nameKey) = provider switch
        {
            PXIdpCode.Facebook => (Icons.Friends, "OPTION_FACEBOOK"),
            PXIdpCode.AppleGameCenter => (Icons.Trophy, "OPTION_GAMECENTER"),
            _ => ("UI/Option/Gamepad", "OPTION_GOOGLEPLAY"),
        };
        Picture.Sprite = Resources.LoadSprite(picture);
        Name.Text = Texts.Word(nameKey);
        Button.Sprite = isConnected ? Plates.Blue : Plates.Red;
        State.Text = Texts.Word(isConnected ? "OPTION_CONNECTED" : "OPTION_NOT_CONNECTED");
    }
}
