/*
 * Shows the popup and, in the start flow, stores the acceptance that later starts look for. The
 * settings window reaches ShowPopup through UserConsentManager and skips the storing.
 */
namespace Brickvale.Game;

/// <summary>Shows the game's own notice, unless it has been accepted before. There is no way past it but to accept.</summary>
internal sealed class GdprStep : BaseStep
{
    public static async Task ShowPopup(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context, bool fromSettings)
    {
        var accepted = settings.PopupPrefab.Spawn().Show(localization.Current, settings, fromSettings);
        if (!fromSettings) Log("GDPR window is shown! Wait for confirmation");
        await accepted;
        if (fromSettings) return;
        // Set only after the wait, so a game closed with the popup open asks again at the next
        // start.
        context.GdprConsent = true;
        Log("GDPR consent received!");
    }

    public override Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        Log("Gdpr step started");
        // The presence of the key counts, not its value.
        if (context.GdprEverAnswered)
        {
            Log("Found GDPR consent, skip the step.");
            return Task.CompletedTask;
        }

        Log("No GDPR consent is stored, so the popup starts.");
        return ShowPopup(settings, localization, context, fromSettings: false);
    }
}
