/*
 * Ties network sessions to players. Identify finds or makes the account for a gate request; LogIn
 * checks a login against its account, fills Sessions and the player's SessionKey, and Enter sends
 * the opening reports. LogOut undoes both links, and also runs inside LogIn for a session that
 * logs in again and for an older session of the same player. A player marked as deleted is logged
 * in but held back from Enter until CancelDeletion.
 */
namespace Lanekeep.Server;

/// <summary>Who a session is: the gate's look-up, the login with its sequence of reports, and the logout.</summary>
static class Logins
{
    const int MaxPlayerIdLength = 128;

    public static void Install(World world)
    {
        world.OnSession<C2P_RequestLogin>((sessionKey, request) => LogIn(world, sessionKey, request));
        world.OnSession<C2P_ReportCancelDelete>((sessionKey, _) => CancelDeletion(world, sessionKey));
    }

    /// <summary>The account that a gate request means. A new player id gets one; nothing is proved yet.</summary>
    public static Player? Identify(World world, string playerId, string userId, out Result refusal)
    {
        // The refusal has a meaning only when null is returned, so it is set ahead of each group
        // of returns.
        refusal = Result.CertError;
        // A user id alone finds only accounts that a player id opens, not those made with an empty
        // one.
        if (playerId.Length == 0)
            return world.Players.Find(userId) is { Account.PlayerId.Length: > 0 } player ? player : null;
        if (playerId.Length > MaxPlayerIdLength)
            return null;

        refusal = Result.NotServiceError;
        return world.Players.FindByPlayerId(playerId)
            ?? (NewAccounts.HasRoom(world) ? NewAccounts.Register(world, playerId) : null);
    }

    public static void LogOut(World world, long sessionKey)
    {
        // A key without a player is ignored, so callers need not know whether the session had
        // logged in.
        if (!world.Players.Sessions.Remove(sessionKey, out var player))
            return;

        player.Edit().LogoutDate = SClock.UtcNow;
        player.GoOffline();
        player.InLobby = false;
        player.SessionKey = 0;
        world.RaiseLoggedOut(player);
    }

    static void LogIn(World world, long sessionKey, C2P_RequestLogin request)
    {
        // A repeated login on one session would otherwise add a key that Sessions already holds.
        LogOut(world, sessionKey);

        var player = world.Players.Find(request.m_UserID);
        var result = Check(player, request);
        world.Outbox.Send(sessionKey, new P2C_ResultLogin { m_Result = (ushort)result, m_UserID = request.m_UserID });
        // DeletedUser keeps its session, because the client needs it to send
        // C2P_ReportCancelDelete.
        if (player is null || result is not (Result.Success or Result.DeletedUser))
        {
            world.Outbox.Close(sessionKey);
            return;
        }

        // Must come before SessionKey is overwritten, since the older session is reached through
        // it.
        KickOlderSession(player);
        player.SessionKey = sessionKey;
        world.Players.Sessions.Add(sessionKey, player);
        world.Outbox.CompleteLogin(sessionKey);
        NoteDevice(player, request);

        // A deleted account gets nothing more, so that the client's question about it stays on screen.
        if (result == Result.Success)
            Enter(player);
    }

    static Result Check(Player? player, C2P_RequestLogin request)
    {
        if (request.m_ServerVersion != CDefine.ServerVersion)
            return Result.ServerVersionError;
        if (player is null || !IsOwner(player.Account, request))
            return Result.CertError;
        return player.Data.Deleted ? Result.DeletedUser : Result.Success;
    }

    /// <summary>
    /// While no token hash is stored, a non-empty token is accepted and NoteDevice stores its hash;
    /// later logins must then bring the same token.
    /// </summary>
    static bool IsOwner(Account account, C2P_RequestLogin request) =>
        request is { m_CertType: nameof(CDefine.CertType.Orvik), m_AccountID.Length: > 0, m_CertString.Length: > 0 }
        && request.m_AccountID == account.PlayerId
        && (account.TokenHash.Length == 0 || Secrets.TokenMatches(request.m_CertString, account.TokenHash));

    static void KickOlderSession(Player player)
    {
        if (player.SessionKey == 0)
            return;

        var kick = new P2C_ReportKick { m_KickType = (byte)CDefine.KickType.Duplicate };
        player.World.Outbox.Send(player.SessionKey, kick);
        player.Disconnect();
        LogOut(player.World, player.SessionKey);
    }

    static void NoteDevice(Player player, C2P_RequestLogin request)
    {
        var data = player.Edit();
        player.Account.TokenHash = Secrets.HashToken(request.m_CertString);
        data.LoginDate = SClock.UtcNow;
        data.Platform = request.m_Platform;
        data.CountryCode = request.m_CountryCode;
        data.LanguageCode = request.m_LanguageCode;
        data.UtcOffset = request.m_UtcOffset;
    }

    static void CancelDeletion(World world, long sessionKey)
    {
        // Three cases: a session without a login is closed, a deleted player is restored and
        // enters, and for others the report has no effect.
        if (!world.Players.Sessions.TryGetValue(sessionKey, out var player))
        {
            world.Outbox.Close(sessionKey);
        }
        else if (player.Data.Deleted)
        {
            player.Edit().Deleted = false;
            Enter(player);
        }
    }

    static void Enter(Player player)
    {
        var world = player.World;
        // Runs before the reports, so that they carry the state after catching up.
        Calendar.CatchUp(player);
        world.RaiseLoggingIn(player);
        player.GoOnline();

        // The match settings come first, because the lobby report may start the tutorial battle at once.
        player.Send(new P2C_ReportDefine { m_DefineValue = world.CreateDefines() });
        player.Send(new P2C_ReportUserData { m_UserData = player.Data, m_SeasonEndDay = Ranking.SeasonEnd });
        Mailbox.SendWhole(player);
        player.Send(new P2C_ReportTrade { m_TradeData = player.Account.Trade });
        MessengerInvitations.SendList(player);
        if (world.Settings.LobbyNotice.Length > 0)
            player.Send(new P2C_ReportServerNotice { m_Notice = world.Settings.LobbyNotice });

        // A missing handler and one that returns false both lead to the lobby; true means that no
        // lobby report is sent.
        if (world.Rejoin?.Invoke(player) != true)
            player.Send(new P2C_ReportLobby());
    }
}
