/*
 * Sends the requests made from the lobby: purchases, mail, decks, chests, rewards, ranking,
 * challenges and replays. The methods fill a packet and pass it to requestPlayMsg or ReliableWrite
 * without touching the account. Changes arrive later through packet handlers of this class, such
 * as P2C_ResultBuy, P2C_ResultReadMail or P2C_ResultChangeDeck. Requests that concern the current
 * deck read its index at the time of sending.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
    /// <summary>
    /// Read from the account on each use, so a request follows the latest selection and no copy can
    /// go stale.
    /// </summary>
    static int CurrentDeckIdx => Account.DeckIdx;

    public void C2P_ReportLobby(bool isLobby) => requestPlayMsg(new C2P_ReportLobby { m_IsLobby = isLobby });

    /// <summary>
    /// Sends the enum member's name, which P2C_ResultBuy compares with nameof of the same members.
    /// The id is text; for a UnitLevel purchase the answer is used only if its id parses as an
    /// integer.
    /// </summary>
    public void C2P_RequestBuy(CDefine.BuyType buyType, string id) =>
        ReliableWrite(new C2P_RequestBuy { m_BuyType = buyType.ToString(), m_ID = id });

    public void C2P_RequestBilling(string platform, string receipt, string currency, float price) =>
        ReliableWrite(new C2P_RequestBilling
        {
            m_Platform = platform,
            m_Receipt = receipt,
            m_Currency = currency,
            m_Price = price,
        });

    /// <summary>
    /// Reading also asks for deletion. P2C_ResultReadMail removes the mail from the local list once
    /// the answer has m_Delete set.
    /// </summary>
    public void C2P_RequestReadMail(string mailDBKey) =>
        ReliableWrite(new C2P_RequestReadMail { m_MailDBKey = mailDBKey, m_Delete = true });

    public void C2P_RequestUseCoupon(string coupon) => requestPlayMsg(new C2P_RequestUseCoupon { m_Coupon = coupon });

    /// <summary>
    /// Only tells the server. Account.DeckIdx, which the deck and match requests here read, is not
    /// changed by this call.
    /// </summary>
    public void C2P_ReportSelectDeck(int idxDeck) => requestPlayMsg(new C2P_ReportSelectDeck { m_DeckIdx = idxDeck });

    /// <summary>Replaces the cards of the account's current deck, whatever <paramref name="idxDeck"/> says.</summary>
    public void C2P_RequestChangeDeck(int idxDeck, List<int> listDeck) =>
        requestPlayMsg(new C2P_RequestChangeDeck
        {
            m_DeckIdx = CurrentDeckIdx,
            m_DeckData = new CDeckData { GroupList = listDeck },
        });

    public void C2P_RequestOpenGacha(int idxGacha) =>
        requestPlayMsg(new C2P_RequestOpenGacha { m_GachaIdx = idxGacha });

    /// <summary>
    /// The flag bCash is what tells paying for the chest from opening it without cash.
    /// </summary>
    public void C2P_RequestRunGacha(int idxGacha, bool bCash) =>
        requestPlayMsg(new C2P_RequestRunGacha { m_GachaIdx = idxGacha, m_UseCash = bCash });

    public void C2P_RequestDropGacha(int idx) => requestPlayMsg(new C2P_RequestDropGacha { m_GachaIdx = idx });

    public void C2P_RequestBonusGacha() => requestPlayMsg(new C2P_RequestBonusGacha());

    public void C2P_RequestDailyGacha() => requestPlayMsg(new C2P_RequestDailyGacha());

    public void C2P_RequestDailyReward() => ReliableWrite(new C2P_RequestDailyReward());

    public void C2P_RequestDailyMissionReward(int idxDailyMission) =>
        requestPlayMsg(new C2P_RequestDailyMissionReward { m_DailyMissionIdx = idxDailyMission });

    public void C2P_RequestAchievementReward(int id) =>
        requestPlayMsg(new C2P_RequestAchievementReward { m_AchievementID = id });

    /// <summary>
    /// Always asks with the region flag off.
    /// </summary>
    public void C2P_RequestRanking() => requestPlayMsg(new C2P_RequestRanking { m_Region = false });

    public void C2P_RequestChallenge() => requestPlayMsg(new C2P_RequestChallenge { m_DeckIdx = CurrentDeckIdx });

    public void C2P_RequestChallengeContinue() => requestPlayMsg(new C2P_RequestChallengeContinue());

    public void C2P_RequestChallengeReset() => requestPlayMsg(new C2P_RequestChallengeReset());

    /// <summary>
    /// P2C_ResultReplayList files the answer by bTV and bTeam, starting at the index that the
    /// answer carries. For highlights, the answer is dropped unless its tier equals
    /// UIHotClipList._idxTier, so a tier changed while waiting discards the old page.
    /// </summary>
    public void C2P_RequestReplayList(bool bTV, int iTier, int beginIdx, bool bTeam) =>
        ReliableWrite(new C2P_RequestReplayList
        {
            m_TVReplay = bTV,
            m_Tier = iTier,
            m_BeginIdx = beginIdx,
            m_Team = bTeam,
        });

    public void C2P_ReportViewReplay(bool hotclip) => ReliableWrite(new C2P_ReportViewReplay { m_TVReplay = hotclip });
}
