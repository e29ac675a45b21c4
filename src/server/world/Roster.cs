/*
 * Keeps the players in the order they were added, keyed by user id, and beside them the sessions
 * that have logged in. The other searches walk the roster and read each current account, so a
 * changed nickname needs no upkeep here. Adding or removing a player leaves the sessions alone.
 */
using System.Collections;

namespace Lanekeep.Server;

/// <summary>Every account of the server, online or not. They are few enough to be held in memory.</summary>
public sealed class Roster : IEnumerable<Player>
{
    readonly OrderedDictionary<string, Player> _byUserId = [];

    public int Count => _byUserId.Count;

    /// <summary>
    /// A rollback takes a player offline without removing its session, hence the check.
    /// </summary>
    public IEnumerable<Player> Online => Sessions.Values.Where(player => player.IsOnline);

    /// <summary>Whom each play session has proved to be.</summary>
    internal Dictionary<long, Player> Sessions { get; } = [];

    public Player? Find(string userId) => _byUserId.GetValueOrDefault(userId);

    public Player? FindByPlayerId(string playerId) =>
        FindBy(account => account.PlayerId, playerId, StringComparison.Ordinal);

    public Player? FindByOwnId(string ownId) =>
        FindBy(account => account.OwnId, ownId, StringComparison.OrdinalIgnoreCase);

    public Player? FindByNickname(string nickname) =>
        FindBy(account => account.User.Nickname, nickname, StringComparison.OrdinalIgnoreCase);

    public IEnumerator<Player> GetEnumerator() => _byUserId.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(Player player) => _byUserId.Add(player.UserID, player);

    internal void Remove(Player player) => _byUserId.Remove(player.UserID);

    /// <summary>
    /// An empty text finds nobody; otherwise it would match the first account whose field is empty.
    /// </summary>
    Player? FindBy(Func<Account, string> key, string wanted, StringComparison comparison) =>
        wanted.Length == 0 ? null : this.FirstOrDefault(player => key(player.Account).Equals(wanted, comparison));
}
