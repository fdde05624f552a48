namespace Brickvale.Desktop;

/// <summary>The main analytics service, written to the journal. It has no use for the API key.</summary>
internal sealed class LocalAnalytics(AnalyticsJournal journal) : IAnalytics
{
    public const string Name = "main";

    public void Activate(string apiKey, AnalyticsActivation activation) =>
        journal.Append(Name, "activate", ("as_update", activation.FirstActivationAsUpdate));

    public void ReportEvent(string name, string json) => journal.Append(Name, name, json);

    public void SendEventsBuffer()
    {
        // Every line is written at once, so nothing is ever buffered.
    }
}

/// <summary>The second analytics service, written to the journal while collection is on.</summary>
internal sealed class LocalRevenueAnalytics(AnalyticsJournal journal) : IRevenueAnalytics
{
    public const string Name = "revenue";

    public bool CollectionEnabled { get; set; }

    public TimeSpan SessionTimeout { get; set; }

    public string RevenueEventName => "ad_revenue";

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params (string Key, object Value)[] parameters)
    {
        if (CollectionEnabled) journal.Append(Name, name, parameters);
    }
}

/// <summary>The attribution service, written to the journal.</summary>
internal sealed class LocalAttribution(AnalyticsJournal journal) : IAttribution
{
    public const string Name = "attribution";

    public string MediationNetwork => LocalAds.NetworkName;

    public void Start() => journal.Append(Name, "start");

    public void StartAdRevenue() => journal.Append(Name, "start_ad_revenue");

    public void LogAdRevenue(
        string monetizationNetwork, string mediationNetwork, string currency, double revenue,
        params (string Key, string Value)[] details) =>
        journal.Append<object>(Name, "ad_revenue",
        [
            ("monetizationNetwork", monetizationNetwork),
            ("mediationNetwork", mediationNetwork),
            ("currency", currency),
            ("revenue", revenue),
            .. details.Select(detail => (detail.Key, (object)detail.Value)),
        ]);
}

/// <summary>The social service, written to the journal. It never covers the game.</summary>
internal sealed class LocalSocial(AnalyticsJournal journal) : ISocial
{
    public const string Name = "social";

    public bool IsInitialized { get; private set; }

    public bool AdvertiserTrackingEnabled { get; set; }

    public void Initialize(Action onFinished, Action<bool>? onGameShownChanged = null) => MainThread.Post(() =>
    {
        IsInitialized = true;
        onFinished();
    });

    public void ActivateApp() => journal.Append(Name, "activate_app", ("advertiser_tracking", AdvertiserTrackingEnabled));
}
