/*
 * Builds the exit prompt, the loading screen and the notice that a level can be completed, each as
 * a window on the caller's layer with its component on the root. The title card is an extension of
 * its own, so that any window can carry it; the loading screen puts its text over it. What moves
 * or changes by itself does so through animators, whose pose functions read the state anew at each
 * call.
 */
namespace Brickvale.Content;

/// <summary>The small windows around play itself.</summary>
internal static class ShellLayouts
{
    public static ExitUi ExitPrompt(RectObject layer)
    {
        var root = layer.AddWindow("Exit", Place.Center(0, 60, HudPlan.MiddleWidth, 160), pops: true);
        // The button fills the whole window, so a tap anywhere on the prompt discards it.
        var toast = root.AddPlainButton("Stay", Place.Fill());
        toast.Rect.AddNotice(Place.Fill(), Icons.Door, "UI.Common.ExitPrompt");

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
        // Both notices fill the same area, and the pose function below shows exactly one of them.
        var root = layer.AddWindow("CanCompleteLevel", HudPlan.Notice, pops: true);
        var sail = root.AddRect("Sail", Place.Fill());
        sail.AddNotice(Place.Fill(), Icons.Yacht, "UI.LevelComplete.Notice");

        // The last yacht takes the player back to the first island, and the advice must not promise a new one.
        var restart = root.AddRect("Restart", Place.Fill());
        restart.AddNotice(Place.Fill(), Icons.Yacht, "UI.LevelComplete.RestartNotice");
        root.Add(new Animator
        {
            RealTime = true,
            Pose = _ =>
            {
                // Comparing with true makes a missing map or yacht count as "not the last", so the
                // ordinary notice shows then.
                bool last = GameplayManager.Instance.CurrentMap?.Yacht?.RestartAllLevels == true;
                sail.SetActive(!last);
                restart.SetActive(last);
            },
        });
        return root.Add(new UIViewWrapper());
    }

    /// <summary>The game's name under three hopping tiles, on a sea that covers the screen.</summary>
    public static void AddTitleCard(this RectObject window)
    {
        window.AddBackdrop(0x3DB8EB, glow: .5f);
        foreach (var (i, id) in ((string[])["pines", "windmill", "farmhouse"]).Index())
        {
            var rest = new Vector2((i - 1) * 270, i == 1 ? 230 : 150);
            var tile = window.AddImage(BuildingModels.Find(id)!.Portrait, Place.Center(rest.X, rest.Y, 330, 330)).Rect;
            // Each tile hops up to 30 units and rests while the sine is negative, about half of
            // each 1.05 second cycle. Subtracting the index starts each tile a sixth of a second
            // after the one to its left.
            tile.Add(new Animator
            {
                RealTime = true,
                Pose = seconds => tile.AnchoredPosition = rest + Vector2.UnitY * 30 * Math.Max(0, MathF.Sin(seconds * 6 - i)),
            });
        }
        window.AddText("Brickvale", Place.Center(0, -130, 960, 220), TextStyle.Outlined(168, Palette.Gold));
    }
}
