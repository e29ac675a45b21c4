namespace Lanekeep.Server;

public sealed partial class World
{
    readonly Dictionary<ushort, Route> _routes = [];

    /// <summary>Handles a request that has an answer. The handler fills the answer in and returns its code.</summary>
    public void Answer<TRequest, TAnswer>(Func<Player, TRequest, TAnswer, Result> handler)
        where TRequest : PlayRequest, new()
        where TAnswer : PlayAnswer, new() => On<TRequest>((player, request) =>
        {
            var answer = new TAnswer();
            player.Answer(answer, handler(player, request, answer));
        });

    /// <summary>Handles a request whose answer is nothing but its code.</summary>
    public void Answer<TRequest, TAnswer>(Func<Player, TRequest, Result> handler)
        where TRequest : PlayRequest, new()
        where TAnswer : PlayAnswer, new() =>
        Answer<TRequest, TAnswer>((player, request, _) => handler(player, request));

    /// <summary>Handles a packet of a logged-in player, with the account edited and its timers up to date.</summary>
    public void On<TRequest>(Action<Player, TRequest> handler)
        where TRequest : PlayRequest, new() => OnFrequent<TRequest>((player, request) =>
        {
            player.Edit();
            Calendar.CatchUp(player);
            handler(player, request);
        });

    /// <summary>Like <see cref="On"/>, for battle traffic: the account is not edited up front.</summary>
    public void OnFrequent<TRequest>(Action<Player, TRequest> handler)
        where TRequest : PlayRequest, new() => OnSession<TRequest>((sessionKey, request) =>
        {
            if (!Players.Sessions.TryGetValue(sessionKey, out var player))
                Outbox.Close(sessionKey);
            else if (player.IsOnline)
                handler(player, request);
        });

    /// <summary>Handles a packet whether or not its session has logged in.</summary>
    internal void OnSession<TRequest>(Action<long, TRequest> handler)
        where TRequest : PlayRequest, new() => _routes.Add(
            new TRequest().GetProtocol(),
            new Route(() => new TRequest(), (sessionKey, request) => handler(sessionKey, (TRequest)request)));

    /// <summary>An empty request of that number; null when nothing handles it.</summary>
    internal PlayRequest? CreateRequest(ushort protocol) => _routes.GetValueOrDefault(protocol)?.Create();

    /// <returns>False when the request failed and was rolled back.</returns>
    internal bool Receive(long sessionKey, PlayRequest request) =>
        Transact(() => _routes[request.GetProtocol()].Handle(sessionKey, request)) is null;

    sealed record Route(Func<PlayRequest> Create, Action<long, PlayRequest> Handle);
}
