namespace Brickvale.Content;

/// <summary>The settings window and the button that opens it.</summary>
internal static class SettingsLayouts
{
    private const float RowWidth = 760, RowHeight = 140, RowPitch = 156, FirstRow = 180;

    public static SettingsButton Button(RectObject layer)
    {
        var root = layer.AddWindow(nameof(SettingsButton), Place.TopRight(90, 245, 124, 130), pops: true);
        var window = root.Add(new SettingsButton());
        root.AddButton("Open", Place.Fill(), Plates.BlueButton).WithIcon(Icons.Gear).OnClick(window.OnSettingsButtonDown);
        return window;
    }

    public static SettingsUi Window(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(SettingsUi), "UI.Settings.Title", height: 1040);
        var panel = dialog.Panel;
        var sound = AddSwitch(panel, 0, "Sound", Icons.Speaker);
        var music = AddSwitch(panel, 1, "Music", Icons.Music);
        var vibration = AddSwitch(panel, 2, "Vibration", Icons.Vibration);

        var language = panel.AddButton("Language", Place.Top(0, FirstRow + 3 * RowPitch + 14, RowWidth, RowHeight), Plates.BlueButton);
        language.Rect.AddTerm("UI.Settings.Language", Place.Fill(164, 10, 124, 86), TextStyle.OnPaper(32).Left);
        language.Rect.AddImage(Icons.ArrowRight, Place.Right(72, Plates.Lip / 2, 72, 72));

        var links = panel.AddRow(Place.Bottom(0, 160, RowWidth, 200), spacing: 26);
        var privacy = AddLink(links, "Privacy", Icons.Shield);
        var terms = AddLink(links, "Terms", Icons.Document);
        var consent = AddLink(links, "Consent", Icons.Check);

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
        dialog.AddCloseButton().OnClick(window.OnCloseButtonClick);
        return window;
    }

    private static (Button Button, Image Icon) AddSwitch(RectObject panel, int index, string name, Sprite icon)
    {
        var row = panel.AddImage(Plates.Well, Place.Top(0, FirstRow + index * RowPitch, RowWidth, RowHeight)).Rect;
        row.AddImage(icon, Place.Left(86, -2, 100, 100));
        row.AddTerm($"UI.Settings.{name}", Place.Fill(164, 10, 230, 4), TextStyle.OnPaper(52).Left);
        var button = row.AddPlainButton(name, Place.Right(116, -3, 180, 100), Plates.GreenButton);
        return (button, button.Rect.AddImage(null, Place.Center(0, Plates.Lip / 2, 68, 68)));
    }

    private static Button AddLink(RectObject row, string name, Sprite icon)
    {
        var button = row.AddPlainButton(name, Place.Center(0, 0, 236, 200), Plates.Raised(Palette.Parchment));
        button.Rect.AddImage(icon, Place.Top(0, 62, 92, 92));
        button.Rect.AddTerm($"UI.Settings.{name}", Place.Fill(10, 110, 10, Plates.Lip + 2), TextStyle.OnPaper(36).Wrapped);
        return button;
    }
}
