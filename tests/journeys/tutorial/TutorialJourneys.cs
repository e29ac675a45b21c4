/*
 * Plays the tutorial battles through the guide's own prompts and checks where each way of ending
 * leads. Tour drives the guide to chosen steps and photographs them, while the tests step in
 * between to try input the guide does not ask for, to end the match early or to skip it. The
 * tutorial step stored in GameMgr tells whether a battle counted as won.
 */
namespace Lanekeep.Journeys;

public sealed class TutorialJourneys
{
    [Fact]
    public void ANewPlayerIsGuidedThroughTheFirstBattle()
    {
        using var journey = new Journey();
        var game = journey.Launch();
        game.LogInAsGuest();
        Tour(game, 0, 1, 5, 11);

        // Neither another card nor a lane answers while the arrow points at the dwarves.
        game.Tap(game.PointOf("Deck_2/Card_1"));
        Assert.Equal(MouseControl.NoCard, game.Read(() => ClientInfo.Instance.MouseControl!.SelectedCard));
        Tour(game, 16, 20);
        game.Do(() => Pilot.Current.Host.Tap(Commander.OnScreen(2.6f, 0)));
        Assert.Equal(1, game.Read(() => Commander.Card(0).BuildCardCount));

        Tour(game, 25, 26, 34, 35);
        game.FightToTheEnd();
        // The verdict is caught here because it comes before the result screen, which the next
        // wait moves on to.
        game.WaitFor("Glitter");
        game.Screenshot("verdict");
        game.WaitForResult();
        game.Screenshot("result");

        Assert.True(game.ShowsMessage("RESULT_CLEAR"));
        Assert.Equal("x 1", game.TextOf("Reward_Get/Amount"));
        // The first victory must move the stored progress on to opening the first box.
        Assert.Equal(GameMgr.eTypeTutorial.E_OPEN_BOX1, game.Read(() => GameMgr.instance.getTutorialStep()));
        game.LeaveResult();
    }

    [Fact]
    public void TheSecondBattleTeachesTheGolemAndItsSpell()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran("Alice");
        game.Do(() =>
        {
            Language.Current = "KO";
            // The step is set before goTutorial is called, so that a veteran enters the second
            // battle without playing the first. Its script is numbered from 100 here, as the tour
            // below shows.
            GameMgr.instance.setTutorialStep(GameMgr.eTypeTutorial.E_BATTLE2);
            GameMgr.instance.goTutorial();
        });
        Tour(game, 100, 106, 107, 108, 109, 111, 112);

        // The raid stands still until the spell is cast, and a spell that was put down can be picked up again.
        Assert.True(game.Read(() => GameTime.Scale < 1));
        game.Tap("Btn_Spell");
        game.Tap("Btn_Spell");
        Tour(game, 113, 114, 116);

        game.WinTutorialBattle();
        game.Screenshot("result");
        Assert.Equal(GameMgr.eTypeTutorial.E_OPEN_BOX2, game.Read(() => GameMgr.instance.getTutorialStep()));

        game.Tap("BtnStats");
        game.WaitForMessage("SPELL2", TextSheet.Word);
        game.Screenshot("statistics");
    }

    [Fact]
    public void ABattleThatEndsWhileTheGuideTalksLeadsToItsResult()
    {
        using var journey = new Journey();
        var game = journey.Launch();
        game.LogInAsGuest();
        game.FollowTheGuide(untilStep: 30);

        // Ends the match on the server while the client is still at step 30, so the result has to
        // arrive in the middle of the script and take the guide off the screen.
        game.Do(() => PlayServer.CNetManager.Instance.Match!.EndGame());

        game.WaitForResult();
        Assert.False(game.Shows("Tutorial"));
        game.LeaveResult();
    }

    [Fact]
    public void ASkippedBattleCountsAsWon()
    {
        using var journey = new Journey();
        var game = journey.Launch();
        game.LogInAsGuest();
        game.FollowTheGuide(untilStep: 1);

        // The exit button is switched on by hand, so the test need not wait for the guide to offer
        // it. Leaving then takes a confirmation, and progress must end up where a real victory
        // puts it.
        game.Do(() => Tutorial.instance!._goBtnExit.SetActive(true));
        game.Tap("ButtonExitTutorial");
        game.Tap("ButtonOK");

        game.WaitForResult();
        Assert.Equal(GameMgr.eTypeTutorial.E_OPEN_BOX1, game.Read(() => GameMgr.instance.getTutorialStep()));
    }

    /// <summary>Follows the guide, and photographs some of the steps.</summary>
    static void Tour(Game game, params int[] steps)
    {
        // Steps must be given in ascending order, because the guide is only ever followed
        // forwards: a step already passed returns at once and would be photographed under the
        // wrong number. Step 0 needs no taps at all.
        foreach (var step in steps)
        {
            game.FollowTheGuide(step);
            // Following stops as soon as the step number is reached, which can be before its
            // prompt is visible. The wait therefore asks for the next button or an arrow target,
            // and accepts a finished script so that it cannot hang there.
            game.WaitUntil(() => Pilot.Shows("ButtonNext")
                || Tutorial.instance is { ArrowTarget: not null } or { _bDone: true });
            game.Screenshot($"step-{step}");
        }
    }
}
