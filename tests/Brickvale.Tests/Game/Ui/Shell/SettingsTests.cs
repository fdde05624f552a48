/*
 * Presses the switches of the settings window by name and checks the sound channels, vibration,
 * language, camera and terms page behind them. OpenSettings supplies the window, and StartIn first
 * brings the game into the wanted mode. RecordingDevice takes the place of the browser and the
 * vibration where a test needs to see what was asked of them.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class SettingsTests
{
    private static AudioChannel[] Muted => [.. Enum.GetValues<AudioChannel>().Where(SoundManager.IsMuted)];

    [Theory]
    [InlineData("Sound", AudioChannel.Effects, AudioChannel.Interface)]
    [InlineData("Music", AudioChannel.Music)]
    public void A_switch_mutes_its_own_channels_until_it_is_pressed_again(string name, params AudioChannel[] channels)
    {
        using var game = Start();
        game.Press(game.OpenSettings(), name);
        // The strict comparison also fails if a channel of the other switch is muted.
        Assert.Equivalent(channels, Muted, strict: true);

        game.Restart();
        var settings = game.OpenSettings();
        // After the restart both the channels and the button's picture have to come from what was
        // saved.
        Assert.Equivalent(channels, Muted, strict: true);
        Assert.Same(settings.DisableSprite, ButtonOf(settings, name).Face.Sprite);

        game.Press(settings, name);
        Assert.Empty(Muted);
        Assert.Same(settings.EnableSprite, ButtonOf(settings, name).Face.Sprite);
    }

    [Fact]
    public void Only_switching_vibration_on_gives_a_pulse()
    {
        using var game = Start();
        var device = RecordingDevice.Provide();
        var settings = game.OpenSettings();

        // Vibration is still on here, so this press shows that an ordinary switch gives no pulse.
        game.Press(settings, "Sound");
        game.Press(settings, "Vibration");
        Assert.False(device.Enabled);
        Assert.Empty(device.Requests);

        game.Press(settings, "Vibration");
        Assert.True(device.Enabled);
        Assert.Equal(["Selection"], device.Requests);
    }

    [Fact]
    public void The_language_switch_goes_round_the_languages_that_can_be_drawn()
    {
        using var game = new GameRun();
        // Only these three languages pass, so the switch goes from English to Polish and Korean
        // and then back to the start, leaving out the rest.
        game.Options = game.Options with { CanDraw = language => language.Code is "en" or "pl" or "ko" };
        var settings = game.Play().OpenSettings();

        foreach (var expected in ((string, string)[])[("pl", "Polski"), ("ko", "한국어"), ("en", "English")])
        {
            game.Press(settings, "Language");
            Assert.Equal(expected, (Player.LastChosenLanguage, settings.LanguageText.Text));
        }
    }

    [Theory]
    [InlineData(GameMode.Idle)]
    [InlineData(GameMode.IdleArcade)]
    [InlineData(GameMode.RomanticEvent)]
    internal void A_new_language_shows_at_once_in_every_open_window(GameMode mode)
    {
        using var game = StartIn(mode);
        if (mode == GameMode.IdleArcade) Ui.IdleArcadePlayerUpgradesUi.ShowView();
        var english = Languages.All[0];
        // In the made-up second language each term reads "~". A label that still holds English
        // words after the switch was therefore not refreshed.
        string marked = string.Join('\n', english.Texts.Keys.Select(term => $"{term} = ~"));
        Localization.Load([english, new("de", () => marked)]);
        // Only the part before a placeholder can be searched for, so "Buy {0}" becomes "Buy ".
        // Texts of one or two characters are dropped, as they would turn up inside other words.
        string[] words = [.. english.Texts.Values.Select(text => text.Split('{')[0]).Where(text => text.Length > 2)];

        game.Press(game.OpenSettings(), "Language");

        // Labels in closed windows are left out, but those that belong to no window are kept,
        // because null differs from false.
        var shown = Scenes.FindAll<TextLabel>().FindAll(label => label.Object.GetInParents<UIView>()?.IsShown != false);
        // Without this check the next one would also pass if no label had been translated at all.
        Assert.Contains(shown, label => label.Text == "~");
        Assert.Empty(shown.Where(label => words.Any(label.Text.Contains)).Select(label => $"{label}: {label.Text}"));
    }

    [Theory]
    [InlineData(GameMode.Idle)]
    [InlineData(GameMode.IdleArcade)]
    [InlineData(GameMode.RomanticEvent)]
    internal void The_back_key_closes_the_settings_and_leaves_the_camera_to_the_mode(GameMode mode)
    {
        using var game = StartIn(mode);
        var settings = game.OpenSettings();

        game.PressBack();

        Assert.False(settings.IsShown || Ui.ExitView.IsShown);
        Assert.True(Ui.SettingsButton.IsShown);
        // Pinching belongs to the idle map alone, so closing the settings must not switch it on in
        // the other modes.
        Assert.Equal(mode == GameMode.Idle, Camera.Main!.Object.Get<CameraPinch>()!.Enabled);
    }

    [Fact]
    public void The_terms_open_in_the_browser_and_no_consent_button_shows_without_a_consent_dialog()
    {
        using var game = Start();
        var device = RecordingDevice.Provide();
        var settings = game.OpenSettings();

        game.Press(settings, "Terms");

        Assert.Equal(["https://example.org/policy#terms"], device.Requests);
        Assert.False(settings.CmpSettingsButton.IsActive);
    }

    private static GameRun StartIn(GameMode mode)
    {
        var game = Start(player =>
        {
            // Keys and a tutorial already seen let the event mode be entered without a detour.
            GiveLandBuilderKeys(player);
            player.LandBuilderTutorialShown = true;
        });
        // The game starts in Idle, so only the other modes need the change.
        if (mode != GameMode.Idle) GameManager.Instance.ToggleGameMode(mode);
        game.Wait(2);
        return game;
    }
}
