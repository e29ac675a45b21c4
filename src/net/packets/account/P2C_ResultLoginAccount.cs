/*
 * Hands CryptType.AES to the base constructor besides the protocol, and follows the result code
 * with the request's three fields in their order, then a token.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestLoginAccount"/>.</summary>
public sealed class P2C_ResultLoginAccount() : PlayAnswer(Protocol.P2C_ResultLoginAccount, CryptType.AES)
{
    public string m_AccountID = "";

    /// <summary>The name of a <see cref="CDefine.CertType"/>.</summary>
    public string m_CertType = "";

    public string m_CertString = "";
    public string m_CertToken = "";

    protected override void Fields(NetFields f) =>
        f.Field(ref m_Result).Field(ref m_AccountID).Field(ref m_CertType).Field(ref m_CertString)
            .Field(ref m_CertToken);
}
