namespace Brickvale.Engine;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The second analytics service, which hears only of ad revenue, as typed parameters.</summary>
public interface IRevenueAnalytics
{
    bool CollectionEnabled { get; set; }

    TimeSpan SessionTimeout { get; set; }

    /// <summary>The name of the service's predefined revenue event.</summary>
    string RevenueEventName { get; }

    /// <summary>Checks, and where it can mends, what the service needs from the machine. It may finish on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <param name="parameters">Each value is a text or a double.</param>
    void LogEvent(string name, params (string Key, object Value)[] parameters);
}
