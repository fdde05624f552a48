/*
 * Checks the things that can be picked up from tiles: what they pay, when they can be taken and
 * how many gather. Tests create a pickup directly or let simulated time produce coins, then
 * collect and compare balances.
 */
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.TestIsle;

namespace Brickvale.Tests;

public class PickupTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_taps_pay_once_in_the_pickups_own_currency(bool gem)
    {
        const int Amount = 1_000_000;
        using var game = TestIsle.Start();
        var coords = TileAt(2, 0).HexCoords;
        var pickup = (gem ? Gameplay.CreateGemRewardOnOpenedTile(coords, Amount) : Gameplay.CreateRewardOnOpenedTile(coords, Amount))!;

        game.Collect(pickup);
        game.Collect(pickup);
        game.Wait(.5f);

        // Integer division drops ordinary income: 1,000,350 / 1,000,000 is 1, while a double
        // payment would give 2.
        Assert.Equal(gem ? (0, 1) : (1, 0), ((int)(Player.Money / Amount), (int)(Player.PerkMoney / Amount)));
        Assert.False(pickup.IsAlive);
        Assert.False(Gameplay.EnvironmentUi.Shown);
    }

    [Fact]
    public void The_promotions_figure_waits_before_it_can_be_taken()
    {
        using var game = TestIsle.Start();
        game.LookAt(TileAt(2, 0).Position);
        var figure = Gameplay.CreateHamsterRewardOnTile(TileAt(2, 0).HexCoords)!;

        // This early attempt must have no effect; the same call succeeds once 1.5 seconds have
        // passed.
        game.Collect(figure);
        game.Wait(1.5f);
        Assert.True(figure.IsAlive);

        game.Collect(figure);
        game.Wait(.2f);
        Assert.False(figure.IsAlive);
    }

    /// <summary>
    /// In the first row a tile is for sale but no region is complete; in the second, two are
    /// complete but nothing is for sale. The third meets both conditions and stops at three coins.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0)]
    [InlineData(2, null, 0)]
    [InlineData(2, 3, 3)]
    public void Coins_gather_on_free_tiles_up_to_one_per_region_while_something_is_for_sale(int completed, int? opened, int expected)
    {
        using var game = TestIsle.Start(completed, opened);

        game.Wait(150);

        Assert.Equal(expected, CoinsOnMap.Count);
        // A coin's tile is taken to be the nearest one, which has to be open and without a
        // building.
        Assert.All(CoinsOnMap, coin => Assert.True(
            Map.Tiles.MinBy(tile => Vector3.Distance(tile.Position, coin.Position))
                is { TileStatus: HexTileStatus.Opened, Content: null }));
    }

    [Fact]
    public void A_collected_coin_is_worth_its_share_of_a_tile_and_makes_room_for_the_next()
    {
        using var game = TestIsle.Start(completed: 1, opened: 2);
        game.WaitUntil(() => CoinsOnMap.Count == 2, timeout: 150);
        var before = Player.Money;

        CoinsOnMap[0].Collect();

        // No frame runs between reading the balance and collecting, so the difference is the coin
        // alone. A cost of 101 at a ratio of .1 would give 11.
        Assert.Equal((int)MathF.Ceiling(Gameplay.GetTileCost() * Gameplay.RandomRewardRatio), Player.Money - before);
        game.WaitUntil(() => CoinsOnMap.Count == 1);
        game.WaitUntil(() => CoinsOnMap.Count == 2, timeout: 150);
    }
}
