namespace Packet_C2P;

/// <summary>Redeems a store receipt.</summary>
public sealed class C2P_RequestBilling() : PlayRequest(Protocol.C2P_RequestBilling)
{
    /// <summary>The name of a <see cref="CDefine.PlatformType"/>.</summary>
    public string m_Platform = "";

    public string m_Receipt = "";
    public string m_Currency = "";
    public float m_Price;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_Platform).Field(ref m_Receipt).Field(ref m_Currency).Field(ref m_Price);
}
