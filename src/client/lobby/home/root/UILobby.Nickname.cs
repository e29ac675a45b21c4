/*
 * Asks a new player for a nickname and sends the choice to the server. OnCreated opens the popup
 * when NeedsNickname holds, and the OK button leads to BtnEventNickNameChange, which checks the
 * banned words first. The popup stays open after sending, until HideNickNameInput is called.
 */
namespace Lanekeep.Client;

public sealed partial class UILobby
{
    TextField _inputNickName = null!;
    SceneObject popupmain = null!, popupnickname = null!;

    /// <summary>
    /// HasUserData is tested first, so the account is not read before there is one. The other two
    /// tests limit the question to a nameless player at the first chest of the tutorial.
    /// </summary>
    static bool NeedsNickname =>
        Game.HasUserData && Account.Nickname.Length == 0 && Game.getTutorialStep() == GameMgr.eTypeTutorial.E_OPEN_BOX1;

    /// <summary>Opens the nickname popup with an empty field.</summary>
    public void ShowNickNameInput()
    {
        // The frame lies inside the page and HideNickNameInput turns both off, so both must be
        // turned on again.
        popupmain.SetActive(true);
        popupnickname.SetActive(true);
        _inputNickName.Text = "";
    }

    public void HideNickNameInput()
    {
        popupnickname.SetActive(false);
        popupmain.SetActive(false);
    }

    public void BtnEventNickNameChange()
    {
        var nickname = _inputNickName.Text;
        // Only a whole name that equals a banned word, case included, is refused; a longer name
        // that contains one is sent.
        if (DBBanWordTable.instance.GetRowList().Any(row => row.BanWord == nickname))
            UIPopupMsg.Tell(Texts.Error("NICKNAMEBANNED"));
        else
            NetManager.instance.C2P_RequestNickname(nickname);
    }

    SceneObject NicknamePopup() =>
        Kit.Page("NicknamePopup",
                Kit.Image("Landscape", "UI/Background/Waiting", 1160, 1280),
                Kit.Panel("Frame", 620, 440,
                        Kit.Image("Guide", GuideKit.Portrait(GuideMood.Cheers), 320, 300).Pin(Align.Top, 0, 296),
                        Kit.Title("NICKNAME_TITLE"),
                        Kit.Text("NICKNAME_QUESTION", TextStyle.Paragraph.Sized(28), 560, 80).At(0, 82),
                        Kit.Field("InputNickname", "NICKNAME_HINT", 500).At(0, -4).Bind(out _inputNickName),
                        Kit.Text("NICKNAME_RULE", TextStyle.Caption, 560, 34).At(0, -64),
                        Kit.ButtonRow(Kit.Button("BtnNickname", "OK", ButtonLook.Primary, BtnEventNickNameChange)
                            .Sounding(callbackBtnDownSnd2)))
                    .At(0, -60)
                    .With(new PopIn())
                    .Bind(out popupnickname))
            .StaysOnBack()
            .Hidden()
            .Bind(out popupmain);
}
