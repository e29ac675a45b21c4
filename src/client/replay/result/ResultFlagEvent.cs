namespace Lanekeep.Client;

/// <summary>Tells the result screen that the flags' animation has ended.</summary>
public sealed class ResultFlagEvent : Component
{
    public void EventResultFlag() => UIGame.instance?._uiresult.EventEndFlag();

    /// <inheritdoc cref="ResultEvent.EventAnimationEnd"/>
    public void CallBackFlagEnd()
    {
    }
}
