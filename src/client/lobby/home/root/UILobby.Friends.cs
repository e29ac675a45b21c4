namespace Lanekeep.Client;

public sealed partial class UILobby
{
    const int FriendAskedByName = 0;
    const int FriendAskedFromRecommendations = 1;

    /// <summary>Confirms that a friend request has gone out.</summary>
    public void ResultAskFriend(string nickname)
    {
        // TODO(UICommunityPopup): lower its lock; stop unless the tab is FriendList; from the recommendations,
        // RemoveRecommendFriend(nickname) and FriendAskedFromRecommendations; else hide the popups and:
        showResultFriendPopup(FriendAskedByName, nickname);
    }

    public void showResultFriendPopup(int resulttype, string nickname) =>
        UIPopupMsg.Tell(resulttype is FriendAskedByName or FriendAskedFromRecommendations
            ? Language.Get("ASKFRIENDCOMPLETE", TextSheet.Error)
            : "");

    public void ShowFriendErrorPopup(ushort errortype, string nickname)
    {
        var message = NetManager.GetErrorText(errortype);
        var namesThePlayer = (Result)errortype is Result.FriendAlready or Result.InvalidFriend;
        UIPopupMsg.Tell(namesThePlayer ? $"<color=blue>{nickname}</color> {message}" : message);
        // TODO(UICommunityPopup): UICommunityPopup.instance?.SetScreenLock(false);
    }
}
