namespace Lanekeep.Client;

public sealed partial class UIPopup
{
    void AddReplayPopups()
    {
        // TODO(UIReplayList): _uiReplayList, _uiHotClipList
    }
}
