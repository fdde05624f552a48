/*
 * Reopens the consent service's dialog on request, one at a time.
 */
namespace Brickvale.Game;

/// <summary>The consent service's dialog, opened from the settings window.</summary>
internal sealed class SettingsCmpStep : BaseStep
{
    /// <summary>
    /// True from the call until the dialog is answered; a second call in that time returns at once
    /// without waiting for the first.
    /// </summary>
    private bool _showing;

    public override bool IsStepReadyToDo(UserConsentContext context) => context.HasServiceConsents;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        if (_showing)
        {
            Log("Another instance of settings is showing, or preparing to show!");
            return;
        }

        _showing = true;
        try
        {
            Log("Show CMP not from start flow!");
            await CollectCmpConsent(context);
        }
        finally
        {
            // In a finally, because a dialog that failed would otherwise block later calls.
            _showing = false;
        }
    }
}
