/*
 * Checks when reminders are scheduled, moved, delivered and withheld. The tests steer the run's
 * clock and read two files from its data folder: the schedule of pending notifications and the
 * analytics journal, where deliveries are counted. Time moves in two ways: Wait lets the game run
 * on, while Clock.Advance jumps ahead in one go. The last test swaps in a notification service
 * that fails when used.
 */
using System.Globalization;
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class ReminderTests : IDisposable
{
    private readonly GameRun _run = new();

    private string SchedulePath => Path.Combine(_run.DataFolder, LocalNotifications.FileName);

    /// <summary>
    /// Read afresh on each use, so a test that compares two moments has to keep the earlier array.
    /// A null result counts as an empty schedule.
    /// </summary>
    private Notification[] Schedule => JsonFile.Read<Notification[]>(SchedulePath) ?? [];

    private int Deliveries =>
        File.ReadLines(Path.Combine(_run.DataFolder, AnalyticsJournal.FileName)).Count(line => line.Contains("unactivity"));

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Four hours on, a time from 09:00 up to 21:59 stands. 18:00 gives 22:00 and moves to 09:05
    /// the next day; 04:59 gives 08:59 and moves to 09:05 the same day.
    /// </summary>
    [Theory]
    [InlineData("17:59", "2 21:59")]
    [InlineData("18:00", "3 09:05")]
    [InlineData("21:00", "3 09:05")]
    [InlineData("04:59", "2 09:05")]
    [InlineData("05:00", "2 09:00")]
    public void AReminderNeverComesAtNight(string now, string fourHoursOn)
    {
        _run.Clock.UtcNow = DateTimeOffset.Parse($"2026-03-02T{now}Z", CultureInfo.InvariantCulture);
        _run.Launch();
        Assert.Equal(fourHoursOn, AppNotificationManager.GetDateAfterHours(4).ToString("d HH:mm", CultureInfo.InvariantCulture));
    }

    [Fact]
    public void FourRemindersReplaceABrokenFileAndMoveAheadEveryMinute()
    {
        // The array is cut off before its closing bracket, so it cannot be parsed, and the launch
        // has to get past it.
        File.WriteAllText(SchedulePath, """[{ "Title": null }""");
        _run.Launch().Wait(9);
        var first = Schedule;
        // Rounding to whole hours absorbs the seconds that have passed since the reminders were
        // set.
        Assert.Equal([4, 24, 72, 168], first.Select(reminder => Math.Round((reminder.DeliveryTime - Clock.Now).TotalHours)));
        // Only the last reminder repeats, once a week.
        Assert.Equal([null, null, null, 7], first.Select(reminder => reminder.RepeatInterval?.Days));
        Assert.NotEqual(first[0].Title, first[1].Title);

        _run.Wait(60);
        var moves = Schedule.Zip(first, (now, before) => now.DeliveryTime - before.DeliveryTime);
        Assert.Equal([60, 60, 60, 60], moves.Select(move => Math.Round(move.TotalSeconds)));
    }

    [Fact]
    public void OnlyAReminderThatFallsDueDuringPlayIsShownAndReported()
    {
        _run.Play().Wait(8);
        string title = Schedule[0].Title;
        // Five hours take the clock past the first reminder, due after about four, but not past
        // the one due after 24.
        _run.Clock.Advance(TimeSpan.FromHours(5));
        _run.Wait(2);
        Assert.Contains(Scenes.FindAll<TextLabel>(), label => label.Text == title);
        Assert.Equal(1, Deliveries);

        _run.Quit();
        _run.Clock.Advance(TimeSpan.FromDays(30));
        _run.Launch().Wait(3);
        Assert.Equal(1, Deliveries);
        // After 30 days all four times have passed. Three seconds into the new start only one
        // entry is left, with a delivery time within the coming week, and the overdue ones have
        // added nothing to the count.
        Assert.InRange(Assert.Single(Schedule).DeliveryTime, Clock.Now, Clock.Now.AddDays(7));
    }

    [Fact]
    public void WithoutPermissionNothingIsScheduled()
    {
        _run.Launch();
        // Provided after Launch, so it takes the place of the service the launch set up. The test
        // has no assertion of its own: it relies on the Fail calls in Refusing.
        Platform.Provide<INotifications>(new Refusing());
        _run.Wait(10);
        AppNotificationManager.Instance.SendNotification("Title", "Body", Clock.Now);
    }

    /// <summary>Fails the run if it is used in spite of its answer.</summary>
    private sealed class Refusing : INotifications
    {
        /// <summary>
        /// The empty accessors drop the handlers, so no delivery can be raised from here.
        /// </summary>
        public event Action<Notification>? Delivered { add { } remove { } }

        public NotificationPermission Permission => NotificationPermission.Denied;

        /// <summary>
        /// Claims to be ready, which leaves the denied permission as the reason not to schedule.
        /// </summary>
        public bool IsInitialized => true;

        public void RequestPermission() { }

        public void Initialize(NotificationChannel channel) => Assert.Fail();

        public void Schedule(Notification notification) => Assert.Fail();

        public void CancelAll() => Assert.Fail();
    }
}
