/*
 * Carries the new address as a single string, which starts out empty rather than null.
 */
namespace Packet_C2P;

/// <summary>Replaces the account's mail address.</summary>
public sealed class C2P_RequestChangeMail() : PlayRequest(Protocol.C2P_RequestChangeMail)
{
    public string m_Mail = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Mail);
}
