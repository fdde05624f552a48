/*
 * Polls the context once a frame until the callbacks registered by InitStep have left a status or
 * an error there, or the time is up. Only a status that calls for consent leads on to the dialog;
 * the other outcomes are logged and the flow moves on.
 */
namespace Brickvale.Game;

/// <summary>Waits for the consent service, though not for ever, and shows its dialog where that is required.</summary>
internal sealed class CmpStep : BaseStep
{
    private const float Patience = 20, OfflinePatience = 5;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        Log("CMP step started, waiting for the consent service.");
        bool online = Platform.Get<IDevice>().IsOnline;
        if (!online) Log($"CMP step waiting is set to {OfflinePatience}, since there is no internet connection.");

        // Offline at 100 the deadline is 105, online it is 120. The connection is looked at only
        // once, so losing it later does not shorten the wait.
        float deadline = Time.RealNow + (online ? Patience : OfflinePatience);
        while (context is { CmpStatus: null, CmpInitializationError: false } && Time.RealNow <= deadline) await MainThread.NextFrame();

        if (context.CmpStatus is not { } status)
        {
            Log(context.CmpInitializationError
                ? "CMP step skipped because the consent service failed to initialise."
                : "CMP step skipped because of timeout. Probably poor internet connection.");
            return;
        }

        Log($"Waiting for init is complete. Should collect consent {status.ShouldCollectConsent} geo is {status.CountryCode}");
        if (status.ShouldCollectConsent) await CollectCmpConsent(context);
        else Log($"Should not collect consent in the region {status.RegionCode}, skip the step.");
    }
}
