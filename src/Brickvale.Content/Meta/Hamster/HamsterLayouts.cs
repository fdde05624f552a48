namespace Brickvale.Content;

/// <summary>The hamster promotion's button and window.</summary>
internal static class HamsterLayouts
{
    public static HamsterEventButtonUi Button(RectObject layer)
    {
        var root = layer.AddWindow(nameof(HamsterEventButtonUi), Place.TopRight(90, 775, 124, 130), pops: true);
        var shine = root.AddRays(Place.Center(0, 0, 260, 260), Palette.Gold).Rect;
        shine.SetActive(false);
        var window = root.Add(new HamsterEventButtonUi { Shine = shine });
        root.AddButton("Open", Place.Fill(), Plates.BlueButton).WithIcon(Icons.Hamster).OnClick(window.OpenEventWindow);
        return window;
    }

    public static HamsterRewardWindowUi Window(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(HamsterRewardWindowUi), "Hamster.Title", height: 960);
        var panel = dialog.Panel;
        panel.AddRays(Place.Top(0, 260, 400, 400), Palette.Gold);
        panel.AddImage(Icons.Hamster, Place.Top(0, 255, 260, 260)).Rect.Pulsing(swell: .03f, period: 1.6f);
        var bar = panel.AddBar(Place.Top(0, 470, 620, 72), Palette.Amber);
        var code = panel.AddImage(Plates.Well, Place.Top(0, 670, 740, 120)).Rect;
        var spinner = panel.AddImage(Icons.Spinner, Place.Bottom(0, 140, 110, 110), Palette.Blue).Rect;
        spinner.Add(new Animator { RealTime = true, Pose = seconds => spinner.LocalEulerAngles = new(0, 0, -240 * seconds) });

        var window = dialog.Root.Add(new HamsterRewardWindowUi
        {
            HamsterSlider = bar,
            HamsterSliderText = bar.Rect.AddText("", Place.Fill(), TextStyle.Outlined(48)),
            InfoPanel = panel.AddTerm("Hamster.Info", Place.Top(0, 630, 720, 170), TextStyle.OnPaper(44).Wrapped).Rect,
            CodeLabelPanel = panel.AddTerm("Hamster.CodeLabel", Place.Top(0, 566, 720, 60), TextStyle.OnPaper(40, Palette.Faded)).Rect,
            CodePanel = code,
            CodeText = code.AddText("", Place.Fill(24, 6, 24, 0), TextStyle.OnPaper(50)),
            CopyButton = panel.AddButton("Copy", Place.Bottom(0, 120, 440, 130), Plates.GreenButton)
                .WithCaption("Hamster.Copy", Icons.Copy),
            CloseButton = dialog.AddCloseButton(),
            LoadingPanel = spinner,
        });

        // The close button makes way for the code, so copying is also the way out.
        window.CopyButton.OnClick(window.CopyCode).OnClick(window.CloseView);
        window.CloseButton.OnClick(window.CloseView);
        return window;
    }
}
