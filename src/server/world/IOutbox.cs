namespace Lanekeep.Server;

/// <summary>Holds what a transaction says until its changes are stored.</summary>
interface IOutbox
{
    /// <summary>Takes the packet as it is now; later changes to its records do not travel.</summary>
    void Send(long sessionKey, INetPacket packet);

    /// <summary>Closes the session after the packets sent so far.</summary>
    void Close(long sessionKey);

    /// <summary>Lets the session stay past the login deadline.</summary>
    void CompleteLogin(long sessionKey);

    void Release();

    void Discard();
}
