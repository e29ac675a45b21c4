namespace Lanekeep.Client;

public sealed partial class UICommunity
{
    public TradeInfo TradeInfo { get; } = new();

    static List<CTradeData> FriendTrades => Game._listFriendTradeList;

    RowList<UIItemTrade> TradeRows => TradeInfo._listFriendTradeInfo;

    /// <summary>Draws the trade tab from the account's records.</summary>
    /// <param name="update">True refills the rows that there are; false makes all of them anew.</param>
    public void updateinfoFriendTradeList(bool update)
    {
        refreshUserTradeInfo();
        if (!update)
            TradeRows.Clear();

        foreach (var (index, trade) in FriendTrades.Index().Where(entry => !entry.Item.IsTimeOver()))
        {
            if ((update ? RowOf(trade) : AddTradeRow(trade)) is { } row)
                FillTradeRow(row, index);
        }

        FitTradeRows();
    }

    public void refreshUserTradeInfo() => TradeInfo._userTradeInfo.setUserTradeInfo();

    /// <summary>Redraws one request after a report.</summary>
    /// <param name="index">Its position among the friends' records; negative for the player's own.</param>
    public void refreshTradeInfo(int index)
    {
        if (index < 0)
        {
            refreshUserTradeInfo();
            return;
        }

        var trade = FriendTrades[index];
        var row = RowOf(trade);
        if (!trade.IsTimeOver())
            FillTradeRow(row ?? AddTradeRow(trade), index);
        else if (row is not null)
            TradeRows.Remove(row);
        FitTradeRows();
    }

    /// <summary>Redraws the requests for a unit, after the player's number of its cards has changed.</summary>
    public void refreshNowAmount(int unitid)
    {
        if (!IsRunning)
            return;

        foreach (var row in TradeRows.Rows.Where(row => row._unitID == unitid))
        {
            if (RecordOf(row) is var index and >= 0)
            {
                row.setNowAmount(unitid);
                OfferHelp(row, index);
            }
        }

        FitTradeRows();
    }

    /// <summary>Whether the player has a card for a friend's request, and may still give it.</summary>
    public bool isSupportFriend(int friendindex)
    {
        var trade = FriendTrades[friendindex];
        if (Game.getUnitCount(trade.UnitID) < 1 || trade.Count >= trade.MaxCount)
            return false;

        return !trade.TradeList.TryGetValue(Game._userData.UserID, out var given) ||
            given < TradeRules.MostGifts(trade.UnitID);
    }

    /// <summary>Gives one card.</summary>
    /// <param name="index">The request's position among the friends' records, which need not be its row's.</param>
    public void callbackSupportCard(int index) =>
        Net.C2P_RequestTradeExport(FriendTrades[index].UserID, FriendTrades[index].UnitID);

    /// <summary>Opens the picker for a new request.</summary>
    public void callbackRequestTrade() =>
        UICommunityPopup.instance?.ShowCommuintyPopup(CommunityPopupType.PopupRequsetTrade, InvitationKind.None);

    static int RecordOf(UIItemTrade row) => FriendTrades.FindIndex(trade => trade.UserID == row._id);

    UIItemTrade? RowOf(CTradeData trade) => TradeRows.Rows.FirstOrDefault(row => row._id == trade.UserID);

    UIItemTrade AddTradeRow(CTradeData trade)
    {
        var row = TradeRows.Add();
        row._id = trade.UserID;
        return row;
    }

    void FillTradeRow(UIItemTrade row, int index)
    {
        var trade = FriendTrades[index];
        row.ShowRequest(trade);
        row._txtUserNickName.Text = PlayerName.Plain(GetFriendNickName(trade.UserID));
        row.setPlayerGetCard(Game._userTradeInfo?.TradeScoreList.GetValueOrDefault(trade.UserID) ?? 0);
        OfferHelp(row, index);
    }

    void OfferHelp(UIItemTrade row, int index)
    {
        var canHelp = isSupportFriend(index);
        row.setBtnState(canHelp ? TradeButtonState.CanHelp : TradeButtonState.CannotHelp);
        row.SetActive(canHelp);
        row._btnSupportCard.RemoveAllListeners();
        if (canHelp)
            row._btnSupportCard.Clicked += () => callbackSupportCard(index);
    }

    void FitTradeRows() => TradeRows.ShowEmptyNote(!TradeRows.Rows.Any(row => row.Object.ActiveSelf));
}
