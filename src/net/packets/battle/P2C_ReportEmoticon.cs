/*
 * Names the sender by m_UserIdx, which the matching request C2P_ReportEmoticon does not carry
 * itself.
 */
namespace Packet_C2P;

/// <summary>Someone shows an emoticon.</summary>
public sealed class P2C_ReportEmoticon() : PlayReport(Protocol.P2C_ReportEmoticon)
{
    public int m_UserIdx;
    public int m_EmoticonID;

    protected override void Fields(NetFields f) => f.Field(ref m_UserIdx).Field(ref m_EmoticonID);
}
