namespace Brickvale.Content;

/// <summary>The small windows around play itself.</summary>
internal static class ShellLayouts
{
    public static ExitUi ExitPrompt(RectObject layer)
    {
        var root = layer.AddWindow("Exit", Place.Center(0, -200, 860, 190), pops: true);
        var toast = root.AddPlainButton("Stay", Place.Fill(), Plates.Panel);
        toast.Rect.AddImage(Icons.Door, Place.Left(100, 7, 120, 120));
        toast.Rect.AddTerm("UI.Common.ExitPrompt", Place.Fill(180, 14, 30, 28), TextStyle.OnPaper(46).Wrapped);

        var window = root.Add(new ExitUi());
        toast.Clicked += window.OnDiscardView;
        return window;
    }

    public static UIViewWrapper Loading(RectObject layer)
    {
        var root = layer.AddWindow("Loading");
        root.AddTitleCard();
        root.AddTerm("UI.Loading.Title", Place.Center(0, -330, 800, 80), TextStyle.Outlined(52));
        return root.Add(new UIViewWrapper());
    }

    public static UIViewWrapper CanCompleteLevel(RectObject layer)
    {
        var root = layer.AddWindow("CanCompleteLevel", Place.Top(0, 370, 660, 170), pops: true);
        root.AddImage(Plates.Panel, Place.Fill());
        root.AddImage(Icons.Yacht, Place.Left(84, 7, 120, 120));
        root.AddTerm("UI.LevelComplete.Notice", Place.Fill(156, 10, 20, 24), TextStyle.OnPaper(36).Wrapped);
        return root.Add(new UIViewWrapper());
    }

    /// <summary>The game's name under three hopping tiles, on a sea that covers the screen.</summary>
    public static void AddTitleCard(this RectObject window)
    {
        window.AddDimmer().Color = 0x3DB8EB;
        window.AddRays(Place.Center(0, 150, 1000, 1000), 0x8FE3FA);
        foreach (var (i, id) in ((string[])["pines", "windmill", "farmhouse"]).Index())
        {
            var rest = new Vector2((i - 1) * 270, i == 1 ? 230 : 150);
            var tile = window.AddImage(BuildingModels.Find(id)!.Portrait, Place.Center(rest.X, rest.Y, 330, 330)).Rect;
            tile.Add(new Animator
            {
                RealTime = true,
                Pose = seconds => tile.AnchoredPosition = rest + Vector2.UnitY * 30 * Math.Max(0, MathF.Sin(seconds * 6 - i)),
            });
        }
        window.AddText("Brickvale", Place.Center(0, -130, 960, 220), TextStyle.Outlined(168, Palette.Gold));
    }
}
