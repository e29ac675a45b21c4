namespace Lanekeep.Server;

/// <summary>
/// The players and the rules, apart from sockets and storage. Each topic registers its requests and hooks here. It is
/// only ever used on the server's thread.
/// </summary>
public sealed partial class World
{
    /// <summary>The most game time that is stepped through at once; a clock put forward skips the rest.</summary>
    static readonly TimeSpan MaxCatchUp = TimeSpan.FromSeconds(5);

    readonly IAccountStore _store;
    readonly Func<ServerSettings> _settings;
    DateTime _tickedUntil = SClock.UtcNow;
    DateTime _nextSecond = SClock.UtcNow;

    internal World(
        IAccountStore store,
        IOutbox outbox,
        Worker worker,
        Func<ServerSettings> settings,
        SRandom random,
        string replayFolder)
    {
        _store = store;
        _settings = settings;
        Outbox = outbox;
        Worker = worker;
        Random = random;
        ReplayFolder = replayFolder;

        foreach (var (account, document) in store.LoadAll())
            Players.Add(new Player(this, account, document));
        if (Transact(() => Topics.Install(this)) is { } error)
            throw new ServerStartException($"Cannot set the game up: {error.Message}", error);
    }

    /// <summary>One fixed step of game time, in seconds. Each handler is a transaction of its own.</summary>
    public event Action<float>? Ticked;

    /// <summary>About once a second of game time. Each handler is a transaction of its own.</summary>
    public event Action? EverySecond;

    /// <summary>A login has been accepted, and the account is about to be sent.</summary>
    public event Action<Player>? LoggingIn;

    /// <summary>The player's session was lost or replaced.</summary>
    public event Action<Player>? LoggedOut;

    /// <summary>The account has passed a daily reset; raised once, however many days it has missed.</summary>
    public event Action<Player>? DayBegan;

    internal event Action<Player>? PresenceChanged;

    /// <summary>Asked at the end of a login: true when it took the player back into a battle, not the lobby.</summary>
    public Func<Player, bool>? Rejoin { get; set; }

    /// <summary>Lets the host act on a player's seat, as one step of the battle, if there is one.</summary>
    public Action<Player, Action<PlayServer.CMatchUser>>? VisitSeat { get; internal set; }

    public Roster Players { get; } = new();

    public ServerSettings Settings => _settings();

    public SRandom Random { get; }

    /// <summary>The folder that the content server serves replays from. It may not exist yet.</summary>
    public string ReplayFolder { get; }

    internal IOutbox Outbox { get; }

    internal Worker Worker { get; }

    /// <summary>A fresh copy of the settings that battles run with.</summary>
    public CDefineValue CreateDefines()
    {
        var defines = SCopy<CDefineValue>.DeepCopy(GameData.Defines);
        defines.MatchSec = Settings.MatchSec ?? defines.MatchSec;
        return defines;
    }

    /// <summary>Raises the ticks that the game's clock has made due.</summary>
    /// <returns>Whether there were any.</returns>
    internal bool Advance()
    {
        var now = SClock.UtcNow;
        var step = TimeSpan.FromSeconds(1) / Settings.TickRate;
        if ((now - _tickedUntil).Duration() > MaxCatchUp)
            (_tickedUntil, _nextSecond) = (now - MaxCatchUp, now);

        bool isDue = _tickedUntil + step <= now;
        for (; _tickedUntil + step <= now; _tickedUntil += step)
        {
            foreach (var handler in Delegate.EnumerateInvocationList(Ticked))
                Transact(() => handler((float)step.TotalSeconds));
        }

        if (now >= _nextSecond)
        {
            _nextSecond = now.AddSeconds(1);
            foreach (var handler in Delegate.EnumerateInvocationList(EverySecond))
                Transact(handler);
        }

        return isDue;
    }

    internal void RaiseLoggingIn(Player player) => LoggingIn?.Invoke(player);

    internal void RaiseLoggedOut(Player player) => LoggedOut?.Invoke(player);

    internal void RaiseDayBegan(Player player) => DayBegan?.Invoke(player);
}
