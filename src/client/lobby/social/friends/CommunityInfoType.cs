namespace Lanekeep.Client;

/// <summary>The lists of the community screen.</summary>
public enum CommunityInfoType
{
    None = -1,
    FriendList,
    FriendTrade,
    FriendRequest,
    FriendRecommend,
}
