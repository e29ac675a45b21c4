namespace Packet_C2P;

/// <summary>Sends a stocked card down a lane.</summary>
public sealed class C2P_RequestSpawn() : PlayRequest(Protocol.C2P_RequestSpawn)
{
    public int m_UnitID;
    public int m_SpawnIdx;

    protected override void Fields(NetFields f) => f.Field(ref m_UnitID).Field(ref m_SpawnIdx);
}
