/*
 * Fuzzes the server's request handlers. Reflection collects the concrete request types, Arbitrary
 * fills the public fields of one with values from small pools, and the test sends them from two
 * clients in rounds, moving game time by a second after each round. Draining the clients checks
 * that their sessions still answer, and the final look at both accounts checks that no balance
 * went below zero.
 */
using System.Text.RegularExpressions;

namespace Lanekeep.Server.Tests;

/// <summary>
/// Two friends send every request of the game with arbitrary fields, in and out of battles. A request that has no
/// handler, or that makes one throw, would close a session.
/// </summary>
public sealed partial class RandomRequestTests : BattleTest
{
    const int Rounds = 150;
    const int RequestsPerRound = 25;

    /// <summary>
    /// Found by reflection, so a new request class joins the test by itself unless its name matches
    /// LeftOut.
    /// </summary>
    static readonly Type[] Kinds =
    [
        .. typeof(PlayRequest).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PlayRequest)) && !LeftOut().IsMatch(type.Name)),
    ];

    /// <summary>
    /// Repeated entries weigh the draw: three of the fourteen are 0 and two are 1, so valid indexes
    /// come up often beside the extremes.
    /// </summary>
    static readonly int[] Numbers = [0, 0, 0, 1, 1, 2, 3, 4, 6, 8, -1, 3000, int.MinValue, int.MaxValue];

    /// <summary>
    /// The fixed seed repeats the same draws on each run, as long as the types, fields and pools
    /// keep their order.
    /// </summary>
    readonly SRandom _random = new(5);

    protected override ServerSettings Settings =>
        base.Settings with { Population = 6, MatchSec = 8, MinHighlights = 0 };

    [Fact]
    public async Task NoRequestBreaksAHandlerOrOverdrawsAnAccount()
    {
        var ann = await JoinAsync("ann");
        var bob = await JoinAsync(
            "bob", player => Friendships.Befriend(player, player.World.Players.Find(ann.UserID)!));
        string[] texts =
        [
            "", "0", "2", "-1", "ann", "bob", "Pip", "{}", "null", "Person", "Team", "2000_Money", "STORE_CHEST2",
            ann.UserID, bob.UserID, Receipt("ticket_30day", "1").m_Receipt, .. Enum.GetNames<BuyType>(),
        ];

        for (int round = 0; round < Rounds; round++)
        {
            foreach (var client in new[] { ann, bob })
            {
                for (int sent = 0; sent < RequestsPerRound; sent++)
                    client.Send(Arbitrary(texts));
                client.Drain();
            }
            await PassAsync(1);
        }

        foreach (var data in new[] { (await AccountOf(ann)).User, (await AccountOf(bob)).User })
            Assert.True(data.Money >= 0 && data.Cash >= 0 && data.UnitList.TrueForAll(unit => unit.Count >= 0));
    }

    /// <summary>The requests that the game never sends, the login, and those that cost a password hash.</summary>
    [GeneratedRegex("Clan|Facebook|ReportInvite|Option|Login|CreateAccount|Password")]
    private static partial Regex LeftOut();

    PlayRequest Arbitrary(string[] texts)
    {
        var request = (PlayRequest)Activator.CreateInstance(Any(Kinds))!;
        foreach (var field in request.GetType().GetFields())
        {
            // A field that holds null matches no type pattern, so it stays null like any field of
            // another type.
            field.SetValue(request, field.GetValue(request) switch
            {
                int => Any(Numbers),
                bool => Any([true, false]),
                string => Any(texts),
                double => Any([0, -1e300, 1e300, double.NaN]),
                CDeckData => new CDeckData { GroupList = [Any(Numbers), Any(Numbers)] },
                var other => other,
            });
        }
        return request;
    }

    T Any<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
