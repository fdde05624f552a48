/*
 * Asks for permission, sets up the channel and from then on replaces the whole set of reminders
 * about once a minute. Each round counts the delays from the current time, so none of the
 * reminders comes due while the rounds go on. Without permission _initialized stays false and no
 * round takes place.
 */
namespace Brickvale.Game;

/// <summary>Keeps four reminders scheduled, and pushes them ahead for as long as the player is here.</summary>
internal sealed class AppNotificationManager : Singleton<AppNotificationManager>
{
    private const string NOTIFICATION_CHANNEL_ID = "brickvale_channel_reminder";
    private const string NOTIFICATION_CHANNEL_TITLE = "Brickvale", NOTIFICATION_CHANNEL_DESCRIPTION = "Brickvale Default Channel";
    private const string FirstPush = "Push.FirstPush", SecondPush = "Push.SecondPush";
    private const float FirstCheckDelay = 7, CheckInterval = 60;
    /// <summary>
    /// Times from 22:00 up to 9:00 are moved to 9:05. At 18:30 four hours on is 22:30, which
    /// becomes 9:05 the next day; at 21:00 it is 1:00, already the next day, so only the time of
    /// day changes.
    /// </summary>
    private const int FirstDayHour = 9, FirstNightHour = 22;

    private static readonly TimeSpan Morning = new(9, 5, 0);

    /// <summary>
    /// Counted from a Monday at 10:00, these fall on that day at 14:00, on Tuesday and Thursday at
    /// 10:00, and on the next Monday at 10:00, the last one repeating weekly.
    /// </summary>
    private static readonly (string Terms, int Hours, TimeSpan? Interval)[] Reminders =
        [(FirstPush, 4, null), (SecondPush, 24, null), (SecondPush, 72, null), (SecondPush, 168, TimeSpan.FromDays(7))];

    private bool _initialized;
    /// <summary>
    /// Holds the time at which the next round is due, not that of the last one.
    /// </summary>
    private float _lastNotificationCheck;

    public required INotifications Manager { get; init; }

    /// <summary>The local time so many hours from now, or the morning after if that is at night.</summary>
    public static DateTime GetDateAfterHours(int hours) => Clock.Now.AddHours(hours) switch
    {
        { Hour: < FirstDayHour } time => time.Date + Morning,
        { Hour: >= FirstNightHour } time => time.Date.AddDays(1) + Morning,
        var time => time,
    };

    public void Initialize() => StartRoutine(RequestPermissions());

    public IEnumerator<Wait> RequestPermissions()
    {
        Manager.RequestPermission();
        while (Manager.Permission == NotificationPermission.Pending) yield return Wait.NextFrame;
        if (Manager.Permission != NotificationPermission.Allowed) yield break;

        Manager.Initialize(new(NOTIFICATION_CHANNEL_ID, NOTIFICATION_CHANNEL_TITLE, NOTIFICATION_CHANNEL_DESCRIPTION));
        while (!Manager.IsInitialized) yield return Wait.NextFrame;
        (_initialized, _lastNotificationCheck) = (true, Time.RealNow + FirstCheckDelay);
    }

    public void ScheduleNotificationForUnactivity()
    {
        // Cleared first, or each round would add four more reminders to those waiting.
        Manager.CancelAll();
        foreach (var (terms, hours, interval) in Reminders)
        {
            string title = Localization.Translate($"{terms}.Title"), body = Localization.Translate($"{terms}.Description");
            SendNotification(title, body, GetDateAfterHours(hours), channelId: NOTIFICATION_CHANNEL_ID, interval: interval);
        }
    }

    public void SendNotification(
        string title, string body, DateTime deliveryTime,
        int? badgeNumber = null, bool reschedule = false, string channelId = "", TimeSpan? interval = null)
    {
        // Before the channel is set up, or without permission, the message is dropped rather than
        // kept for later.
        if (!_initialized) return;
        string group = channelId is "" ? NOTIFICATION_CHANNEL_ID : channelId;
        Manager.Schedule(new(title, body, group, deliveryTime, interval, badgeNumber, reschedule));
    }

    protected override void OnEnabled() => Manager.Delivered += OnDelivered;

    protected override void OnDisabled() => Manager.Delivered -= OnDelivered;

    protected override void Update()
    {
        if (!_initialized || Time.RealNow < _lastNotificationCheck) return;
        _lastNotificationCheck = Time.RealNow + CheckInterval;
        ScheduleNotificationForUnactivity();
    }

    private static void OnDelivered(Notification notification) => AppMetricaEvents.SendNotificationEvent();
}
