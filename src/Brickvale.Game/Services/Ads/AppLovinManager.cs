namespace Brickvale.Game;

/// <summary>
/// The game's one front to the ad network: keeps an interstitial and a rewarded ad loaded, shows them, and tells analytics and the
/// event bus what became of them. Windows ask for rewarded ads through a <see cref="RewardedAdExchange"/>.
/// </summary>
internal sealed partial class AppLovinManager : Singleton<AppLovinManager>
{
    private const int MaxRetryExponent = 6;
    private const string Currency = "USD";

    // Both formats share these, since only one ad is on the screen at a time.
    private bool _adClicked, _adCanceled;

    private static IAdNetwork Network => Platform.Get<IAdNetwork>();

    private static ServiceKeys Keys => Platform.Get<ServiceKeys>();

    /// <summary>Called once, when the player's consent is known.</summary>
    public void InitializeAds() => Network.Initialize(Keys.AdSdkKey, () =>
    {
        Log.Info("The ad network is initialised.");
        Initialize();
    });

    public void Initialize()
    {
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    public static void FirebaseLogImpression(AdRevenue ad) => Platform.Get<IRevenueAnalytics>().LogEvent(
        "ad_impression",
        ("ad_platform", "AppLovin"),
        ("ad_source", ad.NetworkName),
        ("ad_unit_name", ad.AdUnitIdentifier),
        ("ad_format", ad.AdFormat),
        ("value", ad.Revenue),
        ("currency", Currency));

    private static void OnAdRevenuePaid(AdRevenue ad)
    {
        if (ad.Revenue < 0) return;
        var attribution = Platform.Get<IAttribution>();
        attribution.LogAdRevenue(
            ad.NetworkName,
            attribution.MediationNetwork,
            Currency,
            ad.Revenue,
            ("networkName", ad.NetworkName),
            ("country", Network.CountryCode),
            ("adUnitIdentifier", ad.AdUnitIdentifier),
            ("placement", ad.Placement),
            ("networkPlacement", ad.NetworkPlacement));
        FirebaseService.Instance.LogAdRevenue(ad.AdUnitIdentifier, Currency, ad.NetworkName, ad.Revenue, Network.CountryCode);
        FirebaseLogImpression(ad);
    }

    /// <summary>An ad counts as started only once it is known how it went, so the two events always go out as a pair.</summary>
    private static void ReportWatch(AdType type, string placement, string result)
    {
        AppMetricaEvents.SendVideoAdsStarted(type, placement, true);
        AppMetricaEvents.SendVideoAdsWatch(type, placement, result);
    }

    private void OnAdClicked(AdType type, string placement)
    {
        if (!_adClicked) ReportWatch(type, placement, VideoAdsWatchResult.Clicked);
        _adClicked = true;
    }

    private void RetryLoad(Action load, int attempt) => Invoke(load, 1 << Math.Min(MaxRetryExponent, attempt));
}
