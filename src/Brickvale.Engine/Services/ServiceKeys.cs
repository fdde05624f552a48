namespace Brickvale.Engine;

/// <summary>What the outside services know this game by. Not a record, so that no generated text can carry a key into a log.</summary>
public sealed class ServiceKeys
{
    public string AdSdkKey { get; init; } = "";

    public string InterstitialAdUnitId { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";

    public string AnalyticsApiKey { get; init; } = "";

    /// <summary>For the hamster promotion's partner service, which the game does not contact yet.</summary>
    public string PromotionAppToken { get; init; } = "";
}
