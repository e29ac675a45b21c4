namespace Packet_C2P;

/// <summary>Replaces the state of the challenge run.</summary>
public sealed class P2C_ReportChallenge() : PlayReport(Protocol.P2C_ReportChallenge)
{
    public CChallengeData m_ChallengeData = new();

    protected override void Fields(NetFields f) => f.Field(m_ChallengeData);
}
