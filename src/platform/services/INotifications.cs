namespace Lanekeep.Platform;

/// <summary>Local notifications, and the registration for push messages.</summary>
public interface INotifications
{
    /// <summary>Raised with the push provider's name and the device's id, soon after each initialisation.</summary>
    event Action<string, string>? RegistrationIdReceived;

    void Initialize(bool handleReceived, int firstId, bool incrementalIds);

    /// <summary>Schedules a notification in place of any with the same id.</summary>
    void Schedule(LocalNotification notification);

    void CancelAll();
}

/// <param name="BadgeNumber">The number on the application's icon; -1 leaves it alone.</param>
public sealed record LocalNotification(int Id, int DelaySeconds, string Title, string Body, int BadgeNumber = -1);
