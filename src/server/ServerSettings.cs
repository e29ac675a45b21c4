namespace Lanekeep.Server;

/// <summary>The numbers that are the server's own choice: the "Server" section of <c>settings.json</c>.</summary>
public sealed partial record ServerSettings
{
    /// <summary>Steps of the running battles in one second of game time.</summary>
    public int TickRate { get; init; } = 30;

    /// <summary>Replaces the length of a battle that the match settings give.</summary>
    public int? MatchSec { get; init; }

    /// <summary>A session that is silent for this many seconds of real time is closed.</summary>
    public double SessionTimeoutSec { get; init; } = 30;

    /// <summary>
    /// A connection to the gate or the play server that has not logged in after this many seconds of real time is
    /// closed, heartbeats or not. The game sends its request as soon as it has connected, and gives up on a silent
    /// server after 15 s; this is twice that.
    /// </summary>
    public double LoginDeadlineSec { get; init; } = 30;

    /// <summary>
    /// The connections that each port holds at once; more are closed unread. It is lowered when the process may not
    /// open enough files for all three ports.
    /// </summary>
    public int MaxConnectionsPerPort { get; init; } = 4000;

    /// <summary>The connections that each port holds at once from one address.</summary>
    public int MaxConnectionsPerAddress { get; init; } = 500;

    /// <summary>The gate's port; 0 takes a free one. Clients learn it from the configuration.</summary>
    public ushort GatePort { get; init; }

    /// <summary>The play server's port; 0 takes a free one. Clients learn it from the gate.</summary>
    public ushort PlayPort { get; init; }

    public string MinVersion { get; init; } = "1.0.0";

    public DateTimeOffset? MaintenanceStart { get; init; }

    /// <summary>Null leaves a maintenance that has begun without an end.</summary>
    public DateTimeOffset? MaintenanceEnd { get; init; }

    /// <summary>The user ids and player ids that clients let play during maintenance.</summary>
    public string[] MaintenanceWhiteList { get; init; } = [];

    /// <summary>Runs across the lobby after each login: plain text, or a JSON object of texts by language.</summary>
    public string LobbyNotice { get; init; } = "";

    /// <summary>Anyone who reaches the gate can make an account, and all of them are held in memory.</summary>
    public int MaxAccounts { get; init; } = 10_000;

    public int StartingGold { get; init; } = 200;

    public int StartingGems { get; init; } = 100;

    /// <summary>The number of units in the shop's daily card offer.</summary>
    public int CardOfferSlots { get; init; } = 3;

    /// <summary>How long the special offers stand before they are renewed.</summary>
    public int SpecialOfferDays { get; init; } = 3;

    /// <summary>The chance, from 0 to 1, that a daily reward of gems is doubled.</summary>
    public double DoubleRewardChance { get; init; } = 0.15;

    /// <summary>What each code gives, once an account. Letter case does not matter.</summary>
    public Dictionary<string, CAssetData[]> Coupons { get; init; } = [];

    /// <summary>The gold for giving a friend one card, by the card's grade.</summary>
    public int[] GiftGold { get; init; } = [5, 50];

    /// <summary>The experience for giving a friend one card, by the card's grade.</summary>
    public int[] GiftExp { get; init; } = [1, 10];

    public int DailyFriendRequests { get; init; } = 20;

    /// <summary>The number of simulated players, who are made when the server starts.</summary>
    public int Population { get; init; } = 40;

    /// <summary>How many seconds of game time pass between the simulated players' turns.</summary>
    public double PopulationTurnSec { get; init; } = 5;

    /// <exception cref="InvalidDataException">The file is malformed.</exception>
    public static ServerSettings FromFile() => SSettings.Section<ServerSettings>("Server");
}
