/*
 * Plays regions, hubs, restarts and the yacht to check how a level moves forward. Most of the code
 * runs on the small test level, where completed and opened choose the starting point; one test
 * uses the campaign's own level. Tests buy tiles or open regions, let simulated time run, and then
 * compare tile states, windows and counted events. Counters made with Count see just the raises
 * that follow, so they are created before the step under test.
 */
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.TestIsle;

namespace Brickvale.Tests;

public class ProgressionTests
{
    /// <summary>
    /// Sorted by id, so the tests don't depend on the order in which the offers are listed.
    /// </summary>
    private static IEnumerable<int> Offer => OfferedRegions.Select(ui => ui.RegionId).Order();

    [Fact]
    public void The_level_is_played_from_its_first_tile_to_the_yacht_with_one_key_per_region()
    {
        using var game = TestIsle.Start();
        Func<int> keys = Count(InGameEvents.KeyArrived), completions = Count(InGameEvents.OnRegionCompleted);

        game.BuyOutRegion();
        Assert.Equal([2], Offer);
        int firstPrice = Gameplay.GetTileCost();
        Complete(2);
        Assert.True(Gameplay.GetTileCost() > firstPrice);

        Assert.Equal([3, 4], Offer);
        // Regions 3 and 4 are offered side by side. Taking 4 first shows that the offers vanish
        // while a region is open and that 3 can still be completed afterwards.
        game.OpenRegion(4);
        Assert.Empty(Offer);
        game.BuyOutRegion();
        Complete(3);
        Assert.Null(OfferedCountry);
        Complete(5);

        Assert.Empty(Offer);
        // Region 6 belongs to the second country, so completing region 5 offers no region, and its
        // tiles stay disabled until that country is opened.
        Assert.Equal(HexTileStatus.DisabledCountry, TileAt(3, 8).TileStatus);
        game.OpenCountry();
        Assert.Equal(TileAt(3, 8).HexCoords.Centre(), TileAt(3, 8).Position, (a, b) => Vector3.Distance(a, b) < 1e-3f);
        // The other two tiles of region 6 start open, which leaves one to buy and lets the
        // goldmine supply the goldpress at once.
        Assert.Equal([TileAt(3, 8)], BuyableTiles);
        Assert.Equal([TileAt(2, 8)], TileAt(1, 8).GetDestinations());
        game.BuyOutRegion();
        Assert.False(Gameplay.LevelCanBeCompleted);
        Complete(7);
        Assert.True(Gameplay.LevelCanBeCompleted);

        game.BoardYacht();
        game.WaitUntil(() => Ui.CompleteLevelUi.IsShown);
        // Two more seconds give a duplicate event time to arrive before the totals are compared
        // with the seven regions.
        game.Wait(2);
        Assert.Equal((7, 7, 7), (completions(), keys(), game.AnalyticsEvents("level_finish").Count));

        void Complete(int region)
        {
            game.OpenRegion(region);
            game.BuyOutRegion();
        }
    }

    [Fact]
    public void A_restart_brings_back_tiles_lines_offers_and_money()
    {
        using var game = TestIsle.Start(completed: 1, opened: 2, player => player.Money = 10_000);
        game.Buy(Barn);
        game.SettleMap();
        var before = Snapshot();

        game.Restart();

        Assert.Equal(before, Snapshot());
        // The purchase and the income earned around the restart move the balance, hence a range
        // instead of an exact sum.
        Assert.InRange((int)Player.Money, 9_000, 11_000);

        static List<string> Snapshot() =>
            [.. Map.Tiles.Select(tile => $"{tile.HexCoords} {tile.TileStatus} {tile.CurrentConnections.Count} {tile.ContentGo?.IsActive}")];
    }

    [Fact]
    public void Tile_records_that_contradict_their_regions_are_mended_at_level_start()
    {
        using var game = TestIsle.Start(completed: 1, arrange: player =>
        {
            // One record opens the barn although region 2 is locked, and the other names a cell
            // that the map doesn't have. Region 1 is the reverse case: it is complete, yet no
            // record opens its purchasable tiles.
            player.UnlockTile(1, HexCoordinates.FromOffsetCoordinates(4, 2));
            player.UnlockTile(1, new(99, 99));
        });

        Assert.Equal(HexTileStatus.Opened, FirstForSale.TileStatus);
        Assert.Equal(HexTileStatus.Disabled, Barn.TileStatus);
        Assert.Equal([2], Offer);
    }

