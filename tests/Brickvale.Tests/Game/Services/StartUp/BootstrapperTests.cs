/*
 * Follows the start of the game from the first frame to the running services. The tests look at
 * what is on screen, which consents the platform services have received, and what a second start
 * takes over from the saved player. A run stops at a chosen moment through Step, Wait or Restart,
 * so the order and timing of the start-up steps are part of what is checked. A broken analytics
 * service shows that the game can do without it.
 */
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class BootstrapperTests
{
    [Fact]
    public void TheTitleCardCoversTheFirstFrameAndTheGameStartsLongBeforeAttribution()
    {
        using var run = new GameRun().Launch();
        run.Step();
        Assert.Equal(1, GameRun.Ui.LoadingView.GetUIView().Visibility);

        run.Wait(1);
        Assert.False(GameRun.Ui.LoadingView.IsShown);
        Assert.True(GameRun.Player.PrivacyAndTermsAccepted && Platform.Get<IAdNetwork>().HasUserConsent);
        Assert.True(Platform.Get<ISocial>().AdvertiserTrackingEnabled && Platform.Get<IRevenueAnalytics>().CollectionEnabled);
        // One second in, the game is already playable and this event is still missing; seven
        // seconds later it must be there.
        Assert.DoesNotContain("start_ad_revenue", Journal());

        run.Wait(7);
        Assert.Contains("start_ad_revenue", Journal());

        string Journal() => File.ReadAllText(Path.Combine(run.DataFolder, AnalyticsJournal.FileName));
    }

    [Fact]
    public void ALaterStartKeepsTheFirstLaunchTimeAndAppliesTheSavedSettings()
    {
        using var run = new GameRun();
        // Taken before Play, because the run's clock moves on while the game starts.
        var firstLaunch = run.Clock.UtcNow.DateTime;
        run.Play();
        Assert.Equal("en", GameRun.Player.LastChosenLanguage);

        // Both settings are changed only on the player, so the checks after the restart prove that
        // the start itself applies them.
        string language = GameRun.Player.LastChosenLanguage = Localization.LanguageCodes[^1];
        GameRun.Player.MusicOn = false;
        run.Restart(TimeSpan.FromDays(3));

        Assert.Equal(firstLaunch, GameRun.Player.FirstLaunchTime, TimeSpan.FromSeconds(1));
        // The tolerance of .01 days, about 14 minutes, leaves room for the time spent playing and
        // starting.
        Assert.Equal(3, (GameRun.Player.StartTime - GameRun.Player.LastTimeBeforeStart).TotalDays, .01);
        Assert.Equal(language, Localization.CurrentLanguageCode);
        Assert.True(SoundManager.IsMuted(AudioChannel.Music));
    }

    [Fact]
    public void TheGameStartsWithoutTheAnalyticsService()
    {
        using var run = new GameRun { OnLaunch = () => Platform.Provide<IRevenueAnalytics>(new BrokenAnalytics()) };
        run.ExpectedError = error => error.Contains(nameof(DependencyStatus.Unavailable));
        run.Play();

        Assert.Single(run.LogLines, run.ExpectedError);
        // Remote config stays down along with the analytics service, although only the latter was
        // replaced.
        Assert.False(FirebaseService.Instance.FirebaseIsInitialized || RemoteConfigManager.Instance.IsInitialized);
    }

    /// <summary>
    /// LogEvent throws, so an event sent in spite of the Unavailable answer does not go unnoticed.
    /// </summary>
    private sealed class BrokenAnalytics : IRevenueAnalytics
    {
        public bool CollectionEnabled { get; set; }

        public TimeSpan SessionTimeout { get; set; }

        public string RevenueEventName => "";

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Unavailable);

        public void LogEvent(string name, params (string Key, object Value)[] parameters) => throw new InvalidOperationException();
    }
}
