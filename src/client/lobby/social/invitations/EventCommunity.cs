namespace Lanekeep.Client;

/// <summary>
/// Sends what the closing of a community popup owes the server, once, however it was closed: by a button, by another
/// popup or with the scene.
/// </summary>
public sealed class EventCommunity(UICommunityPopup popups, CommunityPopupType popuptype) : Component
{
    public void checkClose()
    {
        switch (popuptype)
        {
            case CommunityPopupType.PopupFriendSearch or CommunityPopupType.PopupFriendRecommend:
                popups.HideCommunityPopup(CommunityPopupType.PopupHide);
                break;
            case CommunityPopupType.Popup2vs2Request:
                popups.event2vs2RequestCancel();
                break;
            case CommunityPopupType.Popup2vs2Response:
                popups.event2vs2ResponseCancel();
                break;
            case CommunityPopupType.Popup2vs2List:
                popups.eventClose2vs2List();
                break;
        }
    }

    protected override void OnDisabled() => checkClose();
}
