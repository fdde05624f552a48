/*
 * Runs the interstitial's cycle: load, show, report the outcome, load the next.
 * InitializeInterstitialAds must run first, as it attaches the handlers and starts the first load.
 * ShowInterstitial clears the click and cancel flags, and the network's callbacks then set and
 * read them.
 */
namespace Brickvale.Game;

internal sealed partial class AppLovinManager
{
    private int _interstitialAdRetryAttempt;

    public void InitializeInterstitialAds()
    {
        var ads = Network.Interstitial;
        ads.Loaded += () => _interstitialAdRetryAttempt = 0;
        // Counted up before use, so failures in a row wait 2, 4, 8 and so on up to 64, until a
        // load succeeds.
        ads.LoadFailed += () => RetryLoad(LoadInterstitial, ++_interstitialAdRetryAttempt);
        ads.DisplayFailed += OnInterstitialFailedToDisplay;
        ads.Hidden += OnInterstitialHidden;
        ads.Clicked += () => OnAdClicked(AdType.Interstitial, AdPlacement.Interstitial);
        ads.RevenuePaid += OnAdRevenuePaid;
        LoadInterstitial();
    }

    public void LoadInterstitial() => Network.Interstitial.Load(Keys.InterstitialAdUnitId);

    public bool CanDisplayInterstitial() => true;

    public bool IsInterstitialReady() => Network.IsInitialized && Network.Interstitial.IsLoaded;

    public bool ShowInterstitial()
    {
        bool available = Network.Interstitial.IsLoaded;
        AppMetricaEvents.SendVideoAdsAvailable(AdType.Interstitial, AdPlacement.Interstitial, available);
        if (!available) return false;

        // Cleared before Show, because its callbacks read them and the last ad may have left them
        // set.
        _adClicked = _adCanceled = false;
        StampInterstitialTime();
        Network.Interstitial.Show(Keys.InterstitialAdUnitId);
        return true;
    }

    private static void StampInterstitialTime() => PlayerData.Instance.LastAdsTime = PlayerData.Instance.LastInterstitialTime = Time.Now;

    private void OnInterstitialFailedToDisplay()
    {
        AppMetricaEvents.SendVideoAdsStarted(AdType.Interstitial, AdPlacement.Interstitial, false);
        EventBus.Raise(AdsEvents.OnInterstitialAdsFailToDisplay);
        // Keeps a Hidden callback that follows from reporting the ad as watched.
        _adCanceled = true;
        LoadInterstitial();
    }

    private void OnInterstitialHidden()
    {
        // A click has already sent its own pair of events, so a watch here would count the ad
        // twice.
        if (!_adClicked && !_adCanceled) ReportWatch(AdType.Interstitial, AdPlacement.Interstitial, VideoAdsWatchResult.Watched);
        EventBus.Raise(AdsEvents.OnInterstitialAdsCompleted);
        LoadInterstitial();
        // Stamped again at the close, so the time spent in the ad doesn't count towards the time
        // since it.
        StampInterstitialTime();
    }
}
