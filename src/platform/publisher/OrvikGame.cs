/*
 * Plays the publisher's SDK from local storage, where the stored provider decides whether a player
 * is signed in. Login, Connect and Logout change that provider. Calls that take a callback go
 * through Answer, which settles the result code at once and posts the state change and the
 * callback to GameLoop. Script can dictate those codes beforehand.
 */
using System.Security.Cryptography;

namespace Lanekeep.Platform;

/// <summary>
/// The publisher's SDK without a publisher: a profile has one player, whose id and token are made up at the first login
/// and who is the same whichever provider is chosen. Nothing leaves the machine.
/// </summary>
public sealed class OrvikGame(DeviceSettings settings, ISecureStorage storage) : IPublisherSdk
{
    const string PlayerIdKey = "Orvik.PlayerId";
    const string TokenKey = "Orvik.Token";
    const string ProviderKey = "Orvik.Provider";
    const string GamesServiceKey = "Orvik.GamesService";
    const int PlayerIdLength = 12;
    const int TokenLength = 64;

    readonly List<(PublisherCall Call, PXResultCode Code)> _script = [];

    public PublisherConfiguration Configuration { get; set; } =
        new("lanekeep", AppSecret: "", Market: "local", AppVersion: "", ServerType: "real");

    /// <summary>
    /// Logout clears only the provider, so the stored id survives and the next login brings back
    /// the same player.
    /// </summary>
    public PXLocalPlayer? CurrentPlayer =>
        Provider is { } provider ? new PXLocalPlayer(storage.Get(PlayerIdKey), ProfileAt(provider)) : null;

    public string AccessToken => Provider is null ? "" : storage.Get(TokenKey);

    public bool IsGamesServiceLoggedIn => storage.Get(GamesServiceKey).Length > 0;

    PXIdpCode? Provider
    {
        // Stored text that does not parse as a PXIdpCode reads as null, which means signed out.
        get => Enum.TryParse(storage.Get(ProviderKey), out PXIdpCode provider) ? provider : null;
        set => storage.Set(ProviderKey, value?.ToString());
    }

    /// <summary>Dictates the codes with which the next calls of one kind end, in order.</summary>
    public void Script(PublisherCall call, params PXResultCode[] codes) =>
        _script.AddRange(codes.Select(code => (call, code)));

    /// <summary>
    /// The flag tells whether a login is still stored, and is read when the callback runs.
    /// </summary>
    public void Start(Action<PXResult, bool> callback) =>
        Answer(PublisherCall.Start, result => callback(result, result.isSuccess && Provider is not null));

    public void Pause(Action<PXResult>? callback) => Answer(PublisherCall.Pause, callback);

    public void Resume(Action<PXResult>? callback) => Answer(PublisherCall.Resume, callback);

    public void Login(PXIdpCode provider, Action<PXResult>? callback) =>
        Answer(PublisherCall.Login, callback, () => SignIn(provider));

    /// <summary>
    /// CheckConnect runs during the call, so a Connect made before a first Login's posted work has
    /// run still ends in NotAuthorized.
    /// </summary>
    public void Connect(PXIdpCode provider, Action<PXResult>? callback) =>
        Answer(PublisherCall.Connect, callback, () => Provider = provider, CheckConnect(provider));

    public void Logout(Action<PXResult>? callback) => Answer(PublisherCall.Logout, callback, () => Provider = null);

    public void SetGamesServiceLogin(bool loggedIn, Action<PXResult>? callback) =>
        Answer(PublisherCall.GamesService, callback, () => storage.Set(GamesServiceKey, loggedIn ? "on" : null));

    public void UnlockAchievement(string id) => Log.Info($"Achievement unlocked: {id}");

    public void LoadInvitableFriends(
        int offset, int limit, Action<PXResult, int, IReadOnlyList<PXOrvikProfile>> callback)
    {
        // With five friends, offset 2 and limit 2 give the third and fourth, while the callback's
        // count stays 5, the total.
        var page = settings.MessengerFriends.Skip(offset).Take(limit)
            .Select(nickname => new PXOrvikProfile($"friend-{nickname}", nickname, PictureOf(nickname)));
        Answer(PublisherCall.LoadFriends, result =>
        {
            if (result.isSuccess)
                callback(result, settings.MessengerFriends.Count, [.. page]);
            else
                callback(result, 0, []);
        });
    }

    public void SendInvitation(
        PXOrvikProfile friend,
        string templateId,
        IReadOnlyDictionary<string, object> arguments,
        Action<PXResult> callback) =>
        Answer(PublisherCall.Invite, callback, () => Log.Info($"Invitation for {friend.nickname} (not sent)"));

    string PictureOf(string nickname) =>
        settings.MessengerPictureUrl.Replace("{0}", Uri.EscapeDataString(nickname), StringComparison.Ordinal);

    void SignIn(PXIdpCode provider)
    {
        // The id marks a finished first login, so it is written after the token: if writing it
        // fails, the next login makes both anew.
        if (storage.Get(PlayerIdKey).Length == 0)
        {
            storage.Set(TokenKey, RandomNumberGenerator.GetHexString(TokenLength, lowercase: true));
            storage.Set(PlayerIdKey, RandomNumberGenerator.GetString("123456789", PlayerIdLength));
        }

        // The configured provider replaces only a guest login; without one, Guest stays Guest.
        Provider = provider == PXIdpCode.Guest ? settings.Provider ?? provider : provider;
    }

    /// <summary>
    /// After a guest login stored as Guest, connecting Orvik succeeds; repeating it gives
    /// InvalidState, as does connecting Guest.
    /// </summary>
    PXResultCode CheckConnect(PXIdpCode provider) => Provider switch
    {
        null => PXResultCode.NotAuthorized,
        _ when provider == PXIdpCode.Guest || provider == Provider => PXResultCode.InvalidState,
        _ => PXResultCode.Success,
    };

    PXIdpProfile ProfileAt(PXIdpCode provider) => provider == PXIdpCode.Orvik
        ? new PXOrvikProfile(storage.Get(PlayerIdKey), "Player")
        : new PXIdpProfile(provider);

    /// <summary>
    /// A scripted code outranks the given one, so a scripted Success also carries out a Connect
    /// that CheckConnect refused.
    /// </summary>
    void Answer(
        PublisherCall call,
        Action<PXResult>? callback,
        Action? onSuccess = null,
        PXResultCode code = PXResultCode.Success)
    {
        var result = new PXResult(TakeScripted(call) ?? code);
        GameLoop.Post(() =>
        {
            // The state changes before the callback, which therefore already sees the new player
            // or provider.
            if (result.isSuccess)
                onSuccess?.Invoke();

            callback?.Invoke(result);
        });
    }

    /// <summary>
    /// Takes the oldest code of this kind and leaves the others. After scripting two Login codes
    /// and one Pause code, a Pause takes its own, and the Logins still get theirs in order.
    /// </summary>
    PXResultCode? TakeScripted(PublisherCall call)
    {
        int index = _script.FindIndex(step => step.Call == call);
        if (index < 0)
            return null;

        var code = _script[index].Code;
        _script.RemoveAt(index);
        return code;
    }
}
