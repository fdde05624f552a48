/*
 * Ties the consent steps to one shared context, settings and localization. StartFlow runs InitStep
 * and then the configured steps that are ready, one after another, and finally calls back.
 * Requests from the settings window bypass that loop and go straight to the dialog or the popup.
 * The properties answer from the context, part of which is stored in the preferences and part of
 * which lasts only for this run.
 */
namespace Brickvale.Game;

/// <summary>Runs the consent steps at every start, and lets the settings window reopen what they showed.</summary>
internal sealed class UserConsentManager : SingletonRaw<UserConsentManager>
{
    private const string LogPrefix = "[Norvik User Consent Manager] ";

    private readonly UserConsentContext _userConsentContext = new(ManagerVersion);
    private readonly UserConsentSettings _userConsentSettings;
    private readonly UserConsentLocalization _userConsentLocalization;

    /// <exception cref="InvalidOperationException">The content has provided no settings, or ones that lack a step.</exception>
    public UserConsentManager()
    {
        _userConsentSettings = Platform.Find<UserConsentSettings>()
            ?? throw new InvalidOperationException($"{LogPrefix}Can't find User Consent Settings under Resources folder!");
        _userConsentLocalization = Platform.Get<UserConsentLocalization>();
        if (!_userConsentSettings.Steps.OfType<GdprStep>().Any() || !_userConsentSettings.Steps.OfType<CmpStep>().Any())
            throw new InvalidOperationException($"{LogPrefix}Can't find GDPR or CMP step in User Consent Settings! They are necessary!");
        Log($"{ManagerVersion} version initialized!");
        Log($"Ruleset: {_userConsentSettings.RulesetId}");
    }

    public static Version ManagerVersion { get; } = new(5, 6, 1);

    public bool GdprConsent => _userConsentContext.GdprConsent;

    /// <summary>
    /// True, for example, when the service became ready only after CmpStep had given up, or in a
    /// region where no dialog was required.
    /// </summary>
    public bool CmpIsReadyButNotShown =>
        _userConsentContext is { HasServiceConsents: true, CmpInitializationError: false, CmpEverShown: false };

    public static void Log(string message) => Engine.Log.Info(LogPrefix + message);

    public static void LogWarning(string message) => Engine.Log.Warning(LogPrefix + message);

    public static void LogError(string message) => Engine.Log.Error(LogPrefix + message);

    /// <summary>
    /// Returns without waiting for the flow to end. The callback comes only if no step throws.
    /// </summary>
    public void StartFlow(Action onFlowFinished) => RunFlow(onFlowFinished).Forget();

    public bool NeedShowCmpButton() => _userConsentContext is { HasServiceConsents: true, CmpEverShown: true };

    /// <summary>
    /// IsStepReadyToDo is not asked here, so check NeedShowCmpButton first.
    /// </summary>
    public Task ShowCmpFromSettings() => Do(_userConsentSettings.SettingsCmpStep);

    /// <summary>Ends when the popup is accepted. From the settings it is only there to be read, and stores nothing.</summary>
    public Task ShowGdprPopup(bool fromSettings, string? languageCode = null)
    {
        // The choice outlasts this popup: later ones use it too, ahead of the device's and the
        // game's language.
        if (!string.IsNullOrEmpty(languageCode)) _userConsentLocalization.SetLanguage(languageCode);
        return GdprStep.ShowPopup(_userConsentSettings, _userConsentLocalization, _userConsentContext, fromSettings);
    }

    public void RemoveConsent()
    {
        // Setting false deletes the key, so the next flow shows the popup again.
        _userConsentContext.GdprConsent = false;
        // The stored CMP answer is forgotten only when the service calls back.
        Platform.Get<IConsentService>().ClearUserSession(
            _userConsentContext.ResetCmpAnswered, error => LogError($"Something got wrong while removing CMP consent. Details: {error}"));
    }

    private async Task RunFlow(Action onFlowFinished)
    {
        await Do(_userConsentSettings.InitStep);
        foreach (var step in _userConsentSettings.Steps)
        {
            // Asked right before the step's turn, so it sees what earlier steps have put in the
            // context.
            if (step.IsStepReadyToDo(_userConsentContext)) await Do(step);
            else Log($"{step.GetType().Name} is skipped!");
        }

        Log("UCM flow finished!");
        onFlowFinished();
    }

    private Task Do(BaseStep step) => step.DoStep(_userConsentSettings, _userConsentLocalization, _userConsentContext);
}
