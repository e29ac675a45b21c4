/*
 * Keeps scheduled notifications in a list and logs them, while initialising posts a registration
 * id that is made once and then read back from secure storage.
 */
using System.Security.Cryptography;

namespace Lanekeep.Platform;

/// <summary>Writes notifications to the log instead of showing them, and registers with no push provider.</summary>
public sealed class LoggedNotifications(ISecureStorage storage) : INotifications
{
    const string RegistrationKey = "Push.RegistrationId";
    const int RegistrationIdLength = 32;

    readonly List<LocalNotification> _scheduled = [];

    public event Action<string, string>? RegistrationIdReceived;

    public IReadOnlyList<LocalNotification> Scheduled => _scheduled;

    /// <summary>
    /// The arguments change nothing here; the id is looked up only when the posted action runs and
    /// somebody is subscribed.
    /// </summary>
    public void Initialize(bool handleReceived, int firstId, bool incrementalIds) =>
        GameLoop.Post(() => RegistrationIdReceived?.Invoke("Local", RegistrationId()));

    public void Schedule(LocalNotification notification)
    {
        _scheduled.RemoveAll(other => other.Id == notification.Id);
        _scheduled.Add(notification);
        Log.Info($"Notification {notification.Id} in {notification.DelaySeconds} s: {notification.Body}");
    }

    public void CancelAll() => _scheduled.Clear();

    string RegistrationId()
    {
        // An empty text means that no id is stored, so the first request makes 32 hex digits and
        // later ones reuse them.
        if (storage.Get(RegistrationKey).Length == 0)
            storage.Set(RegistrationKey, RandomNumberGenerator.GetHexString(RegistrationIdLength, lowercase: true));

        return storage.Get(RegistrationKey);
    }
}
