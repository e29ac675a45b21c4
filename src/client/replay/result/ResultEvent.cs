namespace Lanekeep.Client;

/// <summary>Tells the result screen that the animation of one of its parts has ended.</summary>
public sealed class ResultEvent : Component
{
    /// <summary>For a shield, the display position of its player.</summary>
    public int playerid;

    static UIResult? Screen => UIGame.instance?._uiresult;

    public static void EventResultText() => Screen?.EventEndResultText();

    public static void EventResultFlag() => Screen?.EventEndFlag();

    public static void EventResultNickname() => Screen?.EventEndNickName();

    public static void EventResultDraw() => Screen?.EventEndDraw();

    public static void EventResultReward() => Screen?.EventEndReward();

    public void EventResultShield() => Screen?.EventEndShield(playerid);

    /// <summary>A target for the end of a clip that nothing waits for.</summary>
    public static void EventAnimationEnd(int playerid)
    {
    }
}
