/*
 * Checks where the HUD plan puts its windows, once in a running layout at several window sizes and
 * once on the bare numbers of the plan.
 */
namespace Brickvale.Tests;

public sealed class HudPlanTests
{
    /// <summary>
    /// The expected values fit a screen 1920 units high. At 1600 x 900 it is 3413.3 units wide, and
    /// 3413.3 - 84 = 3329.3. At 3440 x 1440 it is 4586.7 wide, so a centred 16:9 area begins at
    /// 586.7, and 586.7 + 84 = 670.7.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 84, 996)]
    [InlineData(1080, 1920, 84, 996)]
    [InlineData(1600, 900, 84, 3329.3f)]
    [InlineData(3440, 1440, 670.7f, 3916)]
    public void The_side_buttons_stand_at_the_window_edges_up_to_a_16_9_window_and_the_middle_stays_centred(
        int width, int height, float back, float settings)
    {
        using var game = GameRun.Empty();
        var ui = new UiLayers(Scenes.PermanentRoot);
        RectObject left = ui.Hud.AddWindow("Back", HudPlan.Back), right = ui.Hud.AddWindow("Settings", HudPlan.Settings);
        var middle = ui.Hud.AddWindow("Progress", HudPlan.ProgressBar);

        Screen.Resize(width, height);
        game.Step();

        Assert.Equal((back, settings, Screen.Center.X), (left.Position.X, right.Position.X, middle.Position.X), new Near());
    }

    [Fact]
    public void No_two_places_touch_even_with_their_outlines()
    {
        const float Outlines = 12;
        var places = typeof(HudPlan).GetProperties().Select(property => (property.Name, Place: (Place)property.GetValue(null)!)).ToList();
        Assert.NotEmpty(places);
        // Ordering by name takes each pair once and no place with itself. Two places are too close
        // only if the gap is under 12 on both axes; overlapping ones have negative gaps.
        Assert.Empty(
            from a in places
            from b in places
            where string.CompareOrdinal(a.Name, b.Name) < 0
            let gap = Vector2.Abs(Centre(a.Place) - Centre(b.Place)) - (a.Place.SizeDelta + b.Place.SizeDelta) / 2
            where gap.X < Outlines && gap.Y < Outlines
            select $"{a.Name} and {b.Name}");

        static Vector2 Centre(Place place) => place.AnchorMin * Screen.Reference + place.Position;
    }

    private sealed class Near : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) x, (float, float, float) y) =>
            Math.Abs(x.Item1 - y.Item1) < .5f && Math.Abs(x.Item2 - y.Item2) < .5f && Math.Abs(x.Item3 - y.Item3) < .5f;

        /// <summary>
        /// Values that are nearly equal must not differ in hash, so all share one.
        /// </summary>
        public int GetHashCode((float, float, float) obj) => 0;
    }
}
