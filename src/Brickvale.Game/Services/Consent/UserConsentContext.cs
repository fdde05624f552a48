namespace Brickvale.Game;

/// <summary>What the consent steps know: the stored answers, and what the consent service has said in this run.</summary>
internal sealed class UserConsentContext(Version version)
{
    public const string GdprKey = "cons", CmpKey = "conscmp", AttKey = "consatt", VersionKey = "consver";

    public bool GdprConsent
    {
        get => Preferences.GetInt(GdprKey) > 0;
        set
        {
            if (value) Preferences.SetInt(GdprKey, 1);
            else Preferences.DeleteKey(GdprKey);
        }
    }

    public bool GdprEverAnswered => Preferences.HasKey(GdprKey);

    public bool CmpEverShown => Preferences.HasKey(CmpKey);

    /// <summary>Whether the system's own question about tracking was answered; desktops never ask it.</summary>
    public bool AttEverAnswered => Preferences.HasKey(AttKey);

    /// <summary>Null until the consent service is ready.</summary>
    public ConsentStatus? CmpStatus { get; set; }

    public bool CmpInitializationError { get; set; }

    public List<ServiceConsent> CmpConsents { get; } = [];

    public bool HasServiceConsents => CmpStatus is { Consents.Count: > 0 };

    private static IPreferences Preferences => Platform.Get<IPreferences>();

    public void SetCmpAnswered() => Preferences.SetInt(CmpKey, 1);

    public void ResetCmpAnswered() => Preferences.DeleteKey(CmpKey);

    public void SetAttAnswered() => Preferences.SetInt(AttKey, 1);

    public void SaveVersionOfUcmAsCurrent()
    {
        Preferences.SetString(VersionKey, $"{version}");
        UserConsentManager.Log($"Save current version of UCM: {version}!");
    }
}
