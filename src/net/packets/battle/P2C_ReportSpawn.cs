namespace Packet_C2P;

/// <summary>Introduces an actor.</summary>
public sealed class P2C_ReportSpawn() : PlayReport(Protocol.P2C_ReportSpawn)
{
    /// <summary>The owner; negative for a neutral.</summary>
    public int m_UserIdx;

    public int m_UnitID;
    public int m_UnitIdx;

    /// <summary>A <see cref="CDefine.StateType"/>.</summary>
    public byte m_State;

    public int m_Level;
    public int m_MaxHp;
    public int m_Hp;
    public int m_LineIdx;
    public VECTOR3 m_Pos;
    public VECTOR3 m_DstPos;

    /// <summary>The actor that this one copies; -1 for none.</summary>
    public int m_CloneIdx = -1;

    /// <summary>The actor that this one serves; -1 for none.</summary>
    public int m_MasterIdx = -1;

    public bool m_Reconnect;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_UserIdx).Field(ref m_UnitID).Field(ref m_UnitIdx).Field(ref m_State).Field(ref m_Level)
            .Field(ref m_MaxHp).Field(ref m_Hp).Field(ref m_LineIdx).Field(ref m_Pos).Field(ref m_DstPos)
            .Field(ref m_CloneIdx).Field(ref m_MasterIdx).Field(ref m_Reconnect);
}
