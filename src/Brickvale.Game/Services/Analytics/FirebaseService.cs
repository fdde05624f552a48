namespace Brickvale.Game;

/// <summary>Turns the second analytics service on and tells it of ad revenue.</summary>
internal sealed class FirebaseService : SingletonRaw<FirebaseService>
{
    /// <summary>The service, once start-up has found that it can run.</summary>
    public IRevenueAnalytics? App { get; set; }

    public bool FirebaseIsInitialized { get; set; }

    private static IRevenueAnalytics Service => Platform.Get<IRevenueAnalytics>();

    public void InitializeFirebase()
    {
        Service.CollectionEnabled = true;
        Service.SessionTimeout = TimeSpan.FromMinutes(5);
    }

    public void LogAdRevenue(string adUnitIdentifier, string currency, string networkName, double revenue, string countryCode) =>
        Service.LogEvent(
            Service.RevenueEventName,
            ("adUnitIdentifier", adUnitIdentifier),
            ("currency", currency),
            ("networkName", networkName),
            ("value", revenue),
            ("location", countryCode));
}
