/*
 * Carries the current password ahead of the new one; both are strings, so swapping them would
 * still compile.
 */
namespace Packet_C2P;

/// <summary>Replaces the account's password.</summary>
public sealed class C2P_RequestChangePassword() : PlayRequest(Protocol.C2P_RequestChangePassword)
{
    public string m_CurPassword = "";
    public string m_NewPassword = "";

    protected override void Fields(NetFields f) => f.Field(ref m_CurPassword).Field(ref m_NewPassword);
}
