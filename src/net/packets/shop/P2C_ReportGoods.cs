namespace Packet_C2P;

/// <summary>Replaces the special offers and the ticket.</summary>
public sealed class P2C_ReportGoods() : PlayReport(Protocol.P2C_ReportGoods)
{
    public List<CGoodsData> m_GoodsList = [];

    protected override void Fields(NetFields f) => f.Field(m_GoodsList);
}
