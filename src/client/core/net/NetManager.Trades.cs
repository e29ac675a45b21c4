/*
 * Keeps the player's own trade and the friends' trades up to date and shows the outcome of a
 * trade. Reports change single entries, while the answer to a list request fills the friends' list
 * part by part. The data is stored in any scene; the community window is refreshed only in the
 * lobby.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
    /// <summary>
    /// Passed to refreshTradeInfo in place of a list position, which is 0 or more for a friend.
    /// </summary>
    const int OwnTrade = -1;

    [PacketHandler(Filtered = true)]
    void P2C_ReportTrade(P2C_ReportTrade report)
    {
        var trade = report.m_TradeData;
        var position = OwnTrade;
        if (trade.UserID == Account.UserID)
        {
            Game._userTradeInfo = trade;
        }
        else
        {
            // FindIndex also gives -1 for an unknown friend, the same value as OwnTrade. The
            // return below keeps such a report from being shown as the player's own trade.
            position = Game._listFriendTradeList.FindIndex(known => known.UserID == trade.UserID);
            if (position < 0)
                return;
            Game._listFriendTradeList[position] = trade;
        }

        if (Game.IsInLobby)
            Community?.refreshTradeInfo(position);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ResultFriendTrade(P2C_ResultFriendTrade answer)
    {
        // Only the first part clears the list. A first part of 20 trades followed by one of 5
        // gives 25; without the flag a second request would append to the old entries.
        if (answer.m_Begin)
            Game._listFriendTradeList.Clear();
        Game._listFriendTradeList.AddRange(answer.m_FriendTradeList);
        if (!Game.IsInLobby)
            return;

        UnlockCommunity();
        Community?.updateinfoFriendTradeList(update: false);
    }

    // The new request itself comes as a report.
    [PacketHandler(Filtered = true)]
    void P2C_ResultTradeImport(P2C_ResultTradeImport answer) => Succeeded(answer);

    [PacketHandler(Filtered = true)]
    void P2C_ResultTradeExport(P2C_ResultTradeExport answer)
    {
        if (!Succeeded(answer))
            return;

        // Three ways to present the gain: outside the lobby its animation is skipped, after a
        // level-up the lobby event takes over, and otherwise the goods bar plays the trade reward.
        if (!Game.IsInLobby)
            SkipGainAnimations();
        else if (Game._bLevelup)
            UILobby.instance.OrNull()?.CheckLobbyEvent();
        else
            UIGoods.instance.OrNull()?.rewardTrade();
    }

    /// <summary>
    /// Moves the old values up to the current ones. If gold went from 100 to 150, SetGold kept 100
    /// as the old amount; setting it to 150 leaves no difference to animate.
    /// </summary>
    static void SkipGainAnimations()
    {
        if (Game._bGetGold)
            Game._oldMoney = Account.Money;
        if (Game._bGetExp)
            Game._oldExp = Account.Exp;
    }
}
