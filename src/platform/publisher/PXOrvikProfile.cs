namespace Lanekeep.Platform;

/// <summary>A user of the publisher's messenger.</summary>
public sealed class PXOrvikProfile(string uuid, string name, string thumbnail = "") : PXIdpProfile(PXIdpCode.Orvik)
{
    public string _uuid { get; } = uuid;
    public string nickname { get; } = name;
    public string thumbnailImageUrl { get; } = thumbnail;

    /// <summary>Answers with the total number of invitable friends and one page of them.</summary>
    public static void LoadInvitableFriendProfiles(
        int offset, int limit, Action<PXResult, int, IReadOnlyList<PXOrvikProfile>> callback) =>
        Device.Publisher.LoadInvitableFriends(offset, limit, callback);
}