    [Fact]
    public void A_hub_whose_first_wave_finishes_its_region_completes_it_once()
    {
        using var game = TestIsle.Start(completed: 6, opened: 7, player => player.Money = 100_000);
        Func<int> completions = Count(InGameEvents.OnRegionCompleted), keys = Count(InGameEvents.KeyArrived);

        // Both other tiles of region 7 adjoin this hub, so its first wave opens them and completes
        // the region during the purchase itself.
        game.Buy(TileAt(2, 9));
        Assert.True(Gameplay.IsRegionCompleted(7));
        game.WaitUntil(() => Ui.HubUnlockUi.IsShown);
        game.Wait(3);

        Assert.Equal((1, 1, 1), (completions(), keys(), game.AnalyticsEvents("level_finish").Count));
    }

    [Fact]
    public void A_hub_whose_first_wave_finishes_a_region_of_the_campaign_gives_one_reward_window_and_one_key()
    {
        using var game = GameRun.Start(player =>
        {
            SaveProgress(1, 4);
            player.Money = 100_000_000;
        });
        game.OpenRegion(5);
        var hub = Gameplay.GetTilesByRegionId(5).Single(tile => tile.Content is { IsHub: true });
        // One neighbour of the hub is held back, so that the hub's first wave is what completes
        // the region. The list of buyable tiles is read anew on each pass, since a purchase can
        // put further tiles up for sale.
        var last = hub.Neighbours.First(tile => tile.RegionId == 5);
        while (BuyableTiles.Where(tile => tile.RegionId == 5 && tile != hub && tile != last).ToList() is [var next, ..]) BuyAndClaim(next);
        Func<int> completions = Count(InGameEvents.OnRegionCompleted), keys = Count(InGameEvents.KeyArrived);

        Assert.Equal(
            new HashSet<HexTile> { hub, last }, [.. Gameplay.GetTilesByRegionId(5).Where(tile => tile.TileStatus != HexTileStatus.Opened)]);
        game.Buy(hub);
        Assert.True(Gameplay.IsRegionCompleted(5));
        int windows = 0;
        for (float waited = 0; waited < 15; waited += Time.Delta)
        {
            // The state is noted before the press and the step, so a window counts on the frame it
            // goes from hidden to shown, however long it then stays open.
            bool shown = Ui.CompleteRegionRewardUi.IsShown;
            if (OpenRewardWindow is var (_, plain, _) && CanPress(plain)) game.Press(plain);
            game.Step();
            if (!shown && Ui.CompleteRegionRewardUi.IsShown) windows++;
        }

        Assert.Equal((1, 1, 1, 1), (windows, completions(), keys(), game.AnalyticsEvents("level_finish").Count));

        void BuyAndClaim(HexTile tile)
        {
            game.Buy(tile);
            game.Wait(1.1f);
            game.DismissRewardWindows();
        }
    }

    [Fact]
    public void A_hub_opens_its_region_ring_by_ring_and_skips_a_tile_bought_meanwhile()
    {
        using var game = TestIsle.Start(completed: 4, opened: 5, player => player.Money = 100_000);
        HexTile bought = TileAt(4, 5), outer = TileAt(4, 6);
        game.LookAt(TileAt(3, 5).Position);
        var openings = Count(InGameEvents.OnTileOpened);

        game.Tap(Farmhouse.Position);
        // The farmhouse and its four neighbours in region 5 make five openings. The tiles at (4,
        // 5) and (4, 6) are a ring further out and still for sale.
        Assert.Equal((5, HexTileStatus.CanBuy), (openings(), outer.TileStatus));
        game.Tap(bought.Position);
        Assert.Equal((HexTileStatus.Opened, HexTileStatus.CanBuy), (bought.TileStatus, outer.TileStatus));
        game.Wait(.5f);

        Assert.True(Gameplay.IsRegionCompleted(5));
        // Seven openings for seven tiles: opening the bought tile a second time in the next wave
        // would make eight.
        Assert.Equal(Gameplay.GetTilesByRegionId(5).Count, openings());
    }

