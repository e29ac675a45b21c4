/*
 * Holds back what a transaction wants to send until its outcome is known. Send, Close and
 * CompleteLogin only fill two lists; Release then carries them out on the sockets, and Discard
 * forgets them. In the other direction, Handle turns a body into a request for the world that
 * Serve has set.
 */
namespace Lanekeep.Server;

/// <summary>Joins the play server's sockets to the world: requests in, and a transaction's packets out.</summary>
sealed class PlayPort(SNetSystem net) : PacketPort(net), IOutbox
{
    /// <summary>What waits for the commit, in order. An entry without a body closes its session.</summary>
    readonly List<(long SessionKey, byte[]? Body)> _held = [];

    readonly List<long> _loggedIn = [];

    World? _world;

    public void Serve(World world)
    {
        _world = world;
        Net.RegisterCloseSessionDelegate((sessionKey, _) => world.Transact(() => Logins.LogOut(world, sessionKey)));
    }

    /// <summary>
    /// Encoding here, not in Release, makes a packet that does not fit throw at the sender, before
    /// anything has gone out.
    /// </summary>
    public void Send(long sessionKey, INetPacket packet) => _held.Add((
        sessionKey,
        PacketCodec.Encode(packet, Net.Keys)
        ?? throw new InvalidOperationException($"{packet.GetType().Name} does not fit into a body.")));

    public void Close(long sessionKey) => _held.Add((sessionKey, null));

    public void CompleteLogin(long sessionKey) => _loggedIn.Add(sessionKey);

    public void Release()
    {
        // Logins are completed before the first held packet is sent.
        _loggedIn.ForEach(Net.CompleteLogin);
        _loggedIn.Clear();
        foreach (var (sessionKey, body) in _held)
        {
            if (body is null)
                Net.CloseSession(sessionKey);
            else
                Net.SendSession(sessionKey, body, (ushort)body.Length);
        }
        _held.Clear();
    }

    public void Discard()
    {
        _held.Clear();
        _loggedIn.Clear();
    }

    /// <summary>
    /// False, which closes the session, comes back before Serve has run, for a protocol the world
    /// has no request for, for a body that cannot be read, and when the world turns the request
    /// down.
    /// </summary>
    protected override bool Handle(long sessionKey, ushort protocol, byte[] body) =>
        _world?.CreateRequest(protocol) is { } request
        && Net.Read(sessionKey, request, body)
        && _world.Receive(sessionKey, request);
}
