namespace Lanekeep.Client;

public sealed partial class UIPopup2vs2Battle
{
    public static SceneObject Layout()
    {
        var popup = new UIPopup2vs2Battle();
        return Kit.Popup("TeamChoice", 640, 720,
                Kit.Title("TEAM_CHOICE_TITLE"),
                Kit.CloseButton(popup.hide),
                Kit.Inset("Picture", 600, 320, Kit.Image("Teams", "UI/Waiting/Versus_2", 520, 320))
                    .Pin(Align.Top, 0, -100),
                Kit.Column("Choices", 14,
                        Choice("BtnQuickMatch", ButtonLook.Primary, Icons.Swords, "TEAM_QUICK", popup.PlayWithAnyone),
                        Choice("BtnWithFriend", ButtonLook.Secondary, Icons.Friends, "TEAM_FRIEND",
                            popup.PlayWithFriend))
                    .Pin(Align.Bottom, 0, 26))
            .OnBackdropClick(popup.hide)
            .ClosesOnBack()
            .With(popup);
    }

    static SceneObject Choice(string name, ButtonLook look, string icon, string key, Action onClick) =>
        Kit.Button(name, look, onClick,
                Kit.Image("Icon", icon, 84, 84).Pin(Align.Left, 24, 3),
                Kit.Text(key, TextStyle.Title.Sized(36).Left, 440, 46).At(52, 22),
                Kit.Text($"{key}_INFO", TextStyle.Body.Sized(22).Left, 440, 30).At(52, -20))
            .Size(600, 122);
}
