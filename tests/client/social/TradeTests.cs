/*
 * Checks card requests among friends: which ones the player sees, and how the panel for the
 * player's own request changes with age. The constructor gives the player a unit without spare
 * cards and four friends, then opens the trade tab. Trade builds requests by their age in hours,
 * and the tests deliver them as lists or single reports.
 */
namespace Lanekeep.Client.Tests;

public sealed class TradeTests : SocialTest
{
    public TradeTests()
    {
        Account.UnitList.Add(new CUnitData { ID = CommonUnit, Level = 1 });
        Tap("TabCommunity");
        ReceiveFriends(Player("Ann"), Player("Ben"), Player("Cy"), Player("Di"));
        Tap("ToggleFriendTrade");
    }

    [Fact]
    public void OnlyRequestsThatThePlayerCanHelpWithAreShown()
    {
        // Each of the first three requests fails for one reason: Ann's is too old, Ben's is full
        // at 8 of 8, and Cy has already had as much help from the player as the tier allows.
        var helpedEnough = Trade("id-Cy", hoursAgo: 1);
        helpedEnough.TradeList[Account.UserID] = Game.getTier().getHelpCardCntNormal();
        Receive(new P2C_ResultFriendTrade
        {
            m_Begin = true,
            m_FriendTradeList = [Trade("id-Ann", hoursAgo: 13), Trade("id-Ben", hoursAgo: 1, count: 8), helpedEnough],
        });
        // Without the begin flag this list adds to the one before. Di's request could be helped
        // with, but stays hidden until the player holds a card.
        Receive(new P2C_ResultFriendTrade { m_FriendTradeList = [Trade("id-Di", hoursAgo: 1)] });
        Assert.Empty(Texts("Trades/TextNickName"));

        Game.FindUnit(CommonUnit)!.Count = 1;
        UICommunity.instance!.refreshNowAmount(CommonUnit);
        Assert.Equal(["Di"], Texts("Trades/TextNickName"));
        Tap("BtnSupportCard");
        Assert.Equal("id-Di", Sent<C2P_RequestTradeExport>().Single().m_FriendUserID);

        Receive(new P2C_ReportTrade { m_TradeData = Trade("id-Stranger", hoursAgo: 1) });
        // The stranger is no friend and gets no row, while Di's newer report replaces the open
        // request with one that is too old, which empties the list.
        Receive(new P2C_ReportTrade { m_TradeData = Trade("id-Di", hoursAgo: 13) });
        Assert.True(Shows("txtTradeNoList"));
    }

    /// <summary>
    /// At 5.9995 hours a request is 1.8 seconds short of six, so the wait of 4 seconds below
    /// carries it over the limit while the panel is open. At 13 hours the progress is gone too.
    /// </summary>
    [Theory]
    [InlineData(5, TradeButtonState.CoolingDown, true)]
    [InlineData(5.9995, TradeButtonState.CanRequest, true)]
    [InlineData(7, TradeButtonState.CanRequest, true)]
    [InlineData(13, TradeButtonState.CanRequest, false)]
    public void TheOwnPanelFollowsTheAgeOfTheRequest(double hoursAgo, TradeButtonState state, bool showsProgress)
    {
        Receive(new P2C_ReportTrade { m_TradeData = Trade(Account.UserID, hoursAgo) });
        Host.RunFor(4);
        Assert.Equal(state, UICommunity.instance!.TradeInfo._userTradeInfo._btnTradeState);
        Assert.Equal(showsProgress, Shows("PlayerTrade/Progress"));
    }

    static CTradeData Trade(string userID, double hoursAgo, int count = 0) => new()
    {
        UserID = userID,
        UnitID = CommonUnit,
        Count = count,
        MaxCount = 8,
        BeginDate = SClock.UtcNow.AddHours(-hoursAgo),
    };
}
