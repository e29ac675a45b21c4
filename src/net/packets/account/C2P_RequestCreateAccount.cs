namespace Packet_C2P;

/// <summary>Adds an id and a password to the present account.</summary>
public sealed class C2P_RequestCreateAccount() : PlayRequest(Protocol.C2P_RequestCreateAccount)
{
    public string m_AccountID = "";
    public string m_Password = "";
    public string m_Mail = "";

    protected override void Fields(NetFields f) => f.Field(ref m_AccountID).Field(ref m_Password).Field(ref m_Mail);
}
