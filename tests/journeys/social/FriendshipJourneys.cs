/*
 * Follows two real clients from strangers to friends, through a card trade and back to strangers.
 * Each step acts in one client and then waits for the effect in the other, so the order of the
 * steps is part of the test.
 */
namespace Lanekeep.Journeys;

public sealed class FriendshipJourneys
{
    const int Unit = SocialSteps.CommonUnit;

    [Fact]
    public void TwoPlayersBecomeFriendsTradeACardAndPart()
    {
        using var journey = new Journey();
        var alice = journey.LaunchUndisturbed("Alice");
        var bob = journey.LaunchUndisturbed("Bob", SocialSteps.Speaking(SystemLanguage.Korean));

        alice.Tap("TabCommunity");
        alice.WaitFor("txtFriendNoList");
        alice.Screenshot("no-friends");
        // No player has this name, so the answer is a message that repeats it. The search popup
        // stays open behind the message and has to be cancelled before the next search.
        AskByName(alice, "Nobody");
        alice.HearOf("Nobody");
        alice.Tap("PopupFriendSearch/BtnCancel");
        AskByName(alice, "Bob");
        alice.Acknowledge("ASKFRIENDCOMPLETE", TextSheet.Error);

        bob.Tap("TabCommunity");
        bob.Tap("ToggleFriendRequest");
        bob.Screenshot("request");
        bob.Tap("BtnAccept");
        alice.WaitForText("1/50");
        bob.Screenshot("answered");

        bob.Tap("ToggleFriendTrade");
        bob.Screenshot("standby");
        bob.Tap("BtnRequestTrade");
        bob.Tap($"PopupRequestTrade/Unit{Unit}");
        bob.Screenshot("picker");
        bob.Tap("Bubble/BtnRequest");
        bob.WaitFor("PlayerTrade/Progress");

        // Both counts are taken after Bob's request and before Alice gives, so the waits below can
        // demand exactly one card less for her and one more for him.
        var (hers, his) = (Cards(alice), Cards(bob));
        alice.Tap("ToggleFriendTrade");
        alice.Tap("BtnSupportCard");
        alice.WaitUntil(() => GameMgr.instance.getUnitCount(Unit) == hers - 1);
        bob.WaitUntil(() => GameMgr.instance.getUnitCount(Unit) == his + 1);
        bob.WaitForText("1/8");
        alice.Screenshot("given");
        bob.Screenshot("received");

        alice.Tap("ToggleFriendList");
        alice.Tap("Tools/BtnFriendDelete");
        alice.Tap("Item0/BtnFriendDelete");
        // Alice alone removes the friendship, yet Bob's count must fall to zero too.
        bob.WaitForText("0/50");
        alice.Tap("BtnCancelDelete");
    }

    static int Cards(Game game) => game.Read(() => GameMgr.instance.getUnitCount(Unit));

    static void AskByName(Game game, string nickname)
    {
        game.Tap("BtnFriendSearch");
        game.Type("PopupFriendSearch/InputField", nickname);
        game.Screenshot("search");
        game.Tap("PopupFriendSearch/BtnRequest");
    }
}
