/*
 * Keeps the saved settings, the sound and haptics services and the switches on screen in step.
 * Toggle flips and saves one setting, then calls Apply, which redraws the window and pushes the
 * settings to the services. ShowView calls Apply too, so merely opening the window sets the
 * services again. The language takes its own path through SetNextLanguage before Apply. The static
 * setters need no window, so settings can be applied without opening one.
 */
namespace Brickvale.Game;

/// <summary>The switches for sound, music, vibration and language, and the way to the consent dialogs and the terms.</summary>
internal sealed class SettingsUi : UIViewWrapper
{
    public required SceneObject CmpSettingsButton { get; init; }

    /// <summary>The first entry stands in for a language that has none.</summary>
    public required IReadOnlyList<LanguageInfo> LanguageInfos { get; init; }

    public required Image LanguageIcon { get; init; }

    public required TextLabel LanguageText { get; init; }

    public required Image SoundOnOffIcon { get; init; }

    public required Image MusicOnOffIcon { get; init; }

    public required Image VibrationOnOffIcon { get; init; }

    public required Image SoundBackground { get; init; }

    public required Image MusicBackground { get; init; }

    public required Image VibrationBackground { get; init; }

    /// <summary>The background of a switch that is on.</summary>
    public required Sprite EnableSprite { get; init; }

    public required Sprite DisableSprite { get; init; }

    /// <summary>The icon of a switch that is on.</summary>
    public required Sprite OnSprite { get; init; }

    public required Sprite OffSprite { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    public static string GetOn() => "<sprite name=\"INEW_Confirm\">";

    public static string GetOff() => "<sprite name=\"INEW_Decline\">";

    public static void SetSoundToManagers(bool on)
    {
        // The interface channel is just muted or unmuted; its volume is left alone, unlike that of
        // Effects.
        SoundManager.SetMuted(AudioChannel.Interface, !on);
        SwitchChannel(AudioChannel.Effects, on);
    }

    public static void SetMusicToManagers(bool on) => SwitchChannel(AudioChannel.Music, on);

    /// <param name="play">Gives a test pulse if vibration is on.</param>
    public static void SetVibrationToManagers(bool on, bool play)
    {
        var haptics = Platform.Get<IHaptics>();
        // Comes first, so that the test pulse is asked for with haptics already enabled.
        haptics.Enabled = on;
        if (on && play) haptics.Play(HapticPreset.Selection);
    }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        CmpSettingsButton.SetActive(UserConsentManager.Instance.NeedShowCmpButton());
        Apply();
    }

    /// <summary>
    /// Passed by ref so that Toggle can flip the player's own value; an ordinary property would not
    /// compile here.
    /// </summary>
    public void ToggleSound() => Toggle(ref Player.SoundOn);

    public void ToggleMusic() => Toggle(ref Player.MusicOn);

    /// <summary>
    /// The one switch that asks for a pulse, which is given when the toggle turns vibration on.
    /// </summary>
    public void ToggleVibration() => Toggle(ref Player.VibrationOn, pulse: true);

    public void ToggleLanguage()
    {
        SetNextLanguage();
        Apply();
    }

    public void ShowCmp() => UserConsentManager.Instance.ShowCmpFromSettings().Forget();

    public void ShowPrivacyPolicy() => UserConsentManager.Instance.ShowGdprPopup(fromSettings: true).Forget();

    public void ShowTerms() => Bootstrapper.ShowTerms();

    public void OnCloseButtonClick() => GameManager.Instance.HideSettings();

    protected override void OnBackButton() => OnCloseButtonClick();

    private static void SwitchChannel(AudioChannel channel, bool on)
    {
        SoundManager.SetMuted(channel, !on);
        // Turning a channel on also puts its volume back to 1, so a volume set elsewhere is lost
        // even when ShowView reapplies the settings.
        if (on) SoundManager.SetVolume(channel, 1);
    }

    private static void SetNextLanguage()
    {
        var codes = Localization.LanguageCodes;
        // With codes en, de, fr and de in use, SkipWhile leaves de, fr, and the element at 1 is
        // fr. After fr nothing follows, so the choice wraps to en, as it also does for a code that
        // is not in the list. The list must not be empty.
        string next = codes.SkipWhile(code => code != Localization.CurrentLanguageCode).ElementAtOrDefault(1) ?? codes[0];
        Player.LastChosenLanguage = next;
        Player.Save(false);
        Localization.CurrentLanguageCode = next;
        // Raised after the code has changed, so that listeners read the new language.
        EventBus.Raise(InGameEvents.OnLangChanged);
    }

    private void Toggle(ref bool setting, bool pulse = false)
    {
        setting = !setting;
        Player.Save(false);
        Apply(pulse);
    }

    /// <summary>
    /// Needs at least one entry in LanguageInfos, and leaves the saved settings as they are.
    /// </summary>
    private void Apply(bool pulse = false)
    {
        // The language in use rather than the saved one, for which this machine may have no fonts.
        var language = LanguageInfos.FirstOrDefault(info => info.LanguageCode == Localization.CurrentLanguageCode) ?? LanguageInfos[0];
        (LanguageText.Term, LanguageIcon.Sprite) = (language.TranslationCode, language.Icon);

        ShowSwitch(SoundOnOffIcon, SoundBackground, Player.SoundOn);
        ShowSwitch(MusicOnOffIcon, MusicBackground, Player.MusicOn);
        ShowSwitch(VibrationOnOffIcon, VibrationBackground, Player.VibrationOn);
        SetSoundToManagers(Player.SoundOn);
        SetMusicToManagers(Player.MusicOn);
        SetVibrationToManagers(Player.VibrationOn, pulse);
    }

    private void ShowSwitch(Image icon, Image background, bool on) =>
        (icon.Sprite, background.Sprite) = on ? (OnSprite, EnableSprite) : (OffSprite, DisableSprite);

    /// <param name="TranslationCode">The term that holds the language's name.</param>
    public sealed record LanguageInfo(string LanguageCode, string TranslationCode, Sprite Icon);
}
