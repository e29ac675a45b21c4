namespace Lanekeep.Platform;

public static class PXOrvikTalkMessage
{
    /// <summary>Sends a friend the messenger's template, filled in with the arguments.</summary>
    public static void SendInviteMessage(
        PXOrvikProfile friend,
        string templateId,
        IReadOnlyDictionary<string, object> arguments,
        Action<PXResult> callback) =>
        Device.Publisher.SendInvitation(friend, templateId, arguments, callback);
}
