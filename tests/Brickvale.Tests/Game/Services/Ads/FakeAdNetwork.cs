/*
 * Plays the ad network in tests, where nothing happens until the test calls Report or Pay on one
 * of its two formats. The manager under test asks for loads and showings through the interfaces,
 * and the named steps raise the events that it listens to.
 */
namespace Brickvale.Tests;

/// <summary>An ad network that does nothing by itself: the test says what happens to each load and each showing.</summary>
internal sealed class FakeAdNetwork : IAdNetwork
{
    public bool IsInitialized { get; private set; }

    public bool HasUserConsent { get; set; }

    public string CountryCode => "NO";

    public Format Interstitial { get; } = new();

    public Format Rewarded { get; } = new();

    /// <summary>
    /// The game sees the plain interface, while tests get the Format with its extra controls.
    /// </summary>
    IAdFormat IAdNetwork.Interstitial => Interstitial;

    IAdFormat IAdNetwork.Rewarded => Rewarded;

    /// <summary>
    /// Answers within the call and sets the flag first, so the callback already finds the network
    /// initialized.
    /// </summary>
    public void Initialize(string sdkKey, Action onInitialized)
    {
        IsInitialized = true;
        onInitialized();
    }

    internal sealed class Format : IAdFormat
    {
        public event Action? Loaded, LoadFailed, Clicked, RewardReceived, Hidden, DisplayFailed;

        public event Action<AdRevenue>? RevenuePaid;

        public bool IsLoaded { get; private set; }

        public int LoadRequests { get; private set; }

        /// <summary>
        /// Only counts the request. The ad is loaded once the test reports "load".
        /// </summary>
        public void Load(string adUnitId) => LoadRequests++;

        /// <summary>
        /// Showing uses up the ad, so another needs a new "load".
        /// </summary>
        public void Show(string adUnitId, string? placement = null) => IsLoaded = false;

        public void Pay(AdRevenue revenue) => RevenuePaid?.Invoke(revenue);

        /// <param name="steps">What happens, in order: "load click reward hide", "fail-load", "fail-display".</param>
        public void Report(string steps)
        {
            foreach (string step in steps.Split(' '))
            {
                // Set before the event is raised, so a listener to Loaded finds the ad ready.
                // Other steps leave the value as it was, and an unknown step throws.
                IsLoaded |= step == "load";
                (step switch
                {
                    "load" => Loaded,
                    "fail-load" => LoadFailed,
                    "click" => Clicked,
                    "reward" => RewardReceived,
                    "hide" => Hidden,
                    "fail-display" => DisplayFailed,
                    _ => throw new ArgumentException(step),
                })?.Invoke();
            }
        }
    }
}
