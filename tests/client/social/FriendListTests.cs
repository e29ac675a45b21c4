/*
 * Covers the community tab's friend list, friend requests, suggestions and ranking. The tests
 * stand in for the server: they push in lists, reports and answers, then compare the shown labels
 * and the requests that the client sent. Rows are addressed as Item0, Item1 and so on, so the
 * expected sort order decides which player a tap hits.
 */
namespace Lanekeep.Client.Tests;

public sealed class FriendListTests : SocialTest
{
    public FriendListTests() => Tap("TabCommunity");

    [Fact]
    public void FriendsAreSortedByDuelTrophiesAndKeepTheirPlaceAfterAReport()
    {
        ReceiveFriends(Player("Low", 500, 2000), Player("High", 900));
        Assert.Equal(["High", "Low"], Texts("TextNickName"));
        Assert.Equal(["900", "500"], Texts("TextTrophy"));
        Assert.Equal(["2/50"], Texts("ToggleFriendList/TextCount"));
        Assert.False(Shows("ImgConnectState"));

        Receive(new P2C_ReportFriendState
        {
            m_FriendUserID = "id-Low",
            m_Online = true,
            m_Match = true,
            m_Medal = 510,
            m_TeamMedal = 2000,
        });
        // Low now shows its 2000 team trophies, yet stays second because the order goes by duel
        // trophies, 510 against 900.
        Assert.Equal(["900", "2000"], Texts("TextTrophy"));
        Assert.Equal(64, HeadlessHost.FindShown("Item1/ImgConnectState").Single().Rect.Width);
    }

    [Fact]
    public void DeleteModeOutlastsANewListAndAnyAnswerLiftsTheLock()
    {
        Tap("BtnFriendDelete");
        ReceiveFriends(Player("Ann", 9), Player("Ben", 5));
        Assert.Empty(Texts("TextListNo"));

        // Items count from 0 and Ann leads with 9 trophies, so Item1 is Ben.
        Tap("Item1/BtnFriendDelete");
        Assert.True(IsLocked);
        Assert.Equal("id-Ben", Sent<C2P_RequestDeleteFriend>().Single().m_FriendUserID);
        Receive(new P2C_ResultDeleteFriend());
        Assert.False(IsLocked);

        // The lock is set by hand here to show that even a refusal, and one to a different kind of
        // request, lifts it.
        Popups.SetScreenLock(true);
        Receive(new P2C_ResultAskFriend { m_Result = (ushort)Result.PassMinorError });
        Assert.False(IsLocked);
    }

    [Fact]
    public void EachStrangerGetsOneRequestRowWhateverTheMailHolds()
    {
        // Ann's second mail is a duplicate and Old is already a friend, so neither gives a row.
        // Level and trophies that are missing or cannot be read become 0.
        Game._listMailData =
        [
            Request("1", "Ann", """{"level":7,"medal":320}"""), Request("2", "Ann", "{}"), Request("3", "Old", "{}"),
            Request("4", "Ben", "not json"), Request("5", "Cy", """{"level":2}"""), Request("6", "Di", "[1]"),
        ];
        ReceiveFriends(Player("Old"));
        Tap("ToggleFriendRequest");
        Assert.Equal(["Ann", "Ben", "Cy", "Di"], Texts("Requests/TextNickName"));
        Assert.Equal(["7", "0", "2", "0"], Texts("Requests/TextLevel"));
        Assert.Equal(["320", "0", "0", "0"], Texts("Requests/TextTrophy"));

        Receive(new P2C_ResultAnswerFriend { m_SendUserID = "id-Ann" });
        Receive(new P2C_ResultAnswerFriend { m_SendUserID = "id-Ben", m_Result = (ushort)Result.PassMinorError });
        // Mail 3 is marked as read because Old is a friend already, mail 4 because answering Ben
        // failed. Ann's successful answer needs no such request.
        Assert.Equal(["3", "4"], Sent<C2P_RequestReadMail>().Select(request => request.m_MailDBKey));
        Assert.Equal(["2"], Texts("ToggleFriendRequest/TextCount"));

        // Di was fourth and keeps the name Item3 although two rows above have gone.
        Tap("Item3/BtnAccept");
        Assert.Equal("6", Sent<C2P_RequestAnswerFriend>().Single().m_MailDBKey);
    }

    [Fact]
    public void SuggestionsSkipNamelessPlayersAndCloseUpAfterARequest()
    {
        string[] names = ["Ann", "", "Cy"];
        Receive(new P2C_ResultRecommendFriend { m_RecommendList = [.. names.Select(n => new CRecommend(Player(n)))] });
        // The nameless player gets no row but still uses up number 2. After Ann's removal the list
        // is numbered anew, and Cy moves from 3 to 1.
        Assert.Equal(["No.1", "No.3"], Texts("TextListNo"));

        Receive(new P2C_ResultAskFriend { m_Nickname = "Ann" });
        Tap("ButtonOK");
        Assert.Equal(["No.1"], Texts("TextListNo"));
        Tap("BtnAddFriend");
        Assert.Equal("Cy", Sent<C2P_RequestAskFriend>().Single().m_Nickname);
    }

    [Fact]
    public void EqualTrophiesShareAPositionInTheRanking()
    {
        UIPopup.instance!._uiRanking.RequestRankingInfo();
        Receive(new P2C_ResultRanking
        {
            m_RankingList = [Player("A", 900), Player("B", 850), Player("C", 600, 850), Player("D", 800)],
        });
        Assert.Equal(["1.", "2.", "2.", "4."], Texts("TextListNo"));

        Tap("PopupRanking/Item2");
        var duelTier = Texts("TxtTier");
        Tap("Toggle_2vs2");
        Assert.NotEqual(duelTier, Texts("TxtTier"));
    }

    /// <summary>
    /// The ID is formed as in Player, which lets a request and a friend of the same name count as
    /// one person.
    /// </summary>
    static CMailData Request(string key, string sender, string message) => new()
    {
        MailDBKey = key,
        MailType = nameof(CDefine.MailType.AskFriend),
        SendUserID = $"id-{sender}",
        SendNickname = sender,
        Message = message,
    };
}
