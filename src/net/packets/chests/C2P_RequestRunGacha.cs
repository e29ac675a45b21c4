namespace Packet_C2P;

/// <summary>Opens the chest in a slot.</summary>
public sealed class C2P_RequestRunGacha() : PlayRequest(Protocol.C2P_RequestRunGacha)
{
    public int m_GachaIdx;

    /// <summary>Pay gems if the chest is still locked.</summary>
    public bool m_UseCash;

    protected override void Fields(NetFields f) => f.Field(ref m_GachaIdx).Field(ref m_UseCash);
}
