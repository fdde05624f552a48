namespace Brickvale.Game;

internal sealed partial class AppLovinManager
{
    private int _rewardedAdRetryAttempt;
    private bool _rewardCollected, _skipitOnItsWay;
    private string _lastRewardedAdPlacement = "";

    public void InitializeRewardedAds()
    {
        var ads = Network.Rewarded;
        ads.Loaded += OnRewardedAdLoaded;
        ads.LoadFailed += () => RetryLoad(LoadRewardedAd, ++_rewardedAdRetryAttempt);
        ads.Clicked += () => OnAdClicked(AdType.Rewarded, _lastRewardedAdPlacement);
        ads.Hidden += OnRewardedAdHidden;
        ads.DisplayFailed += OnRewardedAdFailedToDisplay;
        ads.RewardReceived += OnRewardReceived;
        ads.RevenuePaid += OnAdRevenuePaid;
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Network.Rewarded.Load(Keys.RewardedAdUnitId);

    /// <summary>An ad, or a skipit to spend in its place, is at hand.</summary>
    public bool IsRewardAdReady() => PlayerData.Instance.Skipits > 0 || (Network.IsInitialized && Network.Rewarded.IsLoaded);

    /// <summary>Shows an ad or spends a skipit. The outcome arrives later on the event bus; after a refusal (false) nothing does.</summary>
    public bool ShowRewardedAd(string adPlacement)
    {
        // On a slow frame a double click gets here twice before the first answer, and only one of the two would be paid.
        if (_skipitOnItsWay) return false;

        var player = PlayerData.Instance;
        if (player.Skipits > 0)
        {
            _skipitOnItsWay = true;
            player.AddSkipits(-1);
            StartRoutine(RewardWithoutAd(adPlacement));
            return true;
        }

        bool available = Network.Rewarded.IsLoaded && Platform.Get<IDevice>().IsOnline;
        AppMetricaEvents.SendVideoAdsAvailable(AdType.Rewarded, adPlacement, available);
        if (!available) return false;

        _lastRewardedAdPlacement = adPlacement;
        _adCanceled = _rewardCollected = _adClicked = false;
        player.LastAdsTime = Time.Now;
        Network.Rewarded.Show(Keys.RewardedAdUnitId, adPlacement);
        return true;
    }

    /// <summary>Grants the reward of the last ad shown, a moment from now.</summary>
    public IEnumerator<Wait> SendRewardEventAfterTime()
    {
        yield return Wait.Seconds(.05f);
        EventBus.Raise(AdsEvents.OnRewardAdDisplayedAndRewarded, _lastRewardedAdPlacement);
    }

    private IEnumerator<Wait> RewardWithoutAd(string placement)
    {
        // The asker marks itself only after its request has returned.
        yield return Wait.NextFrame;
        _skipitOnItsWay = false;
        EventBus.Raise(AdsEvents.OnRewardAdDisplayedAndRewarded, placement);
        EventBus.Raise(AdsEvents.OnRewardAdDisplayed, placement);
    }

    private void OnRewardedAdLoaded()
    {
        _rewardedAdRetryAttempt = 0;
        EventBus.Raise(AdsEvents.OnRewardAdLoaded);
    }

    private void OnRewardReceived()
    {
        _rewardCollected = true;
        if (!_adClicked) ReportWatch(AdType.Rewarded, _lastRewardedAdPlacement, VideoAdsWatchResult.Watched);
        EventBus.Raise(AdsEvents.OnRewardAdDisplayedAndRewarded, _lastRewardedAdPlacement);
    }

    private void OnRewardedAdHidden()
    {
        if (!_adClicked && !_rewardCollected) ReportWatch(AdType.Rewarded, _lastRewardedAdPlacement, VideoAdsWatchResult.Canceled);
        EventBus.Raise(AdsEvents.OnRewardAdDisplayed, _lastRewardedAdPlacement);
        LoadRewardedAd();
        PlayerData.Instance.LastAdsTime = Time.Now;
    }

    private void OnRewardedAdFailedToDisplay()
    {
        AppMetricaEvents.SendVideoAdsStarted(AdType.Rewarded, _lastRewardedAdPlacement, false);
        EventBus.Raise(AdsEvents.OnRewardAdDisplayed, _lastRewardedAdPlacement);
        _adCanceled = true;
        LoadRewardedAd();
    }
}
