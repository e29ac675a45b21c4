namespace Lanekeep.Client;

/// <summary>The popups of <see cref="UICommunityPopup"/>.</summary>
public enum CommunityPopupType
{
    PopupHide = -1,
    PopupFriendSearch,

    /// <summary>The box in which the player waits for an invited friend.</summary>
    Popup2vs2Request,

    /// <summary>The box in which the player answers an invitation.</summary>
    Popup2vs2Response,

    /// <summary>The banner that announces an invitation.</summary>
    Popup2vs2TopRequest,

    /// <summary>The friends who can be invited.</summary>
    Popup2vs2List,
    PopupFriendRecommend,
    PopupRequsetTrade,

    /// <summary>Opens the same list as <see cref="Popup2vs2List"/>.</summary>
    PopupFriendMatchList,
}
