/*
 * Runs friendships from request to removal. A request travels as a mail: Ask puts it in the
 * target's mailbox, Reply takes it out again and, on acceptance, calls Befriend, which enters each
 * player in the other's account. CheckFriendship holds the rules for being friends and
 * CheckRequest adds those for asking, so Ask, Reply and Recommend judge by the same code. Install
 * binds the client's messages to these methods and keeps the set of players with the friend list
 * open, who alone receive presence reports.
 */
namespace Lanekeep.Server;

/// <summary>Friend requests, the friend list with its presence reports, and recommendations.</summary>
public static class Friendships
{
    /// <summary>
    /// How many players one answer recommends; Recommend draws them from a pool twice this size.
    /// </summary>
    const int Recommendations = 10;

    /// <summary>Makes two players friends, and shows both their new lists.</summary>
    public static void Befriend(Player player, Player other)
    {
        // A friendship is stored twice, once in each account, so both directions are written. The
        // check inside keeps an id from being entered a second time when one half already exists.
        foreach (var (one, friend) in new[] { (player, other), (other, player) })
        {
            one.Edit();
            if (!one.IsFriendOf(friend))
                one.Account.Friends.Add(friend.UserID);
        }
        // Both halves are in place before either client hears of the change.
        SendList(player);
        SendList(other);
    }

    /// <summary>Mails a friend request, if the rules allow it.</summary>
    public static Result Ask(Player asker, Player target)
    {
        var result = CheckRequest(asker, target);
        if (result != Result.Success)
            return result;

        // This list still blocks a second request today after the mail has been answered, when
        // HasAsked no longer finds it.
        asker.Edit().TodayAskFriendList.Add(target.UserID);
        Mailbox.Deliver(target, CDefine.MailType.AskFriend, new CMailData
        {
            SendUserID = asker.UserID,
            SendNickname = asker.Data.Nickname,
            Message = SJson.ObjectToJson(new { level = asker.Data.Level, medal = asker.Data.RankingData.Medal }),
        });
        return Result.Success;
    }

    internal static void Install(World world)
    {
        // The handlers below share this set for as long as the world runs. Being a set, it holds a
        // player once however often the list is requested.
        var watchers = new HashSet<Player>();
        world.On<C2P_RequestFriend>((player, _) =>
        {
            watchers.Add(player);
            SendList(player);
        });
        world.On<C2P_ReportCloseFriend>((player, _) => watchers.Remove(player));
        // A player can log out without closing the list, and would otherwise stay in the set.
        world.LoggedOut += player => watchers.Remove(player);
        world.PresenceChanged += player => ReportPresence(player, player.Friends.Where(watchers.Contains));

        world.Answer<C2P_RequestAskFriend, P2C_ResultAskFriend>(AskByNickname);
        world.On<C2P_RequestAnswerFriend>((player, request) => Reply(player, request.m_MailDBKey, request.m_Accept));
        world.Answer<C2P_RequestDeleteFriend, P2C_ResultDeleteFriend>(Delete);
        world.On<C2P_RequestRecommendFriend>((player, _) => Recommend(player));
    }

    /// <summary>
    /// The query is lazy and reads the live mailbox, so a caller that answers requests while going
    /// through them must copy the result first, as Population does with ToList.
    /// </summary>
    internal static IEnumerable<CMailData> RequestsTo(Player player) => player.Account.Mailbox.Where(IsRequest);

    /// <summary>Accepts or declines the request in a mail, which is used up either way.</summary>
    internal static void Reply(Player player, string mailKey, bool accept)
    {
        // The type is checked along with the key, so that the key of some other mail, such as a
        // reward, cannot use that mail up here.
        var request = Mailbox.Take(player, mail => mail.MailDBKey == mailKey && IsRequest(mail));
        var asker = player.World.Players.Find(request?.SendUserID ?? "");
        var result = Result.PassMinorError;
        // The rules are checked anew because things may have changed since the request was mailed:
        // either list may have filled up, for example. Declining needs no check. With no asker
        // found, the result stays PassMinorError.
        if (asker is not null)
            result = accept ? CheckFriendship(player, asker) : Result.Success;

        // The client rebuilds its request rows from its mailbox, where the answered request would come back.
        player.Answer(new P2C_ResultAnswerFriend { m_SendUserID = request?.SendUserID ?? "" }, result);
        Mailbox.SendWhole(player);
        // Comes after the answer and the mailbox, so the new friend lists are the last thing sent.
        // An accepted request that fails the check is gone from the mailbox all the same.
        if (asker is not null && accept && result == Result.Success)
            Befriend(player, asker);
    }

    /// <summary>
    /// The mail type is stored as the enum member's name, so renaming that member would stop saved
    /// requests from being recognised.
    /// </summary>
    static bool IsRequest(CMailData mail) => mail.MailType == nameof(CDefine.MailType.AskFriend);

