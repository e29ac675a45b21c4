namespace Packet_C2G;

/// <summary>Registers an account with an id and a password.</summary>
public sealed class C2G_RequestCreateAccount() : NetPacket((ushort)Protocol.C2G_RequestCreateAccount, CryptType.AES)
{
    public string m_AccountID = "";
    public string m_Password = "";
    public string m_Mail = "";

    protected override void Fields(NetFields f) => f.Field(ref m_AccountID).Field(ref m_Password).Field(ref m_Mail);
}
