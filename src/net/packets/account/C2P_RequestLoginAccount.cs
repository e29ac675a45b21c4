namespace Packet_C2P;

/// <summary>Logs in with a certificate alone.</summary>
public sealed class C2P_RequestLoginAccount() : PlayRequest(Protocol.C2P_RequestLoginAccount)
{
    public string m_AccountID = "";

    /// <summary>The name of a <see cref="CDefine.CertType"/>.</summary>
    public string m_CertType = "";

    public string m_CertString = "";

    protected override void Fields(NetFields f) =>
        f.Field(ref m_AccountID).Field(ref m_CertType).Field(ref m_CertString);
}
