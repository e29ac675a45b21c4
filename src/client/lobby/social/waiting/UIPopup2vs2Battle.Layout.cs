/*
 * Builds the popup with the two ways into a team battle, and binds its four buttons to the
 * component. The buttons get no handlers here, since OnCreated subscribes to them; the component
 * is therefore attached only after all four are bound.
 */
namespace Lanekeep.Client;

public sealed partial class UIPopup2vs2Battle
{
    public static SceneObject Layout()
    {
        var popup = new UIPopup2vs2Battle();
        var layout = Kit.Popup("TeamChoice", 640, 720,
                Kit.Title("TEAM_CHOICE_TITLE"),
                Kit.CloseButton(null).Bind(out popup._btnClose),
                Kit.Inset("Picture", 600, 320, Kit.Image("Teams", LobbyKit.Rivals(isTeam: true), 520, 320))
                    .Pin(Align.Top, 0, -100),
                Kit.Column("Choices", 14,
                        Choice("BtnQuickMatch", ButtonLook.Primary, Icons.Swords, "TEAM_QUICK")
                            .Bind(out popup._btn2vs2Battle),
                        Choice("BtnWithFriend", ButtonLook.Secondary, Icons.Friends, "TEAM_FRIEND")
                            .Bind(out popup._btnFriendBattle))
                    .Pin(Align.Bottom, 0, 26))
            .OnBackdropClick(null);
        // The backdrop's button is looked up by name in the finished popup, so this has to follow
        // the building of the layout.
        popup._btnBg = layout.Require<Button>("BtnBg");
        return layout.ClosesOnBack().With(popup);
    }

    /// <summary>
    /// One key yields both texts: "TEAM_QUICK" is the heading and "TEAM_QUICK_INFO" the line below
    /// it, so a new choice needs both entries.
    /// </summary>
    static SceneObject Choice(string name, ButtonLook look, string icon, string key) =>
        Kit.Button(name, look, null,
                Kit.Image("Icon", icon, 84, 84).Pin(Align.Left, 24, 3),
                Kit.Text(key, TextStyle.Title.Sized(36).Left, 440, 46).At(52, 22),
                Kit.Text($"{key}_INFO", TextStyle.Body.Sized(22).Left, 440, 30).At(52, -20))
            .Size(600, 122);
}
