/*
 * Returns the result and a product id, where the request sends a platform, receipt, currency and
 * price.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestBilling"/>.</summary>
public sealed class P2C_ResultBilling() : PlayAnswer(Protocol.P2C_ResultBilling)
{
    public string m_ProductID = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_ProductID);
}
