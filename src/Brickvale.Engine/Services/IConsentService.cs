namespace Brickvale.Engine;

/// <summary>Knows where the law wants a consent question asked, and asks it. Every callback arrives on the main thread.</summary>
public interface IConsentService
{
    void Initialize(ConsentOptions options, Action<ConsentStatus> onReady, Action<string> onError);

    void ShowDialog(Action<IReadOnlyList<ServiceConsent>> onAnswered);

    /// <summary>Forgets the player's answers.</summary>
    void ClearUserSession(Action onCleared, Action<string> onError);
}

/// <param name="Timeout">For starting up, and for each request.</param>
/// <param name="OnMediated">Told to which services an answer has been passed on.</param>
public sealed record ConsentOptions(
    string RulesetId, TimeSpan Timeout, bool BackClosesDialog, Action<IReadOnlyList<ServiceConsent>> OnMediated);

public sealed record ConsentStatus(
    bool ShouldCollectConsent, bool BannerRequired, IReadOnlyList<ServiceConsent> Consents, string CountryCode, string RegionCode);

/// <param name="Mediated">The answer has reached the service.</param>
public sealed record ServiceConsent(string Name, string TemplateId, bool Granted, bool Mediated = false);
