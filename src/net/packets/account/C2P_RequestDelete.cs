namespace Packet_C2P;

/// <summary>Marks the account for deletion.</summary>
public sealed class C2P_RequestDelete() : PlayRequest(Protocol.C2P_RequestDelete)
{
    public string m_Confirm = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Confirm);
}
