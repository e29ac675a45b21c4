/*
 * Returns the result, stage and score, plus a list of assets; the request's m_PlayKey is not sent
 * back.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestPlayEnd"/>.</summary>
public sealed class P2C_ResultPlayEnd() : PlayAnswer(Protocol.P2C_ResultPlayEnd)
{
    public int m_Stage;
    public int m_Score;
    public List<CAssetData> m_AssetList = [];

    protected override void Fields(NetFields f) =>
        f.Field(ref m_Result).Field(ref m_Stage).Field(ref m_Score).Field(m_AssetList);
}
