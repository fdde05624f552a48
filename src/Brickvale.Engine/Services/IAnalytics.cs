namespace Brickvale.Engine;

/// <summary>The main analytics service: named events whose parameters travel as one JSON text.</summary>
public interface IAnalytics
{
    void Activate(string apiKey, AnalyticsActivation activation);

    void ReportEvent(string name, string json);

    /// <summary>Sends what is buffered without waiting for more.</summary>
    void SendEventsBuffer();
}

/// <param name="FirstActivationAsUpdate">The player has played before, so this is no new install.</param>
public sealed record AnalyticsActivation(bool FirstActivationAsUpdate, bool LocationTracking, TimeSpan SessionTimeout);
