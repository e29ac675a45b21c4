namespace Packet_C2P;

/// <summary>Reads a mail and collects its rewards.</summary>
public sealed class C2P_RequestReadMail() : PlayRequest(Protocol.C2P_RequestReadMail)
{
    public string m_MailDBKey = "";
    public bool m_Delete;

    protected override void Fields(NetFields f) => f.Field(ref m_MailDBKey).Field(ref m_Delete);
}
