/*
 * Builds the settings window and the button that leads to it, on a layer that the caller chooses.
 * The window is assembled in two steps: first the switches, the language button and the links are
 * made, then a single component receives their images together with both looks of a switch, and
 * last every click is bound to one of that component's methods. Two helpers make the repeated
 * parts, so that switches and links each stay alike.
 */
namespace Brickvale.Content;

/// <summary>The settings window and the button that opens it.</summary>
internal static class SettingsLayouts
{
    /// <summary>
    /// Shared by the three switches and the language button, which keeps them equally high; the row
    /// of links sets its own height.
    /// </summary>
    private const float RowHeight = 136;

    public static SettingsButton Button(RectObject layer)
    {
        var root = layer.AddWindow(nameof(SettingsButton), HudPlan.Settings, pops: true);
        var window = root.Add(new SettingsButton());
        root.AddSideButton("Open", Icons.Gear).OnClick(window.OnSettingsButtonDown);
        return window;
    }

    public static SettingsUi Window(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(SettingsUi), "UI.Settings.Title");
        var panel = dialog.Panel;
        var sound = AddSwitch(dialog, "Sound", Icons.Speaker);
        var music = AddSwitch(dialog, "Music", Icons.Music);
        var vibration = AddSwitch(dialog, "Vibration", Icons.Vibration);

        var language = panel.AddButton("Language", dialog.Row(RowHeight), Plates.BlueButton);
        language.Rect.AddTerm("UI.Settings.Language", Place.Fill(164, 10, 124, 82), TextStyle.OnPaper(32).Left);
        language.Rect.AddImage(Icons.ArrowRight, Place.Right(72, Plates.Lip / 2, 72, 72));

        // Three links of 228 and two gaps of 26 take 736 units, so a fourth link or a wider one
        // needs the sizes worked out again.
        var links = panel.AddRow(dialog.Row(200), spacing: 26);
        var privacy = AddLink(links, "Privacy", Icons.Shield);
        var terms = AddLink(links, "Terms", Icons.Document);
        var consent = AddLink(links, "Consent", Icons.Check);

        // The component must exist before the clicks below can be bound, and it needs the images
        // made above, so this step cannot move up or down.
        var window = dialog.Root.Add(new SettingsUi
        {
            CmpSettingsButton = consent.Object,
            LanguageInfos = Languages.Infos,
            LanguageIcon = language.Rect.AddImage(null, Place.Left(86, Plates.Lip / 2, 116, 116)),
            LanguageText = language.Rect.AddText("", Place.Fill(164, 48, 124, Plates.Lip + 4), TextStyle.Outlined(50).Left),
            SoundOnOffIcon = sound.Icon,
            MusicOnOffIcon = music.Icon,
            VibrationOnOffIcon = vibration.Icon,
            SoundBackground = sound.Button.Face,
            MusicBackground = music.Button.Face,
            VibrationBackground = vibration.Button.Face,
            EnableSprite = Plates.GreenButton,
            DisableSprite = Plates.GreyButton,
            OnSprite = Icons.WhiteCheck,
            OffSprite = Icons.Close,
        });
        sound.Button.OnClick(window.ToggleSound);
        music.Button.OnClick(window.ToggleMusic);
        vibration.Button.OnClick(window.ToggleVibration);
        language.OnClick(window.ToggleLanguage);
        privacy.OnClick(window.ShowPrivacyPolicy);
        terms.OnClick(window.ShowTerms);
        consent.OnClick(window.ShowCmp);
        panel.AddCloseButton().OnClick(window.OnCloseButtonClick);
        return window;
    }

    /// <summary>
    /// The name serves twice, as the button's name and as the end of a text key: "Sound" gives
    /// "UI.Settings.Sound". The icon starts without a sprite and the face starts green, whatever
    /// the setting is; the caller hands both images to the window's component.
    /// </summary>
    private static (Button Button, Image Icon) AddSwitch(Dialog dialog, string name, Sprite icon)
    {
        var row = dialog.AddWell(RowHeight);
        row.AddImage(icon, Place.Left(86, -2, 100, 100));
        row.AddTerm($"UI.Settings.{name}", Place.Fill(164, 10, 230, 4), TextStyle.OnPaper(52).Left);
        var button = row.AddPlainButton(name, Place.Right(116, -3, 180, 100), Plates.GreenButton);
        return (button, button.Rect.AddImage(null, Place.Center(0, Plates.Lip / 2, 68, 68)));
    }

    /// <summary>
    /// As with a switch, the name also picks the text, so "Terms" needs a term called
    /// "UI.Settings.Terms".
    /// </summary>
    private static Button AddLink(RectObject row, string name, Sprite icon)
    {
        var button = row.AddPlainButton(name, Place.Center(0, 0, 228, 200), Plates.QuietButton);
        button.Rect.AddImage(icon, Place.Top(0, 62, 92, 92));
        button.Rect.AddTerm($"UI.Settings.{name}", Place.Fill(10, 110, 10, Plates.Lip + 2), TextStyle.OnPaper(36).Wrapped);
        return button;
    }
}
