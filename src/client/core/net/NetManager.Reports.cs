/*
 * Handles what the server sends unasked about the player and the connection: shared settings, user
 * data, a return to the lobby, a kick, a move to another server and a floating notice. Handlers
 * store the new state in Game or ClientInfo first and touch the lobby window only while the lobby
 * is showing, so a report that arrives in a battle is kept without drawing. ConvertLoclizeText
 * serves the notice handler and is public and static, so other code can translate server texts
 * with it too.
 */
using System.Text.Json;

namespace Lanekeep.Client;

public sealed partial class NetManager
{
    /// <summary>
    /// Gives a server's text in the player's language. The text is either plain, or a JSON object that holds a text
    /// key under "localize" or one text for each language code.
    /// </summary>
    public static string ConvertLoclizeText(string text, string languageCode)
    {
        // Declared outside the try because the lookups after it need the parsed result. It can be
        // null without an exception, since the JSON text "null" parses to no dictionary.
        Dictionary<string, string>? variants;
        try
        {
            variants = SJson.JsonToObject<Dictionary<string, string>>(text);
        }
        catch (JsonException)
        {
            // Plain text is no JSON object, so the parse throws and the text is shown as it came.
            return text;
        }

        // A text key wins over language variants: {"localize":"KEY"} gives Language.Get("KEY"),
        // and the language code plays no part.
        if (variants?.GetValueOrDefault("localize") is { } key)
            return Language.Get(key);
        // If no variant can be picked, the raw text is returned, so the caller gets a string in
        // every case.
        return ByLanguage.Pick(variants, languageCode) ?? text;
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportDefine(P2C_ReportDefine report) => ClientInfo.Instance.ServerDefineValue = report.m_DefineValue;

    [PacketHandler]
    void P2C_ReportUserData(P2C_ReportUserData report)
    {
        // The data is stored before the lobby check, so it also takes effect during a battle. The
        // lobby steps below then work on the new data.
        Game.setUserData(report.m_UserData);
        Game._seasonEndDay = report.m_SeasonEndDay;
        if (!Game.IsInLobby)
            return;

        C2P_ReportLobby(true);
        UILobby.instance.OrNull()?.checkChallengeNewIcon();
    }

    [PacketHandler]
    void P2C_ReportLobby(P2C_ReportLobby report) => Game.goLobby();

    [PacketHandler]
    void P2C_ReportKick(P2C_ReportKick report)
    {
        // Other kick types map to null and are ignored below, without a message.
        var reasonKey = (CDefine.KickType)report.m_KickType switch
        {
            CDefine.KickType.Duplicate => "DUPLICATE",
            CDefine.KickType.UserDataChange => "USERINFOCHANGE",
            _ => null,
        };
        if (reasonKey is null)
            return;

        // Both buttons quit, so neither way of answering the box leads back into the game.
        var box = UIPopupMsg.create(UIPopupMsg.NoticeTitle, Texts.Error(reasonKey));
        box.callbackBtnOk += Device.Application.Quit;
        box.callbackBtnCancel += Device.Application.Quit;
    }

    [PacketHandler]
    void P2C_ReportChangeServer(P2C_ReportChangeServer report)
    {
        INetPacket?[] handedBack =
        [
            report.m_RequestMatch,
            report.m_RequestAskParty,
            report.m_RequestAnswerParty,
            report.m_RequestAskFriendMatch,
            report.m_RequestAnswerFriendMatch,
            report.m_RequestChallenge,
        ];
        // The first request that is not null, in the order of the array, goes along with the move;
        // with none set, null is passed. A new kind of request must be added to the array or it is
        // dropped here.
        ReliableChangeServer(handedBack.FirstOrDefault(request => request is not null));
    }

    [PacketHandler]
    void P2C_ReportServerNotice(P2C_ReportServerNotice report)
    {
        // Flag and text are set before the lobby check, so they remain in Game when the notice
        // cannot be shown yet.
        Game._bFloatingNoticeEvent = true;
        Game._strFloatingNoticeMsg = ConvertLoclizeText(report.m_Notice, Game._strLanguage);
        if (Game.IsInLobby)
            UILobby.instance.OrNull()?.showFloationNotice();
    }
}
