namespace Brickvale.Desktop;

/// <summary>
/// Keeps the schedule in the data folder, and shows a toast for a notification that falls due while the game runs. One that fell due
/// while it was closed had nowhere to show, and is passed over.
/// </summary>
internal sealed class LocalNotifications(string dataFolder) : INotifications, IDisposable
{
    public const string FileName = "notifications.json";

    private const float CheckInterval = 1, ToastSeconds = 6;

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private readonly List<Notification> _schedule = [];
    private bool _changed;
    private NotificationToast? _toast;
    private Tween? _hiding;

    public event Action<Notification>? Delivered;

    public NotificationPermission Permission { get; private set; }

    public bool IsInitialized { get; private set; }

    public void RequestPermission() => Permission = NotificationPermission.Allowed;

    public void Initialize(NotificationChannel channel)
    {
        if (IsInitialized) return;
        IsInitialized = true;
        _schedule.AddRange(JsonFile.Read<Notification?[]>(_path)?.OfType<Notification>() ?? []);
        while (TakeDue() is not null) continue;
        Check();
    }

    public void Schedule(Notification notification)
    {
        _schedule.Add(notification);
        _changed = true;
    }

    public void CancelAll()
    {
        _changed |= _schedule.Count > 0;
        _schedule.Clear();
    }

    public void Dispose() => StoreChanges();

    private void Check()
    {
        Delay.Call(CheckInterval, Check);
        while (TakeDue() is { } due)
        {
            ShowToast(due);
            Delivered?.Invoke(due);
        }

        StoreChanges();
    }

    /// <summary>Takes one notification that is due off the schedule. A repeating one goes back on it, at its next time to come.</summary>
    private Notification? TakeDue()
    {
        if (_schedule.Find(static notification => notification.DeliveryTime <= Clock.Now) is not { } due) return null;
        _schedule.Remove(due);
        _changed = true;

        var now = Clock.Now;
        if (due.RepeatInterval is { TotalMinutes: >= 1 } interval && interval < DateTime.MaxValue - now)
            _schedule.Add(due with { DeliveryTime = now.AddTicks(interval.Ticks - (now - due.DeliveryTime).Ticks % interval.Ticks) });
        return due;
    }

    private void ShowToast(Notification notification)
    {
        var toast = _toast ??= NotificationToast.Spawn();
        (toast.Title.Text, toast.Body.Text) = (notification.Title, notification.Body);
        toast.View.Show();
        _hiding?.Kill();
        _hiding = Delay.Call(ToastSeconds, () => toast.View.Hide());
    }

    private void StoreChanges()
    {
        if (_changed) JsonFile.Write(_path, _schedule);
        _changed = false;
    }
}
