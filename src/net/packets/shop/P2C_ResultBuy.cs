namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestBuy"/>.</summary>
public sealed class P2C_ResultBuy() : PlayAnswer(Protocol.P2C_ResultBuy)
{
    /// <summary>The name of a <see cref="CDefine.BuyType"/>.</summary>
    public string m_BuyType = "";

    public string m_ID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_BuyType).Field(ref m_ID);
}
