/*
 * Plays the social features of one client, Alice, whose only company is simulated players and a
 * scripted messenger. The first journey runs its helpers in a fixed order on the same game: the
 * lists must still be empty when they are looked at, and friends must exist before a trade can be
 * answered. The second journey plants a nickname full of markup on the server, then visits the
 * screens that show it. Screenshots are taken along the way, while the waits and asserts decide
 * whether a journey passes.
 */
namespace Lanekeep.Journeys;

public sealed class CommunityJourneys
{
    /// <summary>
    /// Combines a colour tag, a format placeholder, a line break and a long run of wide letters, so
    /// that a label which interprets or fails to shorten a nickname gives itself away.
    /// </summary>
    const string Hostile = "<color=red>Mal</color>{0}\nWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW";

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void ALonePlayerFindsCompany(SystemLanguage language)
    {
        using var journey = new Journey(name: $"{nameof(ALonePlayerFindsCompany)}-{language}");
        // The 205 messenger friends make three pages, as the "2/3" awaited later shows. The third
        // page is the one whose loading is made to fail.
        var device = SocialSteps.Speaking(language) with
        {
            CountryCode = "kr",
            Provider = PXIdpCode.Orvik,
            MessengerFriends = [.. Enumerable.Range(1, 205).Select(number => $"Friend {number}")],
        };
        var game = journey.LaunchUndisturbed("Alice", device);

        FindTheListsEmpty(game);
        MakeSimulatedFriends(game);
        TradeWithThem(game);
        LookAtRankingAndProfiles(game);
        InviteByMessenger(game);
        // Reads the account rather than the screen, so the one invitation must have been counted
        // there and the failed page must not have added another.
        Assert.Equal(1, journey.ReadAccount(game, player => player.Account.Invitations.InviteCount));
    }

    [Fact]
    public void AHostileNicknameIsShownAsWrittenAndCutShort()
    {
        using var journey = new Journey();
        var game = journey.LaunchUndisturbed("Alice");
        journey.OnServer(world =>
        {
            var players = world.Players.Where(player => player.IsSimulated).Take(2).ToList();
            // The index goes behind the long tail, so the two names differ although both are cut
            // to the same visible text. Renaming comes before the friendship and the request,
            // which therefore start out with the hostile name.
            foreach (var (index, player) in players.Index())
            {
                player.Edit().Nickname = Hostile + index;
                // Lifts both players in the ranking, so that the nickname read from the ranking
                // popup further down is a hostile one.
                player.Data.RankingData.Medal = 99_999;
            }

            // One player becomes a friend and the other only asks, which fills the friend list and
            // the request list with one hostile name each.
            Friendships.Befriend(world.Named("Alice"), players[0]);
            return Friendships.Ask(players[1], world.Named("Alice"));
        });

        game.Tap("TabCommunity");
        AssertTamed(game, "Friends/TextNickName");
        game.Tap("Friends/Item0");
        AssertTamed(game, "TxtNickName");
        game.Press(Key.Escape);
        game.Tap("ToggleFriendRequest");
        AssertTamed(game, "Requests/TextNickName");
        game.Tap("TabHome");
        game.Tap("BtnRanking");
        AssertTamed(game, "PopupRanking/TextNickName");
        game.Press(Key.Escape);
        // Hands the client a request notice directly under the local session key, so the banner at
        // the top is tested without any player having to ask.
        game.Do(() => NetManager.instance.WriteLocal(
            NetManager.LOCAL_SESSION_KEY, new Packet_C2P.P2C_ReportAskFriendMatch { m_AskNickname = Hostile }));
        AssertTamed(game, "TextTopRequest");
    }

    static void AssertTamed(Game game, string label)
    {
        var text = game.TextOf(label);
        game.Screenshot("hostile");
        // The tag and the placeholder must survive as literal text. The expected text keeps the
        // first 24 characters, 11 for the opening tag, 3 for "Mal", 8 for the closing tag and 2
        // for "{0", and then ends in an ellipsis, so neither the line break nor the index is
        // reached.
        Assert.Contains(RichText.Literal("<color=red>Mal</color>{0…"), text, StringComparison.Ordinal);
    }

