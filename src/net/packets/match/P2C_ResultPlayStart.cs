/*
 * Returns the result and the stage, where -1 and 0 are tutorial battles, not missing values.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestPlayStart"/>.</summary>
public sealed class P2C_ResultPlayStart() : PlayAnswer(Protocol.P2C_ResultPlayStart)
{
    public int m_Stage;

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_Stage);
}
