namespace Lanekeep.Journeys;

/// <summary>Plays the tutorial battles by the next button, and by tapping where the arrow points.</summary>
public static class TutorialSteps
{
    static Pilot Pilot => Pilot.Current;

    static Tutorial Director => Tutorial.instance!;

    /// <summary>Plays whichever tutorial battle is loading, up to the buttons of its result screen.</summary>
    public static void WinTutorialBattle(this Game game)
    {
        game.FollowTheGuide();
        game.FightToTheEnd();
        game.WaitForResult();
    }

    /// <summary>Does what the guide asks until a step begins, or else until the script is over.</summary>
    public static void FollowTheGuide(this Game game, int untilStep = int.MaxValue)
    {
        game.WaitForScene(BattleScene.Tutorial);
        game.Do(() =>
        {
            while (!Director._bDone && Director._idxTutorial < untilStep)
                DoStep(Director._idxTutorial);
        });
    }

    static void DoStep(int step)
    {
        const float TapInterval = 0.4f;

        var nextTap = GameTime.RealNow + TapInterval;
        Pilot.WaitUntil(() =>
        {
            if (Director._idxTutorial == step && GameTime.RealNow >= nextTap && PlaceToTap() is { } point)
            {
                Pilot.Host.Tap(point);
                nextTap = GameTime.RealNow + TapInterval;
            }

            return Director._idxTutorial != step;
        }, $"the end of tutorial step {step}");
    }

    /// <summary>In the client: the next button, or else what the arrow points at.</summary>
    public static Vector2? PlaceToTap()
    {
        if (HeadlessHost.FindShown("ButtonNext").FirstOrDefault() is { } next)
            return next.Rect.ScreenCentre;
        if (Director.ArrowTarget is { } target)
            return Camera.View.WorldToScreen(target);
        return null;
    }
}
