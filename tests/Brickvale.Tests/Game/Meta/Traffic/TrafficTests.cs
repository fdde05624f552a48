/*
 * Plays games on the first level to check the map's trucks and cars: what trucks earn, how
 * completed orders bring new ones, and where each kind of vehicle may go. The movement tests save
 * some progress, let Follow sample the vehicles every .3 seconds, and compare the recorded cells
 * with the level's roads, regions and routes. Each test acts on the game it has just started, so
 * progress saved after the start needs a Restart before it shows.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class TrafficTests
{
    private static LevelPlan FirstLevel => LevelCatalog.Levels[0];

    [Fact]
    public void TrucksOfAllLevelsPayEvenWithoutARoad()
    {
        using var run = Start();
        run.Wait(4);
        Assert.Equal(0, Player.PerkMoney);

        // Four trucks over two levels pay together in one sum of 36. The next sum is still missing
        // 2.9 seconds later and there after 3.2, which brackets the pay period.
        Player.GetMetaTruckInfo(1).TrucksCount = 1;
        Player.GetMetaTruckInfo(2).TrucksCount = 3;
        run.WaitUntil(() => Player.PerkMoney > 0, timeout: 3.2f);
        Assert.Equal(36, Player.PerkMoney);
        run.Wait(2.9f);
        Assert.Equal(36, Player.PerkMoney);
        run.Wait(.3f);
        Assert.Equal(72, Player.PerkMoney);
        // No truck object was ever needed: the income follows from the counts alone.
        Assert.Empty(Scenes.FindAll<MetaTruck>());
    }

    [Fact]
    public void EachTruckTakesOneMoreOrderThanTheLast()
    {
        using var run = Start();

        EventBus.Raise(InGameEvents.IAOrderCompleted);
        // The order counts at once, but the truck is only handed over during the following .7
        // seconds, which also resets the count and raises the need from 1 to 2.
        Assert.Equal((1, 1, 1), Progress());
        Assert.True(Ui.ClaimNewTruckUi.IsShown);
        run.Wait(.7f);
        Assert.Equal((1, 0, 2), Progress());

        EventBus.Raise(InGameEvents.IAOrderCompleted);
        run.Wait(.7f);
        Assert.Equal((1, 1, 2), Progress());

        EventBus.Raise(InGameEvents.IAOrderCompleted);
        run.Wait(.7f);
        Assert.Equal((2, 0, 3), Progress());

        static (int Trucks, int Done, int Needed) Progress() =>
            (Player.GetMetaTrucksCount(1), Player.CompletedOrdersToClaimMetaTruck, Player.NeededOrdersToClaimMetaTruck);
    }

    [Theory]
    [InlineData(1f / 30)]
    [InlineData(1f / 3)]
    public void TrucksKeepToOpenedRoadsNeverTurnBackAndAreReplaced(float frameTime)
    {
        const int Owned = 3;
        using var run = Start(player =>
        {
            SaveProgress(1, completedRegions: 14);
            player.GetMetaTruckInfo(1).TrucksCount = Owned;
        });
        run.FrameTime = frameTime;

        var trips = Follow<MetaTruck>(run, seconds: 150, atMost: Owned);

        // With at most 3 trucks at a time, more than 9 trips prove that trucks left and others
        // came.
        Assert.True(trips.Count > 3 * Owned, $"Only {trips.Count} trucks came.");
        Assert.Contains(trips, trip => trip.Count > 5);
        Assert.All(trips, trip =>
        {
            Assert.All(trip, cell => Assert.True(FirstLevel.IsRoad(cell) && Gameplay.IsTileOpened(cell)));
            // Pairs each cell with the one two places on. A trip A, B, A gives the pair (A, A) and
            // fails.
            Assert.All(trip.Zip(trip.Skip(2)), pair => Assert.NotEqual(pair.First, pair.Second));
        });
    }

    [Fact]
    public void ABarrierStopsTrucksBothWays()
    {
        using var run = Start(_ => SaveProgress(1, FirstLevel.Regions.Count()));
        var barrier = FirstLevel.Barriers[0];

        foreach (var (from, to) in new[] { (barrier.From, barrier.To), (barrier.To, barrier.From) })
        {
            var truck = MetaRoadManager.Instance.TruckTemplates[0].Spawn();
            truck.Initialize(from);
            // Asks 40 times from the same tile, so that a choice that varies has many chances to
            // name the barred one. Value throws if the truck finds no tile at all.
            Assert.DoesNotContain(to, Enumerable.Range(0, 40).Select(_ => truck.FindNextRoadTile()!.Value));
        }
    }

    [Theory]
    [InlineData(1f / 30)]
    [InlineData(1f / 3)]
    public void ACarShuttlesOnlyBetweenOpenedEnds(float frameTime)
    {
        var route = FirstLevel.CarRoutes.MinBy(LastRegion);
        // For a way A, B, C, D the trip expected below is A, B, C, B: the last tile is not
        // entered, and the start is not recorded again.
        var way = FirstLevel.FindWay(route)!;
        // One region short of opening the later end, so not a single car may appear.
        using var run = Start(_ => SaveProgress(1, LastRegion(route) - 1));
        run.FrameTime = frameTime;
        Assert.Empty(Follow<Car>(run, seconds: 10, atMost: 0));

        SaveProgress(1, LastRegion(route));
        run.Restart();
        var trips = Follow<Car>(run, seconds: 40, atMost: FirstLevel.CarRoutes.Count).FindAll(trip => trip[0] == route.From);

        // A car stops short of a building's tile.
        Assert.Equal([.. way[..^1], .. way[1..^2].AsEnumerable().Reverse()], trips[0]);
        Assert.True(trips.Count > 1, "No second car came.");

        // Both ends must be open, so the higher region decides: ends in regions 2 and 5 give 5.
        static int LastRegion(Link link) => Math.Max(FirstLevel.Tiles[link.From].Region, FirstLevel.Tiles[link.To].Region);
    }

    /// <summary>The cells that each vehicle passes, in the order of the vehicles' appearance.</summary>
    private static List<List<HexCoordinates>> Follow<TVehicle>(GameRun run, float seconds, int atMost) where TVehicle : Component
    {
        // Nothing is removed from the dictionary, so its values stay in the order in which they
        // were added, which trips[0] relies on.
        var trips = new Dictionary<TVehicle, List<HexCoordinates>>();
        for (float time = 0; time < seconds; time += .3f)
        {
            run.Wait(.3f);
            var vehicles = Scenes.FindAll<TVehicle>();
            Assert.InRange(vehicles.Count, 0, atMost);

            foreach (var vehicle in vehicles)
            {
                var cell = FirstLevel.Tiles.Keys.MinBy(cell => Vector3.Distance(cell.Centre(), vehicle.Position));
                // TryAdd starts the trip of a vehicle not seen before. A known one adds a cell
                // only when it has changed, so standing still leaves no repeats.
                if (!trips.TryAdd(vehicle, [cell]) && trips[vehicle][^1] != cell) trips[vehicle].Add(cell);
            }
        }
        return [.. trips.Values];
    }
}
