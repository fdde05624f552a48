/*
 * Builds the promotion's two windows: a side button on the map, with rays behind it, and the
 * dialog that shows progress, an explanation and finally a code to copy. The layouts only create
 * the widgets and connect the clicks; HamsterEventButtonUi and HamsterRewardWindowUi receive the
 * panels and decide which of them to show. Several panels share a place, so they are meant to take
 * turns.
 */
namespace Brickvale.Content;

/// <summary>The hamster promotion's button and window.</summary>
internal static class HamsterLayouts
{
    public static HamsterEventButtonUi Button(RectObject layer)
    {
        var root = layer.AddWindow(nameof(HamsterEventButtonUi), HudPlan.Promotion, pops: true);
        var shine = root.AddRays(Place.Center(0, 0, 260, 260), Palette.Gold).Rect;
        // The rays start hidden and wait for the component to turn them on.
        shine.SetActive(false);
        var window = root.Add(new HamsterEventButtonUi { Shine = shine });
        root.AddSideButton("Open", Icons.Hamster).OnClick(window.OpenEventWindow);
        return window;
    }

    public static HamsterRewardWindowUi Window(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(HamsterRewardWindowUi), "Hamster.Title");
        var panel = dialog.Panel;
        dialog.AddShowcase(Palette.Spring).AddImage(Icons.Hamster, Place.Center(0, -4, 310, 310)).Rect.Pulsing(.03f, 1.6f);
        var bar = panel.AddBar(dialog.Row(72), Palette.Amber);
        var well = dialog.AddWell(170);
        // The well is 170 high. The label takes the band from 18 to 72 below its top and the code
        // the band from 72 to 156, so these two fit together, while the info text covers both
        // bands.
        var code = well.AddText("", Place.Fill(24, 72, 24, 14), TextStyle.OnPaper(50));
        var foot = dialog.ButtonRow();
        // The spinner stands where the copy button goes. The with expression makes a copy, so the
        // button below still gets the full size of the row.
        var spinner = panel.AddImage(Icons.Spinner, foot with { SizeDelta = new(110) }, Palette.Blue).Rect;
        // At 240 degrees a second a full turn takes one and a half seconds.
        spinner.Add(new Animator { RealTime = true, Pose = seconds => spinner.LocalEulerAngles = new(0, 0, -240 * seconds) });

        var window = dialog.Root.Add(new HamsterRewardWindowUi
        {
            HamsterSlider = bar,
            HamsterSliderText = bar.Rect.AddText("", Place.Fill(), TextStyle.Outlined(48)),
            InfoPanel = well.AddTerm("Hamster.Info", Place.Fill(20), TextStyle.OnPaper(42).Wrapped).Rect,
            CodeLabelPanel = well.AddTerm("Hamster.CodeLabel", Place.Fill(24, 18, 24, 98), TextStyle.OnPaper(36, Palette.Faded)).Rect,
            CodePanel = code.Rect,
            CodeText = code,
            CopyButton = panel.AddButton("Copy", foot, Plates.GreenButton).WithCaption("Hamster.Copy", Icons.Copy),
            CloseButton = panel.AddCloseButton(),
            LoadingPanel = spinner,
        });

        // The close button makes way for the code, so copying is also the way out.
        window.CopyButton.OnClick(window.CopyCode).OnClick(window.CloseView);
        window.CloseButton.OnClick(window.CloseView);
        return window;
    }
}
