namespace Packet_C2P;

/// <summary>Hands in the stars of a stage or a tutorial battle.</summary>
public sealed class C2P_RequestPlayEnd() : PlayRequest(Protocol.C2P_RequestPlayEnd)
{
    public int m_PlayKey;
    public int m_Stage;
    public int m_Score;

    protected override void Fields(NetFields f) => f.Field(ref m_PlayKey).Field(ref m_Stage).Field(ref m_Score);
}
