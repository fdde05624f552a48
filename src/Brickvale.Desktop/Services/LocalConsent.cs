/*
 * Answers consent requests from one stored integer, where 1 is granted, 0 is refused and a missing
 * key is unanswered. Initialize reports the state and keeps the options that ShowDialog later
 * needs for the back key and for OnMediated.
 */
namespace Brickvale.Desktop;

/// <summary>A consent service that is ready at once, asks only when a setting says so, and keeps the answer in the preferences.</summary>
internal sealed class LocalConsent(IPreferences preferences, bool dialogRequired) : IConsentService
{
    public const string AnswerKey = "personalised_ads";

    private const string Nowhere = "local";

    private ConsentOptions? _options;

    /// <summary>
    /// Built anew on each read, so it reflects the answer stored last.
    /// </summary>
    private ServiceConsent[] Consents => [new("Ads", AnswerKey, Granted: preferences.GetInt(AnswerKey) > 0)];

    public void Initialize(ConsentOptions options, Action<ConsentStatus> onReady, Action<string> onError)
    {
        _options = options;
        // A refusal also counts as an answer, so the dialog is due only while the key is missing.
        onReady(new(dialogRequired && !preferences.HasKey(AnswerKey), dialogRequired, Consents, Nowhere, Nowhere));
    }

    public void ShowDialog(Action<IReadOnlyList<ServiceConsent>> onAnswered)
    {
        var (view, allow, refuse) = ConsentLayouts.Question();
        allow.OnClick(() => Answer(true));
        refuse.OnClick(() => Answer(false));
        view.Object.Spawn();
        view.Show();
        Input.BackInterceptor = () =>
        {
            if (_options is { BackClosesDialog: true }) Answer(false);
        };

        void Answer(bool granted)
        {
            Input.BackInterceptor = null;
            view.Object.Destroy();
            // Stored before the callbacks, because Consents reads it back.
            preferences.SetInt(AnswerKey, granted ? 1 : 0);
            _options?.OnMediated(Consents);
            onAnswered(Consents);
        }
    }

    public void ClearUserSession(Action onCleared, Action<string> onError)
    {
        preferences.DeleteKey(AnswerKey);
        onCleared();
    }
}
