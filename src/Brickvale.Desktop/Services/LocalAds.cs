namespace Brickvale.Desktop;

/// <summary>Ads without a network: both formats are always in stock, show an <see cref="AdPlacard"/> and earn nothing.</summary>
internal sealed class LocalAds : IAdNetwork
{
    public const string NetworkName = "local";
    public const float RewardedSeconds = 5;

    private AdPlacard? _placard;

    public LocalAds() => (Interstitial, Rewarded) = (new Format(this, "interstitial", 0), new Format(this, "rewarded", RewardedSeconds));

    public bool IsInitialized { get; private set; }

    public bool HasUserConsent { get; set; }

    public string CountryCode => "";

    public IAdFormat Interstitial { get; }

    public IAdFormat Rewarded { get; }

    /// <summary>The placard, while an ad is on the screen.</summary>
    public AdPlacard? Showing => _placard is { IsShown: true } ? _placard : null;

    public void Initialize(string sdkKey, Action onInitialized) => MainThread.Post(() =>
    {
        IsInitialized = true;
        onInitialized();
    });

    /// <summary>Ends the ad on the screen, if any, as its close button does.</summary>
    public void CloseAd() => Showing?.Close();

    private sealed class Format(LocalAds ads, string name, float secondsToReward) : IAdFormat
    {
        public event Action? Loaded, RewardReceived, Hidden, DisplayFailed;

        public event Action<AdRevenue>? RevenuePaid;

        // A placard cannot fail to load, and leads nowhere when clicked.
        public event Action? LoadFailed { add { } remove { } }

        public event Action? Clicked { add { } remove { } }

        public bool IsLoaded { get; private set; }

        public void Load(string adUnitId)
        {
            IsLoaded = true;
            MainThread.Post(() => Loaded?.Invoke());
        }

        public void Show(string adUnitId, string? placement = null)
        {
            if (!IsLoaded || ads.Showing is not null)
            {
                MainThread.Post(() => DisplayFailed?.Invoke());
                return;
            }

            IsLoaded = false;
            ads._placard ??= AdPlacard.Spawn();
            ads._placard.Show(secondsToReward, watchedToTheEnd =>
            {
                if (watchedToTheEnd) RewardReceived?.Invoke();
                Hidden?.Invoke();
            });

            // The format's name stands in for the ad unit id, which must stay out of the journal.
            RevenuePaid?.Invoke(new(0, NetworkName, name, name, placement ?? "", name));
        }
    }
}
