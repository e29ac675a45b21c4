namespace Packet_C2P;

/// <summary>Asks to play a stage. The tutorial battles are the stages -1 and 0.</summary>
public sealed class C2P_RequestPlayStart() : PlayRequest(Protocol.C2P_RequestPlayStart)
{
    public int m_PlayKey;
    public int m_Stage;

    protected override void Fields(NetFields f) => f.Field(ref m_PlayKey).Field(ref m_Stage);
}
