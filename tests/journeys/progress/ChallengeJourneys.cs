/*
 * Walks a veteran whose challenge stage is set to 2 through the ladder, a stage, the rules and the
 * reset box, taking a screenshot at each stop; it asserts nothing itself, so the pictures have to
 * be looked at.
 */
namespace Lanekeep.Journeys;

public sealed class ChallengeJourneys
{
    [Fact]
    public void Look()
    {
        using var journey = new Journey();
        var game = journey.LaunchVeteran(prepare: p => { p.Data.ChallengeData.Stage = 2; });
        game.Screenshot("home");
        game.Tap("TabStages");
        game.Tap("TabChallenge");
        game.Screenshot("ladder");
        game.Tap("BtnChallenge_3/Challenge_State");
        game.Screenshot("stage");
        game.Press(Key.Escape);
        game.Tap("BtnChallengeRules");
        game.Screenshot("rules");
        game.Press(Key.Escape);
        game.Tap("BtnChallengeReset");
        game.Screenshot("reset");
    }
}
