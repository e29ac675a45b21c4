using PlayServer;

namespace Lanekeep.Server;

/// <summary>A person's place in a running battle, which outlasts the sessions that hold it.</summary>
sealed class Seat(Battle battle, Player player, CMatchUser matchUser)
{
    /// <summary>
    /// A client starts its card timers when it sends and the server when it receives, so a request may come this many
    /// seconds before its time without being at fault.
    /// </summary>
    const double MaxEarlySec = 0.5;

    /// <summary>More orders than anyone can tap in that time.</summary>
    const int MaxHeldOrders = 16;

    const int EmoticonKinds = 12;

    /// <summary>A player may show this many emoticons, and one more for each second of the battle.</summary>
    const int EmoticonBurst = 10;

    readonly Queue<Order> _orders = [];
    int _emoticonsShown;

    public Battle Battle => battle;

    public Player Player => player;

    public CMatchUser MatchUser => matchUser;

    /// <summary>
    /// The player has logged in again, and must hear nothing until its battle scene asks for the picture.
    /// </summary>
    public bool AwaitsPicture { get; set; }

    /// <summary>Whether the seat's present session has the battle on screen.</summary>
    public bool IsPresent => matchUser.User is not null && !AwaitsPicture;

    public void Contract(int unitId) => Queue(
        dueTime: () => matchUser.GetTech(unitId) is { } tech
            ? matchUser.GetTech(tech.Tier - 1, tech.Line)?.ContractEndTime
            : null,
        () => matchUser.Contract(unitId));

    public void Create(int unitId) =>
        Queue(dueTime: () => matchUser.GetTech(unitId)?.NextCreateTime, () => matchUser.Create(unitId));

    public void Spawn(int unitId, int spawnIdx) => Queue(dueTime: () => null, () => matchUser.Spawn(unitId, spawnIdx));

    /// <summary>Drops a flood, which would swamp the other players and the recording.</summary>
    public void ShowEmoticon(int emoticonId, bool teamOnly)
    {
        if (emoticonId is < 0 or >= EmoticonKinds || _emoticonsShown >= EmoticonBurst + matchUser.Match.GetElapsedSec())
            return;

        _emoticonsShown++;
        matchUser.Match.Reports.P2C_ReportEmoticon(matchUser.UserIdx, emoticonId, teamOnly);
    }

    /// <summary>Takes the match time that a ping carried there and back.</summary>
    public void MeasurePing(double sentAt)
    {
        if (double.IsFinite(sentAt))
            matchUser.SetPing(matchUser.Match.CurTime - sentAt);
    }

    /// <summary>Carries out the orders in turn, up to the first that is a moment early.</summary>
    public void CarryOutDueOrders()
    {
        while (_orders.TryPeek(out var order) && (!IsEarly(order) || _orders.Count > MaxHeldOrders))
            _orders.Dequeue().CarryOut();
    }

    public void DropOrders() => _orders.Clear();

    void Queue(Func<double?> dueTime, Action carryOut)
    {
        _orders.Enqueue(new Order(dueTime, carryOut));
        CarryOutDueOrders();
    }

    bool IsEarly(Order order) => order.DueTime() - matchUser.Match.CurTime is > 0 and <= MaxEarlySec;

    /// <param name="DueTime">When the timer that the order waits for runs out; null when there is none.</param>
    /// <param name="CarryOut">Hands the order to the simulation, which checks and answers it.</param>
    sealed record Order(Func<double?> DueTime, Action CarryOut);
}
