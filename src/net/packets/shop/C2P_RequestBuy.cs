namespace Packet_C2P;

/// <summary>Spends gold or gems on goods, cards or an upgrade.</summary>
public sealed class C2P_RequestBuy() : PlayRequest(Protocol.C2P_RequestBuy)
{
    /// <summary>The name of a <see cref="CDefine.BuyType"/>.</summary>
    public string m_BuyType = "";

    /// <summary>A product id, a unit id in decimal, or empty.</summary>
    public string m_ID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_BuyType).Field(ref m_ID);
}