    [Fact]
    public void Leaving_the_level_during_a_hubs_waves_leaves_nothing_behind()
    {
        using var game = TestIsle.Start(completed: 4, opened: 5, player => player.Money = 100_000);
        Gameplay.CreateRewardOnOpenedTile(FirstForSale.HexCoords, 1);
        game.Buy(Farmhouse);
        int lines = Scenes.FindAll<Connection>().Count;

        GameManager.Instance.LoadCurrentLevelScene();
        game.Wait(4);

        Assert.False(Ui.HubUnlockUi.IsShown || GameManager.Instance.CantShowCompleteRegionRewardUi);
        // The first wave is in the save, so the two tiles of the second ring are what remains for
        // sale after the reload. Waiting four seconds first gives a leftover wave or window time
        // to show itself.
        Assert.Equal(2, BuyableTiles.Count);
        Assert.Equal(lines, Scenes.FindAll<Connection>().Count);
        Assert.Empty(CoinsOnMap);
    }

    [Fact]
    public void The_region_reward_waits_for_the_unlock_window_of_the_regions_last_tile()
    {
        using var game = TestIsle.Start(completed: 1, opened: 2, player => player.Money = 10_000);
        game.Buy(TileAt(2, 2));
        game.Buy(TileAt(3, 2));

        // The barn is bought last, so its unlock window and the region's reward fall due together.
        game.Buy(Barn);
        game.WaitUntil(() => OpenRewardWindow is not null);
        game.Wait(1);
        Assert.Equal((true, false), (Ui.ResourceUnlockUi.IsShown, Ui.CompleteRegionRewardUi.IsShown));

        game.Press(Ui.ResourceUnlockUi.ClaimButton);
        game.WaitUntil(() => Ui.CompleteRegionRewardUi.IsShown);
    }

    [Fact]
    public void Buildings_that_open_in_one_wave_each_get_their_own_window_in_turn()
    {
        using var game = TestIsle.Start(completed: 4, opened: 5, player => player.Money = 100_000);
        var unlocks = Count(InGameEvents.OnEnvironmentUnlocked);
        game.Buy(Farmhouse);

        for (int window = 1; window <= 3; window++)
        {
            game.Wait(4);
            // The first two windows belong to buildings and the third to the hub. The unlock count
            // equals the window number, so an event is raised when its turn comes and not for the
            // whole wave at once.
            Assert.Equal((window, window < 3, window == 3), (unlocks(), Ui.ResourceUnlockUi.IsShown, Ui.HubUnlockUi.IsShown));
            game.Press(OpenRewardWindow!.Value.Plain);
        }
    }

    [Fact]
    public void A_level_that_is_complete_when_it_loads_shows_its_yacht_which_sails_once()
    {
        using var game = TestIsle.Start(completed: 7);
        var clicks = Count(InGameEvents.OnYachtClicked);
        Assert.True(Gameplay.LevelCanBeCompleted);
        Assert.Null(OfferedCountry);

        game.BoardYacht();
        // A second departure is requested directly, and the click count must still be one.
        Map.Yacht!.GoToNextLevel();

        Assert.Equal(1, clicks());
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_next_biome_shows_its_regions_once_the_one_before_is_complete(int completed, bool reached)
    {
        using var game = TestIsle.Start(completed);

        Assert.Equal(reached, Map.Regions.Single(border => border.RegionId == 6).LineRenderer.Enabled);
        // Biome indexes start at 0, so index 1 is the desert with regions 6 and 7. Its outer
        // border gives way to the region borders once region 5 is complete.
        Assert.Equal(!reached, Scenes.FindAll<BiomBorder>().Single(border => border.BiomIndex == 1).LineRenderer.Enabled);
        Assert.Equal(reached, OfferedCountry is not null);
    }

    [Fact]
    public void The_back_key_that_closes_a_window_does_not_open_the_exit_prompt()
    {
        using var game = TestIsle.Start();
        var window = Ui.IdleArcadePlayerUpgradesUi;
        window.ShowView();
        game.Wait(.5f);

        game.PressBack();
        // Two frames are played, so a prompt raised one frame after the window closed would be
        // caught too.
        game.Step(2);

        Assert.Equal((false, false), (window.IsShown, Ui.ExitView.IsShown));
    }
}
