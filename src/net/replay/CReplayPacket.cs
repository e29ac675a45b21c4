namespace Global;

/// <summary>A recorded report. In the XML its type is "CReplayPacketOf" and the packet's class name.</summary>
public sealed class CReplayPacket<T> : CReplayBase
    where T : class, INetPacket
{
    public T? Packet;

    public CReplayPacket()
    {
    }

    public CReplayPacket(float time, int userIdx, T packet)
    {
        Time = time;
        UserIdx = userIdx;
        Packet = packet;
    }

    public override INetPacket? GetPacket() => Packet;
}
