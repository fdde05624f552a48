namespace Brickvale.Engine;

/// <summary>Learns where players come from and what their ads earn.</summary>
public interface IAttribution
{
    /// <summary>The name by which this service knows the mediator of the game's ads.</summary>
    string MediationNetwork { get; }

    void Start();

    void StartAdRevenue();

    void LogAdRevenue(
        string monetizationNetwork, string mediationNetwork, string currency, double revenue, params (string Key, string Value)[] details);
}
