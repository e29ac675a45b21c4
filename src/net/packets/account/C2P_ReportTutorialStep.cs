namespace Packet_C2P;

/// <summary>Stores how far the tutorial has come.</summary>
public sealed class C2P_ReportTutorialStep() : PlayRequest(Protocol.C2P_ReportTutorialStep)
{
    public int m_TutorialStep;

    protected override void Fields(NetFields f) => f.Field(ref m_TutorialStep);
}
