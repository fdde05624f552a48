/*
 * Checks how the ad manager turns the events of an ad network into game events, analytics reports
 * and new load requests. The constructor installs a FakeAdNetwork, notes each announced event as a
 * word in _heard, and only then initializes the ads. The tests play out steps on one of the
 * network's two formats and compare the words, the reported results and the number of loads.
 */
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class AppLovinManagerTests : IDisposable
{
    private const string Placement = AdPlacement.RewardSafeBalloon;

    private readonly GameRun _run = GameRun.Empty();
    private readonly FakeAdNetwork _network = new();
    private readonly List<string> _heard = [];

    public AppLovinManagerTests()
    {
        // The network has to be in place before InitializeAds, which starts the first loads on it.
        Platform.Provide<IAdNetwork>(_network);
        // Another placement is noted under its own name, so a wrong one shows up in the comparison
        // instead of passing as "paid".
        EventBus.Register(
            AdsEvents.OnRewardAdDisplayedAndRewarded, (string placement) => _heard.Add(placement == Placement ? "paid" : placement));
        EventBus.Register(AdsEvents.OnRewardAdDisplayed, (string placement) => _heard.Add(placement == Placement ? "over" : placement));
        EventBus.Register(AdsEvents.OnInterstitialAdsCompleted, () => _heard.Add("over"));
        EventBus.Register(AdsEvents.OnInterstitialAdsFailToDisplay, () => _heard.Add("failed"));
        Ads.InitializeAds();
    }

    private static AppLovinManager Ads => AppLovinManager.Instance;

    private string JournalPath => Path.Combine(_run.DataFolder, AnalyticsJournal.FileName);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The last column is the result of the watch report. A click outranks the rest and two clicks
    /// still give one report. Closing without a reward is "canceled" for a rewarded ad but
    /// "watched" for an interstitial. An ad that fails to display has no watch report.
    /// </summary>
    [Theory]
    [InlineData(true, "reward hide", "paid over", "start", "watched")]
    [InlineData(true, "hide", "over", "start", "canceled")]
    [InlineData(true, "click click reward hide", "paid over", "start", "clicked")]
    [InlineData(true, "fail-display", "over", "cancel", "")]
    [InlineData(false, "hide", "over", "start", "watched")]
    [InlineData(false, "click click hide", "over", "start", "clicked")]
    [InlineData(false, "fail-display", "failed", "cancel", "")]
    public void EachOutcomeIsAnnouncedAndReportedOnceAndTheNextAdIsLoaded(
        bool rewarded, string steps, string heard, string started, string watch)
    {
        var format = rewarded ? _network.Rewarded : _network.Interstitial;
        format.Report("load");
        // Moves the clock on, so that Time.Now differs from the 0 expected when no interstitial
        // was shown.
        _run.Wait(1);

        Assert.True(rewarded ? Ads.ShowRewardedAd(Placement) : Ads.ShowInterstitial());
        format.Report(steps);

        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.Equal(
            ("success", started, watch), (Results("video_ads_available"), Results("video_ads_started"), Results("video_ads_watch")));
        // One load comes from the start and one after the ad has ended, also when it failed to
        // display.
        Assert.Equal(2, format.LoadRequests);
        // Both formats set the time of the last ad, but only an interstitial sets its own.
        Assert.Equal((Time.Now, rewarded ? 0 : Time.Now), (GameRun.Player.LastAdsTime, GameRun.Player.LastInterstitialTime));
    }

    [Fact]
    public void ARequestIsRefusedWithoutAnAdOrAConnection()
    {
        Assert.False(Ads.ShowRewardedAd(Placement));
        Assert.False(Ads.ShowInterstitial());
        // Loads an ad first, so that the third refusal can only come from the lost connection.
        _network.Rewarded.Report("load");
        Platform.Provide<IDevice>(new LocalDevice(_run.DataFolder, "en", IsOnline: false));
        Assert.False(Ads.ShowRewardedAd(Placement));

        _run.Wait(1);
        Assert.Empty(_heard);
        Assert.Equal("not_available not_available not_available", Results("video_ads_available"));
        Assert.Equal("0", (string?)_run.AnalyticsEvents("video_ads_available")[^1]["connection"]);
    }

    [Fact]
    public void ASkipitStandsInForTheAdAFrameLaterAndUnreported()
    {
        GameRun.Player.Skipits = 1;
        Assert.True(Ads.ShowRewardedAd(Placement));
        // The reward is not announced within the call, so the caller can finish its own work
        // before it is paid.
        Assert.Empty(_heard);

        _run.Step();
        Assert.Equal(["paid", "over"], _heard);
        // No ad was ever loaded, so the request was met by the skipit alone.
        Assert.False(Ads.IsRewardAdReady());
        Assert.False(File.Exists(JournalPath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FailedLoadsAreRetriedEverMoreSlowlyUntilOneSucceeds(bool rewarded)
    {
        var format = rewarded ? _network.Rewarded : _network.Interstitial;
        _run.FrameTime = .25f;
        // The delay doubles from 2 to 64 seconds and stays there. After a successful load it
        // starts from 2 again.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()).ToArray());
        format.Report("load");
        Assert.Equal(2, SecondsToRetry());

        // Fails the pending load and measures the time to the next request. The cast drops a
        // fraction left by the quarter-second frames, so 2.25 counts as 2. The limit of 100
        // seconds lies above the longest delay.
        int SecondsToRetry()
        {
            var (since, requests) = (Time.Now, format.LoadRequests);
            format.Report("fail-load");
            _run.WaitUntil(() => format.LoadRequests > requests, 100);
            return (int)(Time.Now - since);
        }
    }

    [Fact]
    public void RevenueReachesBothServicesUnlessItIsNegative()
    {
        FirebaseService.Instance.InitializeFirebase();
        var ad = new AdRevenue(-1, "net", "unit", "rewarded", "here", "there");
        // The payment of -1 must leave no line, while the one of 0 is valid. Collection demands
        // exactly three lines, so a trace of the first would fail the test.
        _network.Rewarded.Pay(ad);
        _network.Interstitial.Pay(ad with { Revenue = 0 });

        Assert.Collection(
            File.ReadLines(JournalPath),
            line => Assert.Contains(
                """:0,"networkName":"net","country":"NO","adUnitIdentifier":"unit","placement":"here","networkPlacement":"there"}""", line),
            line => Assert.Contains("""{"adUnitIdentifier":"unit","currency":"USD","networkName":"net","value":0,"location":"NO"}""", line),
            line => Assert.Contains(""":"net","ad_unit_name":"unit","ad_format":"rewarded","value":0,"currency":"USD"}""", line));
    }

    /// <summary>
    /// Joins the results in the order of the reports, so a repeated report shows as a second word
    /// and a missing one as empty text.
    /// </summary>
    private string Results(string eventName) => string.Join(' ', _run.AnalyticsEvents(eventName).Select(report => report["result"]));
}
