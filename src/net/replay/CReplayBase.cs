namespace Global;

/// <summary>One moment of a recorded battle.</summary>
public class CReplayBase
{
    /// <summary>Seconds of match time at which the entry is played.</summary>
    public float Time;

    /// <summary>The user index whose session received the packet; -1 when every player did.</summary>
    public int UserIdx;

    public virtual INetPacket? GetPacket() => null;
}
