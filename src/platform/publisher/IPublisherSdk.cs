namespace Lanekeep.Platform;

/// <summary>
/// What stands behind the PX classes. Every callback runs once, on the main thread, after its call has returned.
/// </summary>
public interface IPublisherSdk
{
    PublisherConfiguration Configuration { get; set; }
    PXLocalPlayer? CurrentPlayer { get; }
    string AccessToken { get; }
    bool IsGamesServiceLoggedIn { get; }

    void Start(Action<PXResult, bool> callback);
    void Pause(Action<PXResult>? callback);
    void Resume(Action<PXResult>? callback);
    void Login(PXIdpCode provider, Action<PXResult>? callback);
    void Connect(PXIdpCode provider, Action<PXResult>? callback);
    void Logout(Action<PXResult>? callback);
    void SetGamesServiceLogin(bool loggedIn, Action<PXResult>? callback);
    void UnlockAchievement(string id);
    void LoadInvitableFriends(int offset, int limit, Action<PXResult, int, IReadOnlyList<PXOrvikProfile>> callback);

    void SendInvitation(
        PXOrvikProfile friend,
        string templateId,
        IReadOnlyDictionary<string, object> arguments,
        Action<PXResult> callback);
}
