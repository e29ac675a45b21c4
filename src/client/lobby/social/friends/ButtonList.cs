namespace Lanekeep.Client;

/// <summary>The tool buttons of the community screen. Each object bears its enumerator's name.</summary>
public enum ButtonList
{
    BtnFriendRecommendShow,
    BtnFriendInvite,
    BtnFriendSearch,
    BtnFriendDelete,
    BtnCancelDelete,
    BtnAllReject,
    Max,
}
