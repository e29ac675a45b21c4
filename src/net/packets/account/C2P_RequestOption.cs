/*
 * Carries both switches together, music before sound, so a change to one sends the other too.
 */
namespace Packet_C2P;

/// <summary>Stores the audio switches.</summary>
public sealed class C2P_RequestOption() : PlayRequest(Protocol.C2P_RequestOption)
{
    public bool m_MusicOn;
    public bool m_SoundOn;

    protected override void Fields(NetFields f) => f.Field(ref m_MusicOn).Field(ref m_SoundOn);
}
