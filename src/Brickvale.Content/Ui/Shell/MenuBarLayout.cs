/*
 * Builds the bar at the foot of the screen with three tabs, and connects each tab's click to a
 * method of the bar. Tab makes the parts of one tab and bundles them in a MenuTab, with the active
 * and the resting plate for the bar to switch between. All tabs start on the resting plate with
 * their notification off.
 */
namespace Brickvale.Content;

internal static class MenuBarLayout
{
    /// <summary>
    /// Three tabs of 350 take 1050 of the 1080 wide bar. Below is how far the bar reaches under its
    /// own rectangle and must match the -50 bottom insets of the plates.
    /// </summary>
    private const float Height = 150, TabWidth = 350, Below = 50, Band = 8000;

    /// <summary>
    /// Negative insets reach outside the tab: the active plate rises 32 above it, with 6 of ink
    /// around the blue, while the resting one starts 14 below the top.
    /// </summary>
    private static readonly PlateSprite ActiveTab = new(new(Palette.Ink, 42, -6, -32, -6, -50), new(Palette.Blue, 36, 0, -26, 0, -50));
    private static readonly PlateSprite RestingTab = new(new PlateLayer(0x3B3E6B, 30, 8, 14, 8, -50));

    public static BottomMenuBarUi Build(RectObject layer)
    {
        var root = layer.AddWindow("BottomMenuBar", Place.Bottom(0, Height / 2, 1080, Height));

        // In a window wider than the column the bar runs on to both edges, so that it stands on the screen's foot.
        root.AddRect("Band", new(new(.5f, 0), new(.5f, 0), new(0, (Height - Below) / 2), new(Band, Height + Below)))
            .Add(new Image { Color = Color.Hex(Palette.Ink), BlocksTouches = true });
        root.AddPanel(Place.Fill(), new PlateSprite(new PlateLayer(Palette.Ink, 36, -14, 0, -14, -50)));
        var bar = root.Add(new BottomMenuBarUi
        {
            ArcadeTab = Tab(root, "Arcade", -TabWidth, Icons.Harvester, "UI.Menu.Arcade", lockedUntilKeys: BottomMenuBarUi.ArcadeKeys),
            MapTab = Tab(root, "Map", 0, Icons.Hex, "UI.Menu.Map"),
            PerksTab = Tab(root, "Perks", TabWidth, Icons.Star, "UI.Perks.Title"),
        });
        // The handlers are methods of the bar and the buttons belong to its tabs, so they can be
        // joined only once both exist.
        bar.ArcadeTab.Button.Clicked += bar.ToggleIdleArcadeMode;
        bar.MapTab.Button.Clicked += bar.ToggleIdleMode;
        bar.PerksTab.Button.Clicked += bar.OpenPerks;
        return bar;
    }

    private static MenuTab Tab(RectObject bar, string name, float x, Sprite icon, string label, int? lockedUntilKeys = null)
    {
        var button = bar.AddPlainButton(name, Place.Center(x, 0, TabWidth, Height), RestingTab);
        var holder = button.Rect.AddRect("Icon", Place.Center(0, 0, 112, 112));
        // Every tab gets this row, but only one with a key count gets the text beside the lock.
        // The row has no size of its own; its children are centred on its point.
        var padlock = holder.AddRow(Place.Center(0, -6, 0, 0), spacing: 4);
        padlock.AddImage(Icons.Lock, Place.Center(0, 0, 88, 88));
        if (lockedUntilKeys is { } keys)
            padlock.AddText($"{keys}<sprite name=\"Icon_Key_Gold\">", Place.Center(0, 0, 110, 70), TextStyle.Outlined(48));
        var picture = holder.AddImage(icon, Place.Center(0, -4, 112, 112)).Rect;
        // Added last to the holder, so that it is drawn over the icon and the padlock.
        var dot = holder.AddImage(Icons.Exclamation, Place.TopRight(-10, 16, 56, 56)).Rect.Pulsing();
        dot.SetActive(false);
        return new()
        {
            Button = button,
            Background = button.Face,
            EnabledSprite = ActiveTab,
            DisabledSprite = RestingTab,
            IconTransform = holder,
            Label = button.Rect.AddTerm(label, Place.Bottom(0, 32, TabWidth - 30, 52), TextStyle.Outlined(40)).Rect,
            Icon = picture,
            LockIcon = padlock,
            Notification = dot,
        };
    }
}
