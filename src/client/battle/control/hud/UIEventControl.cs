namespace Lanekeep.Client;

/// <summary>Slides the two halves of the display in when the battle starts, and out when it is over.</summary>
public sealed class UIEventControl : BattleControl
{
    public const int SlideIn = 0;
    public const int SlideOut = 1;

    public UIEventInfo[] topuieventinfo = [];
    public UIEventInfo[] bottomuieventinfo = [];
    public SceneObject _objBtn_Emoticon = null!;

    UiRect _top = null!, _bottom = null!;
    int _lastStep = -1;

    public void DataInit()
    {
        _top = UIResourceMgr.Instance.Root(UIRootObjects.TopEventLayout).Rect;
        _bottom = UIResourceMgr.Instance.Root(UIRootObjects.BottomEventLayout).Rect;
    }

    /// <summary>Puts both halves in their places at once.</summary>
    public void ReconnectSet()
    {
        _top.AnchoredPosition = topuieventinfo[SlideIn].targetpos;
        _bottom.AnchoredPosition = bottomuieventinfo[SlideIn].targetpos;
    }

    public void TopEventStart(int step) => Slide(_top, topuieventinfo, step);

    public void BottomEventStart(int step) => Slide(_bottom, bottomuieventinfo, step)?.OnComplete(FreeEmoticonButton);

    Tween? Slide(UiRect half, UIEventInfo[] steps, int step)
    {
        _lastStep = step;
        return steps.ElementAtOrDefault(step) is { } slide
            ? Tween.MoveAnchored(half.Object, slide.targetpos, slide.time).Delay(slide.startdelaytime)
                .Eased(slide.easetype)
            : null;
    }

    /// <summary>
    /// The button stays when the cards slide out, so that a player whose castle has fallen can still talk.
    /// </summary>
    void FreeEmoticonButton()
    {
        if (_lastStep == SlideIn)
            _objBtn_Emoticon.SetParent(_bottom.Object.Parent?.Parent, keepWorld: true);
    }
}
