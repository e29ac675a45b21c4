/*
 * Keeps the open invitations and sees each to its end: accepted, refused, withdrawn or run out.
 * Install routes the requests; Ask opens an invitation, answers pass through Conclude and
 * withdrawals through Withdraw, both of which take it off the shared list before its report goes
 * out. An accepted party goes on to matchmaking, and an accepted friendly battle starts at once.
 * Presence changes and a check every second end those that neither player closes.
 */
namespace Lanekeep.Server;

/// <summary>Friends asking each other into a party or a friendly battle. A player is part of one at a time.</summary>
sealed class Invitations(World world, Battles battles, Matchmaking matchmaking)
{
    /// <summary>The length of the clients' countdowns, which end without a word.</summary>
    const double OpenSec = 30;

    readonly List<Invitation> _open = [];

    public void Install()
    {
        // The assignment inside the argument copies the invitee's id into the answer as well as
        // passing it on.
        world.Answer<C2P_RequestAskParty, P2C_ResultAskParty>(
            (player, request, answer) => Ask(isParty: true, player, answer.m_AnswerUserID = request.m_AnswerUserID));
        world.Answer<C2P_RequestAskFriendMatch, P2C_ResultAskFriendMatch>(
            (player, request, answer) => Ask(isParty: false, player, answer.m_AnswerUserID = request.m_AnswerUserID));

        world.On<C2P_RequestAnswerParty>((player, request) => Answer(
            Find(isParty: true, request.m_AskUserID, player.UserID),
            player,
            request.m_Accept,
            new P2C_ResultAnswerParty { m_AskUserID = request.m_AskUserID, m_Accept = request.m_Accept }));
        world.On<C2P_RequestAnswerFriendMatch>((player, request) => Answer(
            Find(isParty: false, request.m_AskUserID, player.UserID),
            player,
            request.m_Accept,
            new P2C_ResultAnswerFriendMatch { m_AskUserID = request.m_AskUserID, m_Accept = request.m_Accept }));

        // Here the sender is the asker, so the ids go to Find the other way round than for an
        // answer.
        world.On<C2P_ReportCancelAskParty>(
            (player, report) => Withdraw(Find(isParty: true, player.UserID, report.m_AnswerUserID)));
        world.On<C2P_ReportCancelAskFriendMatch>(
            (player, report) => Withdraw(Find(isParty: false, player.UserID, report.m_AnswerUserID)));

        world.PresenceChanged += EndIfAway;
        world.EverySecond += PassTime;
    }

    Invitation? Find(bool isParty, string askerId, string inviteeId) =>
        _open.Find(open => open.IsParty == isParty && open.Asker.UserID == askerId && open.Invitee.UserID == inviteeId);

    bool IsInvolved(Player player) => _open.Exists(invitation => invitation.Involves(player));

    Result Ask(bool isParty, Player asker, string inviteeId)
    {
        if (world.Players.Find(inviteeId) is not { IsListed: true } invitee || !asker.IsFriendOf(invitee))
            return Result.InvalidFriend;

        // The asker's own countdown runs out a moment before the server's.
        Withdraw(_open.Find(invitation => invitation.Asker == asker));
        // The asker's own invitation is gone by now, so being involved means having been invited
        // by someone else. It stays withdrawn even if a check from here on refuses the new one.
        if (asker.InMatch || IsInvolved(asker))
            return Result.PartyAlready;
        if (!invitee.Presence.Online)
            return Result.PartyOtherOffline;
        if (!invitee.InLobby)
            return Result.PartyOtherMatch;
        if (IsInvolved(invitee))
            return Result.PartyOtherAlready;

        var invitation = new Invitation(isParty, asker, invitee, SClock.UtcNow);
        _open.Add(invitation);
        invitation.ReportAsked();
        return Result.Success;
    }

    // Clients also refuse invitations that they merely might have, whenever they start something else.
    void Answer(Invitation? invitation, Player invitee, bool accept, PlayAnswer answer)
    {
        // Accepting an invitation that is gone fails, while refusing one succeeds. The answer goes
        // out first because concluding may start a battle, which reports at once.
        invitee.Answer(answer, invitation is null && accept ? Result.PartyOtherMatch : Result.Success);
        if (invitation is not null)
            Conclude(invitation, accept);
    }

    void Conclude(Invitation invitation, bool accept)
    {
        _open.Remove(invitation);
        invitation.ReportAnswered(accept);
        if (!accept)
            return;

        var (asker, invitee) = (invitation.Asker, invitation.Invitee);
        if (invitation.IsParty)
            matchmaking.Enqueue(CDefine.MatchType.Team, asker, invitee);
        else
            battles.Start(new Lineup(CDefine.MatchSubType.FriendMatch, [Entrant.Of(asker), Entrant.Of(invitee)]));
    }

    void Withdraw(Invitation? invitation)
    {
        // Remove gives false for an invitation that has already ended, so the invitee is not told
        // again.
        if (invitation is not null && _open.Remove(invitation))
            invitation.ReportWithdrawn();
    }

    /// <summary>Whoever logs out, joins a queue or leaves the lobby has thereby withdrawn or refused.</summary>
    void EndIfAway(Player player)
    {
        // Finding one is enough, as Ask lets nobody be part of two.
        if (player.InLobby || _open.Find(open => open.Involves(player)) is not { } invitation)
            return;

        if (invitation.Asker == player)
            Withdraw(invitation);
        else
            Conclude(invitation, accept: false);
    }

    void PassTime()
    {
        // Both endings change _open, so the loop walks a copy.
        foreach (var invitation in _open.ToList())
        {
            // This is tested before the time limit, so a simulated player past both still accepts.
            if (invitation.Invitee.IsSimulated && invitation.AgeSec >= world.Settings.SimulatedAnswerSec)
                Conclude(invitation, accept: true);
            else if (invitation.AgeSec >= OpenSec)
                Withdraw(invitation);
        }
    }
}
