/*
 * Plays the land builder through its real screens: spots are picked, tiles are turned by dragging,
 * confirmed or rejected, and the camera is panned. The tests then compare the board, the queue,
 * the camera target and the player's saved values. Anything set on Player must be set before
 * EnterLandBuilder, which builds the board from it. Waits after an action give animations time to
 * finish before the result is read.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

// The first level starts with "green" (TTFFVV) at the centre and goes on with "grove" (TTTMMM).
public sealed class LandBuilderPlacementTests : IDisposable
{
    private static readonly HexCoordinates East = new(1, 0), West = new(-1, 0);

    private readonly GameRun _game = Start(player => GiveLandBuilderKeys(player));

    private static SceneObject CameraTarget => GameManager.Instance.RomanticEventCamera.Follow!;

    private static List<SceneObject> PointMarkers => [.. LandBuilder.PotentialRewards.Where(marker => marker.IsActive)];

    /// <summary>
    /// Sorted by position on screen, since the order of the children need not be the order that the
    /// player sees.
    /// </summary>
    private static IEnumerable<string> Queue =>
        Ui.LandBuilderProgressUi.QueueParent.Children.OrderBy(entry => entry.Position.X).Select(entry => entry.Name);

    /// <summary>
    /// Counts only markers at practically full size, so one that is still growing or has shrunk
    /// away is left out.
    /// </summary>
    private static int ShownSpots => LandBuilder.Board.Markers.Count(marker => marker.Body.LocalScale.X > .99f);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tile_is_brought_turned_and_laid_for_the_points_that_its_markers_showed()
    {
        _game.EnterLandBuilder();
        Assert.Equal(["grove", "harvest", "hamlet"], Queue);
        Assert.Equal(("1/13", 6), (Ui.LandBuilderProgressUi.TilesCountText.Text, ShownSpots));

        _game.PickSpot(East);
        // Unturned, the tile would score nothing here; two turns bring exactly one match, at the
        // edge towards the centre tile.
        Assert.Empty(PointMarkers);
        Assert.True(Ui.LandBuilderRotationTutorialUi.IsShown);

        _game.TurnTile(2);
        Assert.Equal(120, LandBuilder.TileToPlaceRotation);
        Assert.False(Ui.LandBuilderRotationTutorialUi.IsShown);
        Assert.True(Assert.Single(PointMarkers).Position.X < LandBuilder.TileToPlace!.Position.X - .5f, "The marker is at the west edge.");

        _game.ConfirmTile();
        _game.Wait(1.2f);
        Assert.Equal(["harvest", "hamlet", "orchard"], Queue);
        // Six spots surround the first tile. Laying the east one uses up one and opens three new
        // ones, while two are shared by both tiles: 6 - 1 + 3 = 8.
        Assert.Equal(("2/13", 8), (Ui.LandBuilderProgressUi.TilesCountText.Text, ShownSpots));
        Assert.Equal(1f / LandBuilder.GetRewardPointsToWin(), Ui.LandBuilderProgressUi.PointsBar.Value, precision: 3);
        Assert.Empty(PointMarkers);
    }

    /// <summary>
    /// A step is 60 degrees and the result is kept above -180 and up to 180: four steps make 240,
    /// stored as -120, and six come back to 0.
    /// </summary>
    [Theory]
    [InlineData(-1, -60)]
    [InlineData(3, 180)]
    [InlineData(4, -120)]
    [InlineData(6, 0)]
    public void The_tile_turns_the_way_that_the_finger_goes_around_it(int steps, float angle)
    {
        _game.EnterLandBuilder();
        _game.PickSpot(East);
        var (place, view) = (LandBuilder.TileToPlace!.Position, CameraTarget.Position);

        _game.TurnTile(steps);
        _game.Wait(.4f);

        Assert.Equal(angle, LandBuilder.TileToPlaceRotation);
        // The model may report the same direction as 240 instead of -120, so the difference
        // between the angles is compared, with a tolerance for the end of the animation.
        Assert.Equal(0, Geometry.DeltaAngle(angle, LandBuilder.TileToPlace.Object.EulerAngles.Y), tolerance: .1f);
        // The drag that turns the tile may neither move it nor pan the camera.
        Assert.Equal((place, view), (LandBuilder.TileToPlace.Position, CameraTarget.Position));
    }

    [Fact]
    public void A_pending_tile_moves_to_another_spot_and_can_be_taken_back()
    {
        _game.EnterLandBuilder();
        _game.PickSpot(East);
        var tile = LandBuilder.TileToPlace!;

        _game.PickSpot(new(0, 1));
        // Neighbouring tiles are √3 apart, so spot (0, 1) lies half of that, .866, to the side and
        // 1.5 forward.
        Assert.Equal(0, Vector3.Distance(Worlds.Event + new Vector3(.866f, .15f, 1.5f), tile.Position), tolerance: .01f);
        // The first spot is free again and only the one under the pending tile is hidden.
        Assert.Equal(5, ShownSpots);

        _game.Press(Ui.RomanticConfirmTilePlacementUi, "Reject");
        _game.Wait(1);
        Assert.False(tile.IsAlive);
        Assert.False(Ui.LandBuilderRotationTutorialUi.IsShown);
        Assert.Equal((6, 0, true), (ShownSpots, Player.LandBuilderNextTileIndex, LandBuilder.EnableInput));
    }

    [Fact]
    public void A_pan_carries_the_map_with_the_finger_picks_nothing_and_stops_at_the_side()
    {
        _game.EnterLandBuilder();
        var spot = LandBuilder.Board.GetTilePosition(West);
        Vector2 from = ScreenPositionOf(spot), to = from + new Vector2(400, 0);

        _game.Drag(from, to);
        _game.Wait(.5f);
        // Allows 80 of the 400 pixels as slack between the finger and the spot that it carries.
        Assert.InRange(Vector2.Distance(to, ScreenPositionOf(spot)), 0, 80);
        Assert.Null(LandBuilder.TileToPlace);

        // Drags until one more no longer changes the camera. NaN differs from every number, so the
        // loop is certain to drag at least once.
        for (float before = float.NaN; before != CameraTarget.Position.X; _game.Drag(from, to)) before = CameraTarget.Position.X;
        Assert.Equal(LandBuilder.MinMaxCameraDelta.Y, Worlds.Event.X - CameraTarget.Position.X, tolerance: .01f);
    }

    [Fact]
    public void The_tip_of_the_longest_arm_can_be_panned_back_to()
    {
        Player.LandBuilderLevelId = EventSchedule.Scheduler.AllLevels.MaxBy(level => level.TileList.Count)!.Id;
        _game.EnterLandBuilder();
        int tip = LandBuilder.CurrentLevel!.TileList.Count;
        // Lays the tiles in a straight line and keeps the last one in hand. With 12 tiles, spots 1
        // to 11 are filled and the tip is spot 12.
        for (int i = 1; i < tip; i++) _game.LayTile(new(new(i, 0), Turns: 0, Points: 0));

        // Panning right brings the view back to the centre, so the tip has to be reached from
        // there.
        var (from, to) = (Screen.Center - new Vector2(400, 0), Screen.Center + new Vector2(400, 0));
        while (CameraTarget.Position.X > Worlds.Event.X) _game.Drag(from, to);
        _game.PickSpot(new(tip, 0));

        Assert.NotNull(LandBuilder.TileToPlace);
    }

    [Fact]
    public void Reading_the_rules_with_a_tile_pending_does_not_make_a_drag_pan_as_well_as_turn()
    {
        _game.EnterLandBuilder();
        _game.PickSpot(East);
        var view = CameraTarget.Position;

        _game.Press(Ui.LandBuilderProgressUi, "Help");
        _game.Wait(.5f);
        _game.Press(Ui.LandBuilderTutorialUi, "Close");
        _game.TurnTile(1);

        // Closing the rules may not switch panning back on while a tile is pending: the drag turns
        // by 60 degrees and leaves the view alone.
        Assert.Equal((60, view), (LandBuilder.TileToPlaceRotation, CameraTarget.Position));
    }

    [Fact]
    public void Leaving_and_restarting_keep_the_map_but_not_the_pending_tile()
    {
        _game.EnterLandBuilder();
        _game.LayTilesThoughtfully(4);
        // The best move is sure to score, so point markers are showing and their removal can be
        // checked after leaving.
        var move = LandBuilderPlan.FromSave().BestMove(LandBuilder.NextTile!);
        _game.PickSpot(move.Spot);
        _game.TurnTile(move.Turns);
        Assert.NotEmpty(PointMarkers);
        // Taken while the tile is pending, so the later comparisons also prove that it never
        // became part of the map.
        string[] before = Describe();

        _game.LeaveLandBuilder();
        _game.EnterLandBuilder();
        Assert.Equal(before, Describe());
        Assert.Null(LandBuilder.TileToPlace);
        Assert.Empty(PointMarkers);

        _game.Restart();
        _game.EnterLandBuilder();
        Assert.Equal(before, Describe());

        // The cells are sorted because a rebuilt board may list them in another order. They
        // include the free spots, so those must come back as well.
        static string[] Describe() =>
        [
            Ui.LandBuilderProgressUi.ProgressText.Text,
            .. Queue,
            .. LandBuilder.Board.Tiles.Select(cell => $"{cell.Key} {cell.Value.CurrentTile.Object.Name} {cell.Value.TileRotation}").Order(),
        ];
    }

    /// <summary>
    /// In a known level the unknown tile is skipped and the other two stay. When the level itself
    /// is gone, the saved tiles are dropped and only a start tile is laid.
    /// </summary>
    [Theory]
    [InlineData("first_fields", 2)]
    [InlineData("a_level_that_is_gone", 1)]
    public void A_save_that_names_what_no_longer_exists_still_opens(string levelId, int tiles)
    {
        Player.LandBuilderLevelId = levelId;
        Player.PlaceLandBuilderTile(default, "green", 0);
        Player.PlaceLandBuilderTile(East, "a_tile_that_is_gone", 0);
        Player.PlaceLandBuilderTile(West, "harvest", 60);
        Player.LandBuilderNextTileIndex = 2;

        _game.EnterLandBuilder();

        Assert.Equal(tiles, LandBuilder.Board.Tiles.Values.Count(cell => cell.CurrentTile.IsTile));
    }

    [Fact]
    public void A_saved_map_without_one_known_tile_begins_anew()
    {
        Player.PlaceLandBuilderTile(default, "a_tile_that_is_gone", 0);
        // The saved progress must be dropped along with the unusable map, so the counter reads
        // 1/13 and not 6/13.
        Player.LandBuilderNextTileIndex = 5;

        _game.EnterLandBuilder();

        Assert.Equal((6, "1/13"), (LandBuilder.Board.Markers.Count(), Ui.LandBuilderProgressUi.TilesCountText.Text));
        _game.LeaveLandBuilder();
    }

    [Fact]
    public void A_board_on_its_own_lays_its_first_tile_among_six_spots()
    {
        var centre = new SceneObject("Board");
        var map = centre.Add(new RomanticMap
        {
            StartLevel = EventSchedule.Scheduler.Events[0].Levels[0],
            MapCenter = centre,
            CanPlaceTilePrefab = EventTiles.FreeSpot,
        });
        centre.Spawn();
        _game.Wait(3.2f);

        // Distances are measured from the origin, where the board stands. On its own the map
        // spaces tiles 10√3 = 17.32 apart, ten times the spacing in the event world.
        Assert.Equal(6, map.Board.Markers.Count(marker => Math.Abs(marker.Position.Length() - 17.32f) < .01f));
    }
}
