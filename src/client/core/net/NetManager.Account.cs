/*
 * Handles the server's answers about the player's own account and login. The dispatcher finds the
 * handlers by their PacketHandler mark and picks the protocol from the type of their last
 * parameter. Refused P2C requests are reported by Succeeded, which can end the game for some
 * codes, while G2C answers go through GateAccepted. Windows are looked up with OrNull, so a closed
 * one is skipped.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
    [PacketHandler]
    void P2C_ResultNickname(P2C_ResultNickname answer)
    {
        if (!Succeeded(answer))
        {
            // Succeeded has already told the player the reason; this lets them try another name.
            UILobby.instance.OrNull()?.ShowNickNameInput();
            return;
        }

        Account.Nickname = answer.m_Nickname;
        if (UIGoods.instance.OrNull() is { } goods)
            goods._txtNickName.Text = answer.m_Nickname;
        UILobby.instance.OrNull()?.HideNickNameInput();
        AnalyticsMgr.Instance.eventNewUserFunnel(eNewUserFunnel.Nickname_Create_05);
    }

    // The device keeps its own sound settings, whatever the server has stored.
    [PacketHandler]
    void P2C_ResultOption(P2C_ResultOption answer) => Log.Debug($"P2C_ResultOption : {(Result)answer.m_Result}");

    [PacketHandler]
    void P2C_ResultDelete(P2C_ResultDelete answer)
    {
        if (!Succeeded(answer))
            return;

        // The flag must be false before the boot scenes run again: UIPatcher reads it and would go
        // to the title if it were still true.
        PXSessionForCustomUI.Logout(callback: null);
        Game.bAuthenticated = false;
        Game.loadSceneAsync(BootScene.Config);
    }

    [PacketHandler]
    void G2C_ResultForgotPassword(G2C_ResultForgotPassword answer)
    {
        if (GateAccepted(answer.m_Result))
            UIPopupMsg.Tell($"{Language.Get("LOGIN_CHECK_EMAIL_MESSAGE1")}\n{answer.m_Mail}");
    }

    [PacketHandler]
    void G2C_ResultCreateAccount(G2C_ResultCreateAccount answer)
    {
        if (GateAccepted(answer.m_Result))
            SwitchToAccount(answer.m_AccountID, answer.m_Password, BootScene.Title);
    }

    [PacketHandler]
    void P2C_ResultCreateAccount(P2C_ResultCreateAccount answer)
    {
        // This account restarts from the first boot scene, which opens the session again, whereas
        // the one from the gate goes on to the title.
        if (Succeeded(answer))
            SwitchToAccount(answer.m_AccountID, answer.m_Password, BootScene.Start);
    }

    [PacketHandler]
    void P2C_ResultChangePassword(P2C_ResultChangePassword answer)
    {
        if (!Succeeded(answer))
            return;

        StoredAccount.RememberPassword(answer.m_Password);
        UIChangePassword.instance.OrNull()?.hide();
        UIPopupMsg.Tell("비밀번호 변경 완료");
    }

    [PacketHandler]
    void P2C_ResultChangeMail(P2C_ResultChangeMail answer)
    {
        // Succeeded comes first so that a refusal is reported outside the lobby too. A success
        // that arrives outside the lobby is dropped, and Account.Mail keeps its old value.
        if (!Succeeded(answer) || !Game.IsInLobby)
            return;

        Account.Mail = answer.m_Mail;
        UIOption.instance.OrNull()?.setEmail();
        UIPopupMsg.Tell($"{Language.Get("MEMBER_EMAIL_INSERT_SUCCESS")}\n{answer.m_Mail}");
    }

    static void SwitchToAccount(string accountID, string password, string nextScene)
    {
        StoredAccount.Remember(CDefine.CertType.Quorvane, accountID, password);
        Game.loadScene(nextScene);
    }

    /// <summary>The login screen's refusals all show in a box, and none of them ends the game.</summary>
    static bool GateAccepted(ushort result)
    {
        if ((Result)result == Result.Success)
            return true;

        UIPopupMsg.Tell(GetErrorText(result));
        return false;
    }
}
