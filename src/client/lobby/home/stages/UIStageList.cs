/*
 * Scrolls the campaign map to a stage's node and sets the arrow above it, through the fields that
 * Layout binds.
 */
namespace Lanekeep.Client;

/// <summary>The scrolling map of the campaign.</summary>
public sealed partial class UIStageList : Component
{
    /// <summary>
    /// Node subtracts this from the scroll position it hands to each stage, and ScrollTo adds it
    /// back, so both must use the same constant.
    /// </summary>
    const int ScrollLead = 140;
    const float ArrowLift = 60;

    UiRect _stageList = null!;
    ArrowTween _nowStage = null!;

    public static UIStageList? instance { get; set; }

    public void show() => SetActive(true);

    public void hide() => SetActive(false);

    public void ScrollTo(UIStageInfo node) =>
        _stageList.AnchoredPosition = _stageList.AnchoredPosition with { Y = node._posY + ScrollLead };

    /// <summary>Lets the arrow bob over a node, or hides it.</summary>
    public void PointAt(UIStageInfo? node)
    {
        _nowStage.SetActive(node is not null);
        if (node is null)
            return;

        _nowStage.Rect.AnchoredPosition = node.Rect.AnchoredPosition + new Vector2(0, ArrowLift);
        _nowStage.ResetPos();
    }
}
