/*
 * Returns the result code and then both switches, in the request's order of music before sound.
 */
namespace Packet_C2P;

/// <summary>Answers <see cref="C2P_RequestOption"/>.</summary>
public sealed class P2C_ResultOption() : PlayAnswer(Protocol.P2C_ResultOption)
{
    public bool m_MusicOn;
    public bool m_SoundOn;

    protected override void Fields(NetFields f) => f.Field(ref m_Result).Field(ref m_MusicOn).Field(ref m_SoundOn);
}
