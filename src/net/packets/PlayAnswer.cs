namespace Packet_C2P;

/// <summary>The play server's answer to a request, which opens with a result code.</summary>
public abstract class PlayAnswer(Protocol protocol, CryptType crypt = CryptType.XOR) : PlayReport(protocol, crypt)
{
    /// <summary>A <see cref="Packet_Result.Result"/>.</summary>
    public ushort m_Result;

    protected override void Fields(NetFields f) => f.Field(ref m_Result);
}