    static void FindTheListsEmpty(Game game)
    {
        game.Tap(SocialSteps.Party);
        game.WaitFor("PopupInviteList/Nobody");
        game.Screenshot("nobody-online");
        game.Tap("PopupInviteList/BtnClose");

        game.Tap("TabCommunity");
        foreach (var tab in new[] { "FriendRequest", "FriendTrade", "FriendList" })
        {
            game.Tap($"Toggle{tab}");
            game.WaitForAnswers();
            game.Screenshot($"empty-{tab}");
        }

        game.Tap("BtnFriendSearch");
        game.Screenshot("search");
        game.Tap("PopupFriendSearch/BtnCancel");
    }

    static void MakeSimulatedFriends(Game game)
    {
        game.Tap("BtnFriendRecommendShow");
        game.Tap("BtnRefreshRecommend");
        game.WaitForAnswers();
        game.Screenshot("suggestions");
        // Each request needs its own confirmation, and the button is looked up afresh on every
        // pass. Five passes give the "5/50" awaited below, which no second client helps to reach:
        // the simulated players accept by themselves.
        for (var asked = 0; asked < 5; asked++)
        {
            game.Tap("BtnAddFriend");
            game.Tap("ButtonOK");
        }

        game.Tap("PopupFriendRecommend/BtnClose");
        game.WaitForText("5/50");
        game.Screenshot("friends");
        game.Tap("Tools/BtnFriendDelete");
        game.Screenshot("removing");
        game.Tap("BtnCancelDelete");
    }

    static void TradeWithThem(Game game)
    {
        game.Tap("ToggleFriendTrade");
        game.Tap("BtnRequestTrade");
        game.Tap($"PopupRequestTrade/Unit{SocialSteps.CommonUnit}");
        game.Screenshot("picker");
        game.Tap("Bubble/BtnRequest");
        // A missing trade list compares as false, so this keeps waiting through null as well as
        // through an empty list.
        game.WaitUntil(() => GameMgr.instance._userTradeInfo?.Count > 0);
        // Leaves the tab and comes back, so that the support button is looked for in a view opened
        // after the trade data arrived.
        game.Tap("ToggleFriendList");
        game.Tap("ToggleFriendTrade");
        game.WaitFor("BtnSupportCard");
        game.Screenshot("trades");
    }

    static void LookAtRankingAndProfiles(Game game)
    {
        game.Tap("TabHome");
        game.Tap("BtnRanking");
        // The name is remembered before the entry is opened, because the profile that opens must
        // belong to the same player, whoever leads the ranking.
        var leader = game.TextOf("PopupRanking/TextNickName");
        game.Screenshot("ranking");
        game.Tap("PopupRanking/Item0");
        Assert.Equal(leader, game.TextOf("TxtNickName"));
        game.Tap("Toggle_2vs2");
        game.Screenshot("leader");
        game.Press(Key.Escape);
        game.Tap("PopupRanking/BtnClose");

        game.Tap("BtnProfile");
        Assert.Equal("Alice", game.TextOf("TxtNickName"));
        game.Screenshot("profile");
        game.Tap("PopupProfile/BtnClose");
    }

    static void InviteByMessenger(Game game)
    {
        // Gold is read before inviting, since the reward is recognised only by the balance rising
        // above this value.
        var gold = game.Read(() => GameMgr.instance._userData.Money);
        game.Tap("BtnInvite");
        game.Tap("BtnInviteFriend");
        game.WaitForMessage("ORVIK_INVITE_SUCCESS");
        game.WaitUntil(() => GameMgr.instance._userData.Money > gold);
        game.RunFor(2);
        game.Screenshot("messenger");

        game.Tap("BtnNext");
        game.WaitForText("2/3");
        game.Screenshot("second-page");
        // The failure is scripted only once the second page is up, so the first two pages load
        // normally and the next tap meets the error.
        game.Do(() => ((OrvikGame)Device.Publisher).Script(PublisherCall.LoadFriends, PXResultCode.NetworkFailure));
        game.Tap("BtnNext");
        game.WaitForMessage("ORVIK_INVITELODING", TextSheet.Error);
        game.Screenshot("messenger-failure");
    }
}
