namespace Brickvale.Game;

/// <summary>The names of the ads' events on the <see cref="EventBus"/>. An event carries nothing unless it says so.</summary>
internal static class AdsEvents
{
    public const string OnRewardAdLoaded = nameof(OnRewardAdLoaded);
    public const string OnInterstitialAdsCompleted = nameof(OnInterstitialAdsCompleted);
    public const string OnInterstitialAdsFailToDisplay = nameof(OnInterstitialAdsFailToDisplay);

    /// <summary>Carries (string placement).</summary>
    public const string OnRewardAdDisplayedAndRewarded = nameof(OnRewardAdDisplayedAndRewarded);

    /// <summary>Carries (string placement).</summary>
    public const string OnRewardAdDisplayed = nameof(OnRewardAdDisplayed);
}
