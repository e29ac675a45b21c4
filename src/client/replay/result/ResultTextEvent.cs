namespace Lanekeep.Client;

/// <summary>Tells the result screen that the verdict's animation has ended.</summary>
public sealed class ResultTextEvent : Component
{
    public void EventResultText() => UIGame.instance?._uiresult.EventEndResultText();

    /// <inheritdoc cref="ResultEvent.EventAnimationEnd"/>
    public void CallBackTextEnd()
    {
    }
}
