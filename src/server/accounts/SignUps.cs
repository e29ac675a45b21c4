/*
 * Lets a player attach an own id, password and mail address to an account, or register a separate
 * account at the gate. Hashing is slow, so InLobby and ChangePassword hand it to the world's
 * worker and decide only in the callback, on the state as it is by then; AtGate is given a
 * finished hash. Check validates and Record stores, in that order, so a refused sign-up leaves the
 * id, hash and mail untouched.
 */
using System.Net.Mail;
using Packet_C2G;

namespace Lanekeep.Server;

/// <summary>Ids, passwords and mail addresses. They are recorded, but a login only ever takes the player id.</summary>
static class SignUps
{
    /// <summary>The refusal when too many passwords are waiting to be hashed.</summary>
    public const Result TooBusy = Result.InvalidServer;

    const int MaxIdLength = 64;
    const int MaxPasswordLength = 128;
    const int MaxMailLength = 254;

    public static void Install(World world)
    {
        world.On<C2P_RequestCreateAccount>(InLobby);
        world.On<C2P_RequestChangePassword>(ChangePassword);
        world.Answer<C2P_RequestChangeMail, P2C_ResultChangeMail>(ChangeMail);
    }

    /// <summary>Registers an account of its own, which no player id opens.</summary>
    public static G2C_ResultCreateAccount AtGate(World world, C2G_RequestCreateAccount request, string passwordHash)
    {
        var result = NewAccounts.HasRoom(world)
            ? Check(world, request.m_AccountID, request.m_Password, request.m_Mail)
            : Result.NotServiceError;
        var answer = GateAnswer(request, result);
        if (result == Result.Success)
        {
            var player = NewAccounts.Register(world, playerId: "");
            Record(player, request.m_AccountID, passwordHash, request.m_Mail);
            answer.m_UserID = player.UserID;
            answer.m_Password = request.m_Password;
        }
        return answer;
    }

    public static G2C_ResultCreateAccount GateAnswer(C2G_RequestCreateAccount request, Result result) =>
        new() { m_Result = (ushort)result, m_AccountID = request.m_AccountID, m_Mail = request.m_Mail };

    /// <summary>Never succeeds: the player would expect a mail, and this server sends none.</summary>
    public static G2C_ResultForgotPassword Remind(World world, C2G_RequestForgotPassword request)
    {
        bool known = world.Players.FindByOwnId(request.m_AccountID) is not null;
        return new G2C_ResultForgotPassword
        {
            m_Result = (ushort)(known ? Result.MailNotFound : Result.AccountNotFound),
            m_AccountID = request.m_AccountID,
        };
    }

    static void InLobby(Player player, C2P_RequestCreateAccount request)
    {
        var answer = new P2C_ResultCreateAccount { m_AccountID = request.m_AccountID, m_Mail = request.m_Mail };
        AnswerAfterHashing(player, answer, () => Secrets.HashPassword(request.m_Password), hash =>
        {
            // Asked after the hashing: of two requests sent in quick succession, the second finds
            // the id that the first has stored.
            if (player.Account.OwnId.Length > 0)
                return Result.AccountAlready;

            var result = Check(player.World, request.m_AccountID, request.m_Password, request.m_Mail);
            if (result == Result.Success)
            {
                Record(player, request.m_AccountID, hash, request.m_Mail);
                answer.m_Password = request.m_Password;
            }
            return result;
        });
    }

    static void ChangePassword(Player player, C2P_RequestChangePassword request)
    {
        var answer = new P2C_ResultChangePassword();
        // Read here so that the hashing works on a fixed value, and the callback can tell whether
        // the password has changed since.
        string stored = player.Account.PasswordHash;
        // Null says that the current password did not match; the costly second hash is then
        // spared.
        string? HashIfAllowed() =>
            Secrets.PasswordMatches(request.m_CurPassword, stored) ? Secrets.HashPassword(request.m_NewPassword) : null;

        AnswerAfterHashing(player, answer, HashIfAllowed, hash =>
        {
            // Tested before the null hash, so that a player without an own id hears the real
            // reason instead of WrongPassword.
            if (player.Account.OwnId.Length == 0)
                return Result.CannotGuest;
            if (!IsPassword(request.m_NewPassword))
                return Result.InvalidPassword;
            // If two changes from the same old password overlap, the first replaces the stored
            // hash and the second fails here, although its old password matched the value read
            // earlier.
            if (hash is null || player.Account.PasswordHash != stored)
                return Result.WrongPassword;

            player.Account.PasswordHash = hash;
            answer.m_Password = request.m_NewPassword;
            return Result.Success;
        });
    }

    /// <summary>A hash takes as long as many ticks. The checks follow it, since much can change meanwhile.</summary>
    static void AnswerAfterHashing<T>(Player player, PlayAnswer answer, Func<T> hashing, Func<T, Result> decide)
    {
        // Refused before anything is queued, so the worker's backlog does not grow.
        if (player.World.Worker.IsOverloaded)
        {
            player.Answer(answer, TooBusy);
            return;
        }

        player.World.Offload(hashing, hash =>
        {
            player.Edit();
            player.Answer(answer, decide(hash));
        });
    }

    static Result ChangeMail(Player player, C2P_RequestChangeMail request, P2C_ResultChangeMail answer)
    {
        answer.m_Mail = request.m_Mail;
        // An empty address fails here, although Check lets a sign-up omit it.
        if (!IsMail(request.m_Mail))
            return Result.InvalidMail;

        player.Data.Mail = request.m_Mail;
        return Result.Success;
    }

    static Result Check(World world, string ownId, string password, string mail)
    {
        if (string.IsNullOrWhiteSpace(ownId) || ownId.Length > MaxIdLength)
            return Result.InvalidAccountID;
        if (!IsPassword(password))
            return Result.InvalidPassword;
        if (mail.Length > 0 && !IsMail(mail))
            return Result.InvalidMail;
        // The caller must record the id at once, or another request could take it between the
        // look-up and Record.
        return world.Players.FindByOwnId(ownId) is null ? Result.Success : Result.AccountDuplicated;
    }

    static bool IsPassword(string password) => password.Length is > 0 and <= MaxPasswordLength;

    /// <summary>
    /// TryCreate also accepts a display name in front of the address. The parsed Address then lacks
    /// that name and differs from the input, so such a mail is refused.
    /// </summary>
    static bool IsMail(string mail) =>
        mail.Length <= MaxMailLength && MailAddress.TryCreate(mail, out var parsed) && parsed.Address == mail;

    static void Record(Player player, string ownId, string passwordHash, string mail)
    {
        player.Edit().Mail = mail;
        player.Account.OwnId = ownId;
        player.Account.PasswordHash = passwordHash;
    }
}
