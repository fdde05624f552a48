/*
 * Checks where the map camera goes, how far it zooms and when the player gets control back. A trip
 * takes the camera over and clears UpdatePlayerInput until it ends, so the tests wait on that flag
 * or let a set time pass. Camera positions are compared on the ground plane, a fixed distance
 * short of the target, through AssertShortOf. The later tests play through regions and levels to
 * see that the next thing to press is within reach.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class MapCameraTests
{
    private static GameManager Game => GameManager.Instance;

    private static Camera Eye => Camera.Main!;

    [Fact]
    public void The_sweep_goes_from_the_whole_island_to_the_newest_region_and_only_then_frees_the_map()
    {
        using var game = TestIsle.Start(completed: 1, opened: 2);
        Game.ToggleGameMode(GameMode.Idle);
        game.Wait(.7f);
        var start = Eye.Position;

        // A drag in the middle of the sweep must be ignored; if it moved the camera, the position
        // check below would miss its target.
        game.Drag(Screen.Center, Screen.Center + new Vector2(200, 0), seconds: .1f);
        Assert.False(Game.UpdatePlayerInput);
        Assert.True(Eye.OrthographicSize > Game.ZoomByDefault);

        game.WaitUntil(() => Game.UpdatePlayerInput, timeout: 1.3f);
        Assert.Equal(Game.ZoomByDefault, Eye.OrthographicSize, .01f);
        AssertShortOf(Gameplay.GetCenterOfRegion(2), 5);
        Assert.Equal(start.Y, Eye.Position.Y);

        // An extreme pinch outwards, which has to stop at MaxZoom.
        game.Pinch(.01f);
        game.Wait(1);
        Assert.Equal(Game.MaxZoom, Eye.OrthographicSize, .01f);
    }

    [Fact]
    public void The_trip_to_a_new_country_zooms_out_comes_back_and_restores_the_zoom_limit()
    {
        using var game = TestIsle.Start();
        Vector3 country = new(9, 0, 20), back = new(3, 0, 12);

        Game.ShowNewCountry(country, back, timeToReturn: 1.5f, zoom: 25);
        game.Wait(2);
        AssertShortOf(country, 3);
        Assert.Equal(25, Eye.OrthographicSize, .01f);
        Assert.False(Game.UpdatePlayerInput);

        game.WaitUntil(() => Game.UpdatePlayerInput, timeout: 2);
        AssertShortOf(back, 7);
        var pinch = Scenes.Find<CameraPinch>()!;
        // The limit is checked along with the zoom, because the trip went out to 25 and must not
        // leave its own limit behind.
        Assert.Equal((Game.ZoomByDefault, Game.MaxZoom), (pinch.Zoom, pinch.MaxZoom));
    }

    [Fact]
    public void A_trip_that_a_mode_switch_cuts_short_does_not_come_back_to_haunt_the_map()
    {
        using var game = TestIsle.Start();
        Game.ShowNewCountry(new(9, 0, 20), new(30, 0, 30), timeToReturn: 3, zoom: 25);

        game.SwitchToArcade();
        Game.ToggleGameMode(GameMode.Idle);
        // Outlasts the 3 seconds to the return, so a return left over from the trip would have
        // carried the camera towards (30, 0, 30) by now.
        game.Wait(6);

        AssertShortOf(Gameplay.GetCenterOfRegion(1), 5);
        Assert.True(Game.UpdatePlayerInput);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(15, true)]
    public void After_a_regions_reward_the_camera_goes_to_the_next_offer_unless_that_is_in_view(float offToTheSide, bool travels)
    {
        using var game = TestIsle.Start(arrange: player => player.Money = 10_000);
        while (BuyableTiles is [var tile, ..]) game.Buy(tile);
        // Buying tiles until none is for sale completes the region, which brings up the reward.
        game.WaitUntil(() => Ui.CompleteRegionRewardUi.IsShown);
        var offer = Assert.Single(OfferedRegions);
        // Stands the camera 5 short of the offer. A shift of 0 keeps the offer in view, while 15
        // puts it out of view and calls for a trip.
        var before = Eye.Position = new(offer.Position.X + offToTheSide, Eye.Position.Y, offer.Position.Z - 5);

        game.SettleMap();
        game.Wait(.5f);

        Assert.Equal(travels, Eye.Position != before);
        Assert.True(CanPress(ButtonOf(offer, "Open")));
    }

    [Fact]
    public void A_restart_at_any_point_of_the_first_level_shows_the_way_on()
    {
        for (int completed = 1; completed <= LevelCatalog.Levels[0].Regions.Count(); completed++)
        {
            // Disposed at the end of each pass, so one game is gone before the next starts.
            using var game = Start(_ => SaveProgress(1, completed));
            game.Wait(1.5f);

            Assert.True(Map.Object.GetAllInChildren<Button>().Exists(CanPress), $"Nothing to press after {completed} regions.");
        }
    }

    [Fact]
    public void A_country_finished_without_a_hubs_window_still_leads_the_camera_to_the_next()
    {
        using var game = TestIsle.Start(completed: 4, opened: 5);
        // Gives the buildings of region 5 their data at level 1 beforehand, so that opening the
        // tiles meets no building without data.
        foreach (var tile in Gameplay.GetTilesByRegionId(5))
        {
            if (tile.Content is { } building)
                Player.CreateEnvironmentData(building.EnvironmentId, 1, Gameplay.GetSectionIndexByRegionId(5));
        }
        // Moves the view well aside, so that the country's button cannot be in reach merely
        // because the camera already stood there.
        Eye.Position += Vector3.UnitX * 20;

        while (BuyableTiles is [var tile, ..]) tile.AutomaticOpenTile();
        game.SettleMap();

        Assert.True(CanPress(OfferedCountry!.UiButton));
    }

    [Theory]
    [MemberData(nameof(CampaignLevelsTests.LevelIds), MemberType = typeof(CampaignLevelsTests))]
    public void Trips_end_with_their_target_mid_screen_and_the_widest_views_keep_the_ground_in_range(int id)
    {
        // Level ids start at 1 and the list at 0. All the level's regions are saved as completed.
        using var game = Start(_ => SaveProgress(id, LevelCatalog.Levels[id - 1].Regions.Count()));
        var target = Gameplay.GetCenterOfRegion(1);

        Game.MoveCameraToPosition(target);
        game.Wait(1);
        // Viewport coordinates run from 0 to 1, so the middle is (.5, .5) and the target may be
        // off by .06 of the screen.
        Assert.InRange(Vector2.Distance(Eye.WorldToViewportPoint(target).XY(), new(.5f)), 0, .06f);

        var pinch = Scenes.Find<CameraPinch>()!;
        pinch.Zoom = pinch.MaxZoom;
        // One frame lets the camera take on the new zoom before the corners are measured.
        game.Step();
        AssertGroundInRange();

        Game.ShowCompleteLevel();
        game.WaitUntil(() => Ui.CompleteLevelUi.IsShown);
        AssertGroundInRange();
    }

    /// <summary>The ground at every corner of the screen lies between the camera's near and far planes.</summary>
    private static void AssertGroundInRange()
    {
        Vector2[] corners = [Vector2.Zero, new(Screen.Width, 0), new(0, Screen.Height), Screen.Size];
        Assert.All(corners, corner => Assert.InRange(Eye.WorldToViewportPoint(Eye.ScreenToGround(corner)).Z, Eye.Near, Eye.Far));
    }

    /// <summary>
    /// Heights are dropped and the setback is taken along Z: for a target at (9, 0, 20) and a
    /// setback of 3 the camera belongs at X 9, Z 17.
    /// </summary>
    private static void AssertShortOf(Vector3 target, float setback) =>
        Assert.Equal(0, Vector3.Distance(target.Flat() - Vector3.UnitZ * setback, Eye.Position.Flat()), .01f);
}
