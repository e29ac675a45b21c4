namespace SNetwork;

/// <summary>The base of every packet. A packet states its number and cipher here, and its fields in one list.</summary>
public abstract class NetPacket(ushort protocol, CryptType crypt) : NetRecord, INetPacket
{
    public CryptType GetCrypt() => crypt;

    public ushort GetProtocol() => protocol;

    protected override void Fields(NetFields f)
    {
        // Many packets are nothing but their number.
    }
}
