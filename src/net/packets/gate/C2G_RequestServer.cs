namespace Packet_C2G;

/// <summary>Asks the gate where to play and under which keys.</summary>
public sealed class C2G_RequestServer() : NetPacket((ushort)Protocol.C2G_RequestServer, CryptType.AES)
{
    /// <summary>The name of a <see cref="CDefine.CertType"/>.</summary>
    public string m_CertType = "";

    public string m_AccountID = "";
    public string m_UserID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_CertType).Field(ref m_AccountID).Field(ref m_UserID);
}
