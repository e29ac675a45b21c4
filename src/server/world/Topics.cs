/*
 * Has the topics register their requests and hooks while the world is being built, after its
 * accounts are loaded. If one throws, for instance by claiming a protocol number already taken,
 * the server does not start. Handlers of one event run in the order they were added.
 */
namespace Lanekeep.Server;

/// <summary>Every topic of the play server. A new one is a line here.</summary>
static class Topics
{
    public static void Install(World world)
    {
        Logins.Install(world);
        Profiles.Install(world);
        SignUps.Install(world);
        Calendar.Install(world);
        Stages.Install(world);
        Chests.Install(world);
        Mailbox.Install(world);
        Shop.Install(world);
        Billing.Install(world);
        Coupons.Install(world);
        Decks.Install(world);
        DailyRewards.Install(world);
        Missions.Install(world);
        Achievements.Install(world);
        Friendships.Install(world);
        Trades.Install(world);
        MessengerInvitations.Install(world);
        Ranking.Install(world);
        Population.Install(world);
        Battles.Install(world);
    }
}
