/*
 * Carries two strings, the Facebook id and then the certificate, in the order that Fields chains
 * them.
 */
namespace Packet_C2P;

/// <summary>Links a social network login.</summary>
public sealed class C2P_ReportLoginFacebook() : PlayRequest(Protocol.C2P_ReportLoginFacebook)
{
    public string m_FacebookID = "";
    public string m_CertString = "";

    protected override void Fields(NetFields f) => f.Field(ref m_FacebookID).Field(ref m_CertString);
}
