namespace Lanekeep.Client;

public sealed partial class NetManager
{
    /// <summary>The key of a result code's message in the sheet "error".</summary>
    public static string GetErrorMsg(ushort error) => ((Result)error).ToString().ToUpperInvariant();

    /// <summary>A result code's message for the player.</summary>
    public static string GetErrorText(ushort error) => Texts.Error(GetErrorMsg(error));

    static bool IsFatal(Result result) => result is >= Result.SystemError and <= Result.BlockedUser;

    /// <summary>
    /// Tells the player about a refused request, in the way that suits the code. Some codes end the game.
    /// </summary>
    /// <param name="nickname">The other player, for the codes of friend requests.</param>
    public void OnResultError(ushort error, string nickname = "")
    {
        switch ((Result)error)
        {
            case var result when IsFatal(result):
                StartRoutine(QuitAfterMessage(error));
                break;
            case Result.DeletedUser:
                StartRoutine(OfferToCancelDeletion(error));
                break;
            case Result.PassMinorError:
                break;
            case Result.InvalidNickname or Result.SpecialNickname or Result.NicknameDuplicated:
                UIPopupMsg.Tell(GetErrorText(error));
                break;
            case >= Result.OverflowFriend and <= Result.PartyOtherMatch:
                if (Game.IsInLobby)
                    UILobby.instance.OrNull()?.ShowFriendErrorPopup(error, nickname);
                break;
            default:
                Game.showNotice(GetErrorText(error));
                break;
        }
    }

    /// <summary>True for a successful answer; any other is traced and goes to <see cref="OnResultError"/>.</summary>
    bool Succeeded(PlayAnswer answer, string nickname = "") => Succeeded(answer, answer.m_Result, nickname);

    bool Succeeded(INetPacket answer, ushort result, string nickname = "")
    {
        if ((Result)result == Result.Success)
            return true;

        Log.Debug($"{answer.GetType().Name} Error : {(Result)result}");
        OnResultError(result, nickname);
        return false;
    }

    IEnumerator<Wait> QuitAfterMessage(ushort error)
    {
        IsReliableWritingPaused = true;
        IsSkipDisconnectMessage = true;
        foreach (var wait in ShowUntilClosed(GetErrorMsg(error)))
            yield return wait;

        IsReliableWritingPaused = false;
        CloseServers();
        if ((Result)error == Result.ServerVersionError)
            Device.Shell.OpenUrl(Config.instance.ConfigData?.MarketURL);
        Device.Application.Quit();
    }

    IEnumerator<Wait> OfferToCancelDeletion(ushort error)
    {
        using var box = UIPopupMsg.create(UIPopupMsg.NoticeTitle, GetErrorText(error), dontDestroy: true);
        while (box.IsShown)
            yield return Wait.Frame;

        if (box.ok)
            C2P_ReportCancelDelete();
        else
            Device.Application.Quit();
    }

    static IEnumerable<Wait> ShowUntilClosed(string errorKey) =>
        UIPopupMsg.ShowUntilClosed(UIPopupMsg.NoticeTitle, Texts.Error(errorKey));
}
