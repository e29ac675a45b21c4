namespace SNetwork;

/// <summary>A record that travels on its own. Its cipher and protocol number are constants of its class.</summary>
public interface INetPacket : INetSerialize
{
    CryptType GetCrypt();

    ushort GetProtocol();
}
