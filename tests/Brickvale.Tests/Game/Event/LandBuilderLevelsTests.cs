/*
 * Guards the balance and data of the land builder levels without running the game. Each level is
 * played through LandBuilderPlan in several styles, and the target must lie between the careful
 * result and the careless ones. The remaining tests compare tile meshes and edge matching with the
 * rules that award points, and check that ids are unique.
 */
namespace Brickvale.Tests;

public class LandBuilderLevelsTests
{
    private const int CarelessGames = 200;

    public static TheoryData<string> LevelIds => [.. EventSchedule.Scheduler.AllLevels.Select(level => level.Id)];

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void The_target_is_reached_by_thoughtful_play_and_missed_by_careless_play(string id)
    {
        var level = EventSchedule.Scheduler.FindLevel(id)!;
        // The fixed seed makes the random games repeat from run to run, so a level passes or fails
        // consistently until its data or the rules change.
        var chance = new Random(1);
        HexCoordinates AnySpot(LandBuilderPlan plan) => chance.GetItems(plan.FreeSpots.ToArray(), 1)[0];

        int thoughtful = LandBuilderPlan.Play(level, (plan, tile) => plan.BestMove(tile));
        // Takes the free spot with the most neighbours and leaves the tile at turn 0, so it scores
        // only by chance matches.
        int neverTurning = LandBuilderPlan.Play(level, (plan, tile) => plan.Weigh(tile, plan.FreeSpots.MaxBy(plan.CountNeighbours), 0));
        // Keeps the best of 200 games with random spots and turns from 0 to 5, so even the
        // luckiest must fall short.
        int luckiest = Enumerable.Range(0, CarelessGames)
            .Max(_ => LandBuilderPlan.Play(level, (plan, tile) => plan.Weigh(tile, AnySpot(plan), chance.Next(6))));

        TestContext.Current.TestOutputHelper!.WriteLine($"{thoughtful} thoughtful, {neverTurning} never turning, {luckiest} luckiest");
        // The comparison is strict: a careful score equal to the target fails too.
        Assert.True(thoughtful > level.PointsToWin, "Thoughtful play should have a point to spare.");
        Assert.True(neverTurning < level.PointsToWin, "Filling gaps without a look at the edges should miss the target.");
        Assert.True(luckiest < level.PointsToWin, "Luck alone should miss the target.");
    }

    [Fact]
    public void Ids_are_unique_since_saves_hold_them()
    {
        Assert.Distinct(EventSchedule.Scheduler.AllLevels.Select(level => level.Id));
        Assert.Distinct(EventTiles.Database.Tiles.Select(tile => tile.TileId));
    }

    [Fact]
    public void Every_tile_shows_at_every_rotation_the_edges_that_the_rules_see()
    {
        var cases =
            from tile in EventTiles.Database.Tiles
            from angle in (float[])[0, 60, 120, 180, -120, -60]
            from direction in Enum.GetValues<HexDirection>()
            select (tile, angle, direction);
        foreach (var (tile, angle, direction) in cases)
        {
            // The cover of each kind is checked by eye in the gallery; this finds the turf that hangs over the edge below it.
            var towardsEdge = Rotations.Euler(0, -angle, 0).Rotate(direction.GetVectorDirection());
            // Only normals within about 2.6 degrees of the direction pass, while neighbouring
            // edges lie 60 degrees apart. First throws when an edge has no such vertex, so missing
            // turf fails as well.
            var turf = EventTiles.Portrait(tile.TileId).Mesh.Vertices.ToArray()
                .First(vertex => vertex.Position.Y < 0 && Vector3.Dot(vertex.Normal, towardsEdge) > .999f);

            Assert.Equal(LandTileModel.TurfOf(tile.GetEdgeTypeByDirection(direction, angle)), turf.Paint);
        }
    }

    /// <summary>
    /// The rainbow matches from either side, but a blank or missing neighbour matches nothing, not
    /// even the rainbow.
    /// </summary>
    [Theory]
    [InlineData(Land.Field, Land.Field, true)]
    [InlineData(Land.Field, Land.Water, false)]
    [InlineData(Land.Rainbow, Land.Water, true)]
    [InlineData(Land.Forest, Land.Rainbow, true)]
    [InlineData(Land.Rainbow, "", false)]
    [InlineData(Land.Rainbow, null, false)]
    public void Edges_match_their_own_kind_and_the_rainbow(string edge, string? neighbour, bool matches) =>
        Assert.Equal(matches, Land.Types.Matches(edge, neighbour));
}
