namespace Brickvale.Engine;

public enum NotificationPermission
{
    NotRequested,
    Pending,
    Allowed,
    Denied,
}

public sealed record NotificationChannel(string Id, string Title, string Description);

/// <param name="DeliveryTime">Local time.</param>
/// <param name="Reschedule">Whether it is scheduled again if the system has dropped it.</param>
public sealed record Notification(
    string Title, string Body, string ChannelId, DateTime DeliveryTime,
    TimeSpan? RepeatInterval = null, int? BadgeNumber = null, bool Reschedule = false);

/// <summary>Messages that the system shows the player at a set time.</summary>
public interface INotifications
{
    /// <summary>One has been shown while the game was running.</summary>
    event Action<Notification>? Delivered;

    NotificationPermission Permission { get; }

    bool IsInitialized { get; }

    void RequestPermission();

    void Initialize(NotificationChannel channel);

    void Schedule(Notification notification);

    void CancelAll();
}
