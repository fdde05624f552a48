namespace Brickvale.Engine;

/// <summary>Where ads come from. Every callback arrives on the main thread.</summary>
public interface IAdNetwork
{
    bool IsInitialized { get; }

    /// <summary>Whether the player has agreed to personalised ads.</summary>
    bool HasUserConsent { get; set; }

    string CountryCode { get; }

    IAdFormat Interstitial { get; }

    IAdFormat Rewarded { get; }

    void Initialize(string sdkKey, Action onInitialized);
}

/// <summary>
/// One kind of ad, of which one is loaded at a time. Showing uses it up and ends in <see cref="Hidden"/> or <see
/// cref="DisplayFailed"/>.
/// </summary>
public interface IAdFormat
{
    event Action? Loaded;

    event Action? LoadFailed;

    event Action? Clicked;

    /// <summary>A network may report the reward before or after <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    event Action? DisplayFailed;

    event Action<AdRevenue>? RevenuePaid;

    bool IsLoaded { get; }

    void Load(string adUnitId);

    void Show(string adUnitId, string? placement = null);
}

/// <summary>What one showing of an ad has earned, in US dollars.</summary>
public sealed record AdRevenue(
    double Revenue, string NetworkName, string AdUnitIdentifier, string AdFormat, string Placement, string NetworkPlacement);
