/*
 * Tells the client where to connect, as m_IP and m_Port, and with which ids, password and key
 * texts. The token holds both keys in one string, so a reader must split it at the colon.
 */
namespace Packet_C2G;

/// <summary>Answers <see cref="C2G_RequestServer"/>.</summary>
public sealed class G2C_ResultServer() : NetPacket((ushort)Protocol.G2C_ResultServer, CryptType.XOR)
{
    public ushort m_Result;
    public string m_AccountID = "";
    public string m_UserID = "";
    public string m_Password = "";
    public string m_IP = "";
    public ushort m_Port;

    /// <summary>The play session's key texts, as "xorKey:aesKey".</summary>
    public string m_Token = "";

    protected override void Fields(NetFields f) =>
        f.Field(ref m_Result).Field(ref m_AccountID).Field(ref m_UserID).Field(ref m_Password).Field(ref m_IP)
            .Field(ref m_Port).Field(ref m_Token);
}
