namespace Packet_C2P;

/// <summary>The player has begun to watch a replay.</summary>
public sealed class C2P_ReportViewReplay() : PlayRequest(Protocol.C2P_ReportViewReplay)
{
    /// <summary>Highlights rather than own replays.</summary>
    public bool m_TVReplay;

    protected override void Fields(NetFields f) => f.Field(ref m_TVReplay);
}
