/*
 * Carries the same two fields as X2X_Test, in the same order and likewise with CryptType.None.
 */
namespace Packet_X2X;

/// <summary>Echoes a probe.</summary>
public sealed class X2X_TestAck() : NetPacket((ushort)Protocol.X2X_TestAck, CryptType.None)
{
    public int m_TestValue;
    public string m_TestString = "";

    protected override void Fields(NetFields f) => f.Field(ref m_TestValue).Field(ref m_TestString);
}
