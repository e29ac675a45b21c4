/*
 * Reports how a friend request ended. Both outcomes release the community popup's screen lock, and
 * the message goes through UIPopupMsg.
 */
namespace Lanekeep.Client;

public sealed partial class UILobby
{
    const int FriendAskedByName = 0;
    const int FriendAskedFromRecommendations = 1;

    /// <summary>Confirms that a friend request has gone out.</summary>
    public void ResultAskFriend(string nickname)
    {
        var popups = UICommunityPopup.instance;
        popups?.SetScreenLock(false);
        // On another tab the lock is released but no confirmation appears.
        if (_uiCommunity.NowTabState != CommunityInfoType.FriendList)
            return;

        if (popups?.PopupType == CommunityPopupType.PopupFriendRecommend)
        {
            // The recommendations stay open without this player, whereas a request by name closes
            // its popup.
            _uiCommunity.RemoveRecommendFriend(nickname);
            showResultFriendPopup(FriendAskedFromRecommendations, nickname);
        }
        else
        {
            popups?.HideCommunityPopup(CommunityPopupType.PopupHide);
            showResultFriendPopup(FriendAskedByName, nickname);
        }
    }

    /// <summary>
    /// Both known types give the same text, and other values give an empty message.
    /// </summary>
    public void showResultFriendPopup(int resulttype, string nickname) =>
        UIPopupMsg.Tell(resulttype is FriendAskedByName or FriendAskedFromRecommendations
            ? Texts.Error("ASKFRIENDCOMPLETE")
            : "");

    public void ShowFriendErrorPopup(ushort errortype, string nickname)
    {
        var message = NetManager.GetErrorText(errortype);
        // Only these two results put the nickname in front of the error text.
        var namesThePlayer = (Result)errortype is Result.FriendAlready or Result.InvalidFriend;
        UIPopupMsg.Tell(namesThePlayer ? PlayerName.Before(nickname, message) : message);
        UICommunityPopup.instance?.SetScreenLock(false);
    }
}
