namespace Brickvale.Game;

// When an interstitial may be shown, and the connection check that goes with it.
internal sealed partial class GameplayManager
{
    private const int RegionsForInterstitials = 3, RegionsBeforeConnectionChecks = 4;
    private const float FirstConnectionCheckDelay = 5, RetryDelay = 10;

    private Tween? _delayedShowInterstitialCall;
    private float _interstitialShowDelay;

    /// <summary>In real time, since the banner stops game time.</summary>
    private float _nextInternetConnectionCheckTime;

    /// <summary>The least game time between two interstitials.</summary>
    public required float TimeBetweenInterstitial { get; init; }

    /// <summary>The least game time between an ad of any kind and an interstitial.</summary>
    public required float TimeSinceLastAds { get; init; }

    private static int CompletedRegions => PlayerData.Instance.GetCompletedRegionsCount();

    public void TryShowInterstitialAds()
    {
        var ads = AppLovinManager.Instance;
        if (!ads.CanDisplayInterstitial() || CompletedRegions < RegionsForInterstitials) return;
        if (!Game.UpdatePlayerInput && !UIManager.Instance.CompleteRegionRewardUi.IsShown) return;

        float now = Time.Now;
        bool due = now - Player.LastInterstitialTime > TimeBetweenInterstitial
            && now - Player.LastAdsTime > TimeSinceLastAds
            && now > _interstitialShowDelay;
        if (due && CheckInternetConnection() && !ads.ShowInterstitial()) _interstitialShowDelay = now + RetryDelay;
    }

    /// <summary>Replaces the pending attempt, so that a run of taps is never cut by an ad. The delay is in real seconds.</summary>
    public void TryShowInterstitialAdsDelayed(float delay)
    {
        _delayedShowInterstitialCall?.Kill();
        _delayedShowInterstitialCall = Delay.Call(delay, TryShowInterstitialAds).BoundTo(this);
    }

    public bool CanCheckInternetConnection() =>
        _levelInitialized && _nextInternetConnectionCheckTime <= Time.RealNow && CompletedRegions > RegionsBeforeConnectionChecks;

    /// <summary>Raises or lowers the connection-lost banner when a check is due.</summary>
    /// <returns>Whether the banner is down.</returns>
    public bool CheckInternetConnection()
    {
        if (CanCheckInternetConnection())
        {
            bool online = Platform.Get<IDevice>().IsOnline;
            if (!online && !Game.ConnectionLostShown) Game.ShowConnectionLostBanner();
            else if (online && Game.ConnectionLostShown) Game.HideConnectionLostBanner();
            _nextInternetConnectionCheckTime = Time.RealNow + GameplaySettings.InternetConnectionCheckInterval;
        }
        return !Game.ConnectionLostShown;
    }
}
