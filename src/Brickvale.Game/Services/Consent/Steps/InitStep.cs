/*
 * Sets the consent service going and passes its answer on through the shared context: a status
 * from OnReady or an error flag from OnError. DoStep does not wait for either, so the flow must
 * run this step ahead of CmpStep, which does.
 */
namespace Brickvale.Game;

/// <summary>Starts the consent service, without waiting for its answer.</summary>
internal sealed class InitStep : BaseStep
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        // Without an id the service is not started and neither the status nor the error flag is
        // set, so CmpStep waits until its deadline.
        if (settings.RulesetId is "")
        {
            UserConsentManager.LogError("The settings lack the consent service's ruleset id.");
            return;
        }

        context.SaveVersionOfUcmAsCurrent();
        await MainThread.NextFrame();
        var options = new ConsentOptions(settings.RulesetId, Timeout, BackClosesDialog: false, LogMediation);
        Platform.Get<IConsentService>().Initialize(options, OnReady, OnError);

        void OnReady(ConsentStatus status)
        {
            context.CmpStatus = status;
            Log($"CMP is ready. Should collect consent: {status.ShouldCollectConsent}, banner required: {status.BannerRequired}, "
                + $"services: {status.Consents.Count}, country: {status.CountryCode}, region: {status.RegionCode}");
        }

        void OnError(string error)
        {
            UserConsentManager.LogWarning(error);
            // Ends the wait in CmpStep early instead of at its deadline.
            context.CmpInitializationError = true;
        }
    }

    private static void LogMediation(IReadOnlyList<ServiceConsent> applied)
    {
        Log("Consent Mediation: here we go!");
        foreach (var service in applied) Log($"Applied to: {service.Name} with id {service.TemplateId}. Mediated: {service.Mediated}");
        Log("Consent Mediation: thats all!");
    }
}
