/*
 * Carries an address, a port and a type, followed by the one pending request that the type
 * selects. Fields serves both directions: m_Type decides which of the nullable requests Embed
 * reads or writes, and the others stay untouched.
 */
namespace Packet_C2P;

/// <summary>Sends the player to another play server, with the request to repeat there.</summary>
public sealed class P2C_ReportChangeServer() : PlayReport(Protocol.P2C_ReportChangeServer)
{
    public string m_IP = "";
    public ushort m_Port;

    /// <summary>A <see cref="CDefine.ChangeServerType"/>.</summary>
    public byte m_Type;

    public C2P_RequestMatch? m_RequestMatch;
    public C2P_RequestAskParty? m_RequestAskParty;
    public C2P_RequestAnswerParty? m_RequestAnswerParty;
    public C2P_RequestAskFriendMatch? m_RequestAskFriendMatch;
    public C2P_RequestAnswerFriendMatch? m_RequestAnswerFriendMatch;
    public C2P_RequestChallenge? m_RequestChallenge;

    protected override void Fields(NetFields f)
    {
        f.Field(ref m_IP).Field(ref m_Port).Field(ref m_Type);
        // The type picks the layout of what follows, so a failed header must not reach the switch.
        if (!f.Succeeded)
            return;

        switch ((CDefine.ChangeServerType)m_Type)
        {
            case CDefine.ChangeServerType.Match:
                Embed(f, ref m_RequestMatch);
                break;
            case CDefine.ChangeServerType.AskParty:
                Embed(f, ref m_RequestAskParty);
                break;
            case CDefine.ChangeServerType.AnswerParty:
                Embed(f, ref m_RequestAnswerParty);
                break;
            case CDefine.ChangeServerType.AskFriendMatch:
                Embed(f, ref m_RequestAskFriendMatch);
                break;
            case CDefine.ChangeServerType.AnswerFriendMatch:
                Embed(f, ref m_RequestAnswerFriendMatch);
                break;
            case CDefine.ChangeServerType.Challenge:
                Embed(f, ref m_RequestChallenge);
                break;
        }
    }

    static void Embed<T>(NetFields f, ref T? request)
        where T : PlayRequest, new()
    {
        // Reading needs an instance to fill; writing takes the one that the sender has set.
        if (f.IsReading)
            request = new T();

        // Null is possible here just when writing: a sender that sets type Match but leaves
        // m_RequestMatch null makes the packet fail.
        if (request is null)
            f.Fail();
        else
            f.Field(request);
    }
}
