/*
 * Follows the result code and slot index with a list of assets, empty unless something fills it.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestRunGacha"/>.</summary>
public sealed class P2C_ResultRunGacha() : PlayAnswer(Protocol.P2C_ResultRunGacha)
{
    public int m_GachaIdx;
    public List<CAssetData> m_AssetList = [];

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_GachaIdx).Field(m_AssetList);
}
