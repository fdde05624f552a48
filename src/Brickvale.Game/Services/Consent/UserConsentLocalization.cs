namespace Brickvale.Game;

/// <summary>The consent popup's texts in one language.</summary>
internal sealed record UserConsentLanguage(Language Table)
{
    public string LanguageIso => Table.Code;

    public string GDPRHeader => Table.Texts["Header"];

    public string GDPRDescription => Table.Texts["Description"];

    public string GDPRAcceptButton => Table.Texts["Accept"];

    public string GDPRTermsButton => Table.Texts["Terms"];

    public string GDPRPrivacyButton => Table.Texts["Privacy"];
}

/// <summary>
/// Chooses the popup's language. The popup knows more languages than the game, so it follows the device until the player has switched
/// the game to another one.
/// </summary>
/// <param name="canDraw">Whether this machine has the fonts for a language.</param>
internal sealed class UserConsentLocalization(IReadOnlyList<UserConsentLanguage> languages, string deviceCode, Func<Language, bool> canDraw)
{
    private const string FallbackCode = "en-US";

    private readonly string _gameLanguageForDevice = Localization.CurrentLanguageCode;
    private string? _chosenCode;

    public IReadOnlyList<UserConsentLanguage> Languages => languages;

    public UserConsentLanguage Current
    {
        get
        {
            string gameCode = Localization.CurrentLanguageCode;
            string code = _chosenCode ?? (gameCode == _gameLanguageForDevice ? deviceCode : gameCode);
            if ((Find(iso => Same(iso, code)) ?? Find(iso => Same(LanguagePart(iso), LanguagePart(code)))) is { } found) return found;

            UserConsentManager.LogWarning($"Can't find language with iso {code}!");
            return languages.First(language => language.LanguageIso == FallbackCode);
        }
    }

    public void SetLanguage(string languageCode) => _chosenCode = languageCode;

    private static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    // Hebrew goes by two codes.
    private static string LanguagePart(string code) => code.Split('-')[0] is var part && Same(part, "he") ? "iw" : part;

    private UserConsentLanguage? Find(Func<string, bool> matches) =>
        languages.FirstOrDefault(language => matches(language.LanguageIso) && canDraw(language.Table));
}
