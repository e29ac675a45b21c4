/*
 * Sends the code as the only field; P2C_ResultUseCoupon answers with no fields of its own.
 */
namespace Packet_C2P;

/// <summary>Redeems a coupon code.</summary>
public sealed class C2P_RequestUseCoupon() : PlayRequest(Protocol.C2P_RequestUseCoupon)
{
    public string m_Coupon = "";

    protected override void Fields(NetFields f) => f.Field(ref m_Coupon);
}
