/*
 * Handles what players report or ask about their own account. Handlers installed with Answer
 * return a Result for the client, while those installed with On change the player or drop an
 * unusable value without a reply.
 */
namespace Lanekeep.Server;

/// <summary>The small facts of an account: nickname, tutorial step, whereabouts, notifications and deletion.</summary>
static class Profiles
{
    const int LastTutorialStep = 7;

    public static void Install(World world)
    {
        world.Answer<C2P_RequestNickname, P2C_ResultNickname>(ChooseNickname);
        world.Answer<C2P_RequestDelete, P2C_ResultDelete>(Delete);
        world.On<C2P_ReportTutorialStep>(StoreTutorialStep);
        world.On<C2P_ReportPushKey>(StorePushKey);
        world.On<C2P_ReportLobby>((player, report) => player.InLobby = report.m_IsLobby);
    }

    static Result ChooseNickname(Player player, C2P_RequestNickname request, P2C_ResultNickname answer)
    {
        string nickname = answer.m_Nickname = request.m_Nickname;
        if (nickname.Length is < CDefine.MinNicknameLen or > CDefine.MaxNicknameLen)
            return Result.InvalidNickname;
        if (!IsPlainText(nickname) || IsBanned(nickname))
            return Result.SpecialNickname;
        // A player may choose the name they already have.
        if (player.World.Players.FindByNickname(nickname) is { } holder && holder != player)
            return Result.NicknameDuplicated;

        player.Data.Nickname = nickname;
        return Result.Success;
    }

    // Other players' clients put the name into rich text and format strings.
    static bool IsPlainText(string nickname) =>
        nickname == nickname.Trim()
        && nickname.All(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-' or '.' or '\'');

    /// <summary>
    /// Compares the whole name without regard to case; a longer name that contains a listed word is
    /// not matched.
    /// </summary>
    static bool IsBanned(string nickname) => DBBanWordTable.instance.GetRowList()
        .Exists(row => row.BanWord.Equals(nickname, StringComparison.OrdinalIgnoreCase));

    static Result Delete(Player player, C2P_RequestDelete request)
    {
        if (request.m_Confirm != CDefine.DeleteConfirm)
            return Result.InvalidUser;

        // Only marks the account. The data stays, so that Logins can lift the mark when the client
        // cancels the deletion.
        player.Data.Deleted = true;
        player.Data.DeleteDate = SClock.UtcNow;
        player.InLobby = false;
        return Result.Success;
    }

    static void StoreTutorialStep(Player player, C2P_ReportTutorialStep report)
    {
        // Steps outside 0 to 7 are ignored and the stored one stands.
        if (report.m_TutorialStep is >= 0 and <= LastTutorialStep)
            player.Data.TutorialStep = report.m_TutorialStep;
    }

    static void StorePushKey(Player player, C2P_ReportPushKey report)
    {
        // The platform comes from the client; accepting only those that GameData.Member knows
        // keeps PushKey from growing without bound.
        if (GameData.Member<CDefine.PlatformType>(report.m_Platform) is null)
            return;

        player.Data.PushKey[report.m_Platform] = report.m_PushKey;
        player.Data.PushOn = report.m_PushOn;
        player.Data.NightPushOn = report.m_NightPushOn;
    }
}
