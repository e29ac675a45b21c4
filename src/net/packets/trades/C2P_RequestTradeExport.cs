namespace Packet_C2P;

/// <summary>Gives one card to a friend who asked.</summary>
public sealed class C2P_RequestTradeExport() : PlayRequest(Protocol.C2P_RequestTradeExport)
{
    public string m_FriendUserID = "";
    public int m_UnitID;

    protected override void Fields(NetFields f) => f.Field(ref m_FriendUserID).Field(ref m_UnitID);
}
