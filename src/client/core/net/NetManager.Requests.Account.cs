/*
 * Builds the packets for accounts, login, push settings and options, and hands them to a sender.
 * The two C2G packets go out through WriteGateServer; the C2P packets use ReliableWrite, except
 * for the parameterless delete request, which uses requestPlayMsg. The methods copy their
 * arguments unchecked and return nothing, so a caller learns the outcome only from what the server
 * sends later. No account state is changed here.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
    /// <summary>
    /// The three strings are easy to swap without a compile error: here the certificate type comes
    /// last, while C2P_RequestLoginAccount takes it second.
    /// </summary>
    public void C2G_RequestServer(string accountID, string userID, string certType) =>
        WriteGateServer(new C2G_RequestServer { m_CertType = certType, m_AccountID = accountID, m_UserID = userID });

    public void C2G_RequestCreateAccount(string id, string pw, string email) =>
        WriteGateServer(new C2G_RequestCreateAccount { m_AccountID = id, m_Password = pw, m_Mail = email });

    public void C2P_RequestLoginAccount(string accountID, string certType, string certString) =>
        ReliableWrite(new C2P_RequestLoginAccount
        {
            m_AccountID = accountID,
            m_CertType = certType,
            m_CertString = certString,
        });

    public void C2P_RequestCreateAccount(string id, string pw, string email) =>
        ReliableWrite(new C2P_RequestCreateAccount { m_AccountID = id, m_Password = pw, m_Mail = email });

    public void C2P_RequestChangePassword(string cur_pw, string new_pw) =>
        ReliableWrite(new C2P_RequestChangePassword { m_CurPassword = cur_pw, m_NewPassword = new_pw });

    public void C2P_RequestChangeMail(string email) => ReliableWrite(new C2P_RequestChangeMail { m_Mail = email });

    /// <summary>
    /// Sends whatever confirmation text the caller passes, so a player's own input can be forwarded
    /// for the server to judge.
    /// </summary>
    public void C2P_RequestDelete(string confirm) => ReliableWrite(new C2P_RequestDelete { m_Confirm = confirm });

    /// <summary>
    /// This overload fills in the confirmation constant itself, so calling it without an argument
    /// already counts as confirmed. The player has to be asked before the call.
    /// </summary>
    public void C2P_RequestDelete() => requestPlayMsg(new C2P_RequestDelete { m_Confirm = CDefine.DeleteConfirm });

    public void C2P_ReportCancelDelete() => ReliableWrite(new C2P_ReportCancelDelete());

    public void C2P_RequestNickname(string nickName) =>
        ReliableWrite(new C2P_RequestNickname { m_Nickname = nickName });

    /// <summary>
    /// Both switches travel together with the key, so a change of one of them has to resend the
    /// current values of the other fields.
    /// </summary>
    public void C2P_ReportPushKey(string platform, string pushKey, bool pushOn, bool nightPushOn) =>
        ReliableWrite(new C2P_ReportPushKey
        {
            m_Platform = platform,
            m_PushKey = pushKey,
            m_PushOn = pushOn,
            m_NightPushOn = nightPushOn,
        });

    /// <summary>
    /// Both settings are sent each time; the caller must pass the unchanged one too.
    /// </summary>
    public void C2P_RequestOption(bool musicOn, bool soundOn) =>
        ReliableWrite(new C2P_RequestOption { m_MusicOn = musicOn, m_SoundOn = soundOn });

    public void C2P_ReportTutorialStep(int tutorialStep) =>
        ReliableWrite(new C2P_ReportTutorialStep { m_TutorialStep = tutorialStep });
}
