namespace Packet_X2X;

/// <summary>A probe for trying a connection by hand.</summary>
public sealed class X2X_Test() : NetPacket((ushort)Protocol.X2X_Test, CryptType.None)
{
    public int m_TestValue;
    public string m_TestString = "";

    protected override void Fields(NetFields f) => f.Field(ref m_TestValue).Field(ref m_TestString);
}
