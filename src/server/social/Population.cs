namespace Lanekeep.Server;

/// <summary>
/// What the simulated players do, so that one person alone has company: they accept friend requests, ask for cards
/// and give them, and one of them makes the first move. They follow the same rules as everyone.
/// </summary>
static class Population
{
    const int TutorialFinished = 5;

    public static void Install(World world)
    {
        SimulatedAccounts.Fill(world);

        var nextTurn = SClock.UtcNow.AddSeconds(world.Settings.PopulationTurnSec);
        world.EverySecond += () =>
        {
            if (SClock.UtcNow < nextTurn)
                return;

            nextTurn = SClock.UtcNow.AddSeconds(world.Settings.PopulationTurnSec);
            TakeTurn(world);
        };
    }

    static void TakeTurn(World world)
    {
        var simulated = world.Players.Where(player => player.IsSimulated).ToList();
        foreach (var player in simulated)
        {
            foreach (var request in Friendships.RequestsTo(player).ToList())
                Friendships.Reply(player, request.MailDBKey, accept: true);
            RequestCards(player);
        }

        foreach (var human in world.Players.Online)
        {
            Greet(human, simulated);
            GiveCard(human);
        }
    }

    /// <summary>Asks for a unit that some friend has cards of, so that there is a request to help with.</summary>
    static void RequestCards(Player player)
    {
        if (player.Account.Trade.IsInCooltime())
            return;

        var spare = player.Friends.SelectMany(friend => friend.Data.UnitList)
            .Where(unit => unit.Count > 0 && Trades.IsTradable(unit.ID) && player.FindUnit(unit.ID) is not null);
        if (player.World.Random.Pick(spare.ToList()) is { } wanted)
            Trades.Ask(player, wanted.ID);
    }

    static void Greet(Player human, List<Player> simulated)
    {
        if (human.Account.WasGreeted || !human.IsListed || human.Data.TutorialStep < TutorialFinished)
            return;

        human.Edit();
        human.Account.WasGreeted = true;
        if (simulated.MinBy(player => player.Account.Friends.Count) is { } greeter)
        {
            greeter.Edit().TodayAskFriendList.Clear();
            Friendships.Ask(greeter, human);
        }
    }

    /// <summary>One card a turn, so that a request fills up while the player watches.</summary>
    static void GiveCard(Player human)
    {
        var trade = human.Account.Trade;
        if (!Trades.IsOpen(trade))
            return;

        foreach (var friend in human.World.Random.Shuffled(human.Friends.Where(friend => friend.IsSimulated)))
        {
            // They win no chests and see no daily reset, so they are handed what a day of play would bring.
            friend.Edit().TodayTrade = 0;
            if (friend.FindUnit(trade.UnitID) is not { Count: > 0 })
                friend.AddCards(trade.UnitID, 1);
            if (Trades.Give(friend, human, trade.UnitID) == Result.Success)
                return;
        }
    }
}
