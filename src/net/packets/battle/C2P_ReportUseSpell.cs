namespace Packet_C2P;

/// <summary>Casts the held spell on the lanes of a spawn point.</summary>
public sealed class C2P_ReportUseSpell() : PlayRequest(Protocol.C2P_ReportUseSpell)
{
    public int m_BaseUserIdx;
    public int m_SpawnIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_BaseUserIdx).Field(ref m_SpawnIdx);
}