    /// <summary>
    /// Looks in the target's mailbox, so it is true only while the request waits for an answer.
    /// </summary>
    static bool HasAsked(Player asker, Player target) =>
        RequestsTo(target).Any(mail => mail.SendUserID == asker.UserID);

    /// <summary>
    /// The first broken rule decides the result. The order of the arguments matters: a full list on
    /// the first player's side gives OverflowFriend, on the second's OverflowOtherFriend. Reply
    /// passes the one who answers first, CheckRequest the one who asks.
    /// </summary>
    static Result CheckFriendship(Player player, Player other)
    {
        if (other == player || !other.IsListed || !player.IsListed)
            return Result.InvalidFriend;
        if (player.IsFriendOf(other))
            return Result.FriendAlready;
        if (player.Account.Friends.Count >= CDefine.MaxFriend)
            return Result.OverflowFriend;
        return other.Account.Friends.Count >= CDefine.MaxFriend ? Result.OverflowOtherFriend : Result.Success;
    }

    static Result CheckRequest(Player asker, Player target)
    {
        if (CheckFriendship(asker, target) is var refusal and not Result.Success)
            return refusal;
        // The target's own request already waits in the asker's mailbox, and accepting that one
        // makes them friends without a second mail.
        if (HasAsked(target, asker))
            return Result.AskFriendWaiting;
        if (HasAsked(asker, target) || asker.Data.TodayAskFriendList.Contains(target.UserID))
            return Result.AskFriendAlready;
        if (asker.Data.TodayAskFriendList.Count >= asker.World.Settings.DailyFriendRequests)
            return Result.OverflowAskFriend;
        // The friend limit also caps how many unanswered requests a mailbox may hold.
        return RequestsTo(target).Count() >= CDefine.MaxFriend ? Result.OverflowOtherAskFriend : Result.Success;
    }

    static Result AskByNickname(Player player, C2P_RequestAskFriend request, P2C_ResultAskFriend answer)
    {
        answer.m_Nickname = request.m_Nickname;
        return player.World.Players.FindByNickname(request.m_Nickname) is { } target
            ? Ask(player, target)
            : Result.InvalidFriend;
    }

    static Result Delete(Player player, C2P_RequestDeleteFriend request, P2C_ResultDeleteFriend answer)
    {
        answer.m_FriendUserID = request.m_FriendUserID;
        // The search covers the player's own friends only, so an id of anyone else changes
        // nothing.
        if (player.Friends.FirstOrDefault(friend => friend.UserID == request.m_FriendUserID) is not { } former)
            return Result.PassMinorError;

        Forget(player, former);
        Forget(former, player);
        return Result.Success;
    }

    /// <summary>
    /// Removes one direction, which is why Delete calls it once each way. The score of cards
    /// received from the former friend goes too, as Trades.Give keeps it under the same id.
    /// </summary>
    static void Forget(Player player, Player former)
    {
        player.Edit();
        player.Account.Friends.Remove(former.UserID);
        player.Account.Trade.TradeScoreList.Remove(former.UserID);
        SendList(player);
    }

    static void Recommend(Player player)
    {
        int medals = player.Data.RankingData.GetTierMedal();
        // OverflowAskFriend is let through because it concerns the player's own daily limit, not
        // the candidate. A player whose friend list is full gets an empty answer, since
        // CheckFriendship then refuses everyone.
        var nearby = player.World.Players
            .Where(other => CheckRequest(player, other) is Result.Success or Result.OverflowAskFriend)
            .OrderBy(other => Math.Abs(other.Data.RankingData.GetTierMedal() - medals))
            .Take(2 * Recommendations);
        // Of the 20 candidates nearest in medals, 10 are picked at random, so that asking again
        // can show other players.
        var chosen = player.World.Random.Shuffled(nearby).Take(Recommendations);
        player.Send(new P2C_ResultRecommendFriend
        {
            m_RecommendList = [.. chosen.Select(other => new CRecommend(other.Profile()))],
        });
    }

    /// <summary>
    /// Sends the complete list rather than a change, so it must be called after the account has
    /// been altered.
    /// </summary>
    static void SendList(Player player) => player.Send(new P2C_ResultFriend
    {
        m_Begin = true,
        m_FriendList =
        [
            .. player.Friends.Select(friend => new CFriendDetail
            {
                Online = friend.Presence.Online,
                Lobby = friend.InLobby,
                Match = friend.InMatch,
                UserData = friend.Profile(),
            }),
        ],
    });

    /// <summary>
    /// The presence is read once, so all watchers are told the same state.
    /// </summary>
    static void ReportPresence(Player player, IEnumerable<Player> watchers)
    {
        var presence = player.Presence;
        foreach (var watcher in watchers)
        {
            watcher.Send(new P2C_ReportFriendState
            {
                m_FriendUserID = player.UserID,
                m_Online = presence.Online,
                m_Lobby = presence.Lobby,
                m_Match = presence.Match,
                m_Medal = presence.Medal,
                m_TeamMedal = presence.TeamMedal,
            });
        }
    }
}
