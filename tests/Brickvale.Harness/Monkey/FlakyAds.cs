/*
 * Wraps the desktop's ad network so that a run can meet loads and showings that fail. Each format
 * draws whether to pass a Load or Show on to its local counterpart or to report failure itself,
 * and most other events go straight through to the local format. The draws come from the generator
 * that the caller hands in, so they also shift whatever else uses it.
 */
using Brickvale.Desktop;

namespace Brickvale.Harness;

/// <summary>The desktop's ads behind a network that, while <see cref="Failing"/>, lets half of all loads and showings fail.</summary>
internal sealed class FlakyAds : IAdNetwork
{
    private readonly Random _random;

    public FlakyAds(LocalAds local, Random random)
    {
        (Local, _random) = (local, random);
        (Interstitial, Rewarded) = (new Format(this, local.Interstitial), new Format(this, local.Rewarded));
    }

    public LocalAds Local { get; }

    public bool Failing { get; set; }

    public bool IsInitialized => Local.IsInitialized;

    public bool HasUserConsent { get; set; }

    public string CountryCode => Local.CountryCode;

    public IAdFormat Interstitial { get; }

    public IAdFormat Rewarded { get; }

    /// <summary>
    /// Draws anew at each read, so Load and Show read it just once per call. While Failing is off,
    /// the short circuit skips the draw and leaves the random sequence as it was.
    /// </summary>
    private bool FailsNow => Failing && _random.Next(2) == 0;

    public void Initialize(string sdkKey, Action onInitialized) => Local.Initialize(sdkKey, onInitialized);

    private sealed class Format : IAdFormat
    {
        private readonly FlakyAds _network;
        private readonly IAdFormat _local;

        public Format(FlakyAds network, IAdFormat local)
        {
            (_network, _local) = (network, local);
            local.DisplayFailed += () => DisplayFailed?.Invoke();
        }

        /// <summary>
        /// These two are raised by the wrapper itself, which pass-through accessors like those
        /// below would not allow.
        /// </summary>
        public event Action? LoadFailed, DisplayFailed;

        public event Action? Loaded { add => _local.Loaded += value; remove => _local.Loaded -= value; }

        public event Action? Clicked { add => _local.Clicked += value; remove => _local.Clicked -= value; }

        public event Action? RewardReceived { add => _local.RewardReceived += value; remove => _local.RewardReceived -= value; }

        public event Action? Hidden { add => _local.Hidden += value; remove => _local.Hidden -= value; }

        public event Action<AdRevenue>? RevenuePaid { add => _local.RevenuePaid += value; remove => _local.RevenuePaid -= value; }

        public bool IsLoaded { get; private set; }

        public void Load(string adUnitId)
        {
            IsLoaded = !_network.FailsNow;
            if (IsLoaded) _local.Load(adUnitId);
            else MainThread.Post(() => LoadFailed?.Invoke());
        }

        public void Show(string adUnitId, string? placement = null)
        {
            // Cleared before the outcome is drawn, so a failed showing uses up the ad too, and a
            // new Load is needed.
            IsLoaded = false;
            if (_network.FailsNow) MainThread.Post(() => DisplayFailed?.Invoke());
            else _local.Show(adUnitId, placement);
        }
    }
}
