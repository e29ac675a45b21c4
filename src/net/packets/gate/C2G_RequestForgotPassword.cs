namespace Packet_C2G;

/// <summary>Asks for a password reminder by mail.</summary>
public sealed class C2G_RequestForgotPassword() : NetPacket((ushort)Protocol.C2G_RequestForgotPassword, CryptType.AES)
{
    public string m_AccountID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_AccountID);
}
