namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestUseCoupon"/>.</summary>
public sealed class P2C_ResultUseCoupon() : PlayAnswer(Protocol.P2C_ResultUseCoupon);
