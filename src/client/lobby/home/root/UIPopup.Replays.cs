/*
 * Declares and adds the lists of replays and hot clips, the first popups to be placed, so later
 * ones cover them.
 */
namespace Lanekeep.Client;

public sealed partial class UIPopup
{
    public UIReplayList _uiReplayList = null!;
    public UIHotClipList _uiHotClipList = null!;

    void AddReplayPopups()
    {
        UIReplayList.instance = _uiReplayList = Add<UIReplayList>(UIReplayList.Layout());
        UIHotClipList.instance = _uiHotClipList = Add<UIHotClipList>(UIHotClipList.Layout());
    }
}
