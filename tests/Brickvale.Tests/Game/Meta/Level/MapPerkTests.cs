/*
 * Checks that perks change the pay of buildings, coins and safes by the amount in their data.
 * MaxOut puts a perk at its top level in the running game and returns its value there, from which
 * a test works out the expected result. It therefore has to be called after the game starts and
 * before the payment under test.
 */
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.TestIsle;

namespace Brickvale.Tests;

public class MapPerkTests
{
    [Fact]
    public void Each_income_perk_raises_the_pay_of_its_own_kind_of_building_only()
    {
        using var game = TestIsle.Start(completed: 5);
        HexTile[] tiles = [Mill, Farmhouse, Field];
        Func<float>[] perks = [MaxOut<EnvironmentTier2IncomePerk>, MaxOut<EnvironmentTier4IncomePerk>];

        foreach (var (kind, maxOut) in perks.Index())
        {
            int[] expected = Pay();
            // Pay is read before maxOut raises the perk. A pay of 10 with a perk worth .25 gives
            // 2.5, rounded up to 3, so 13 is expected, while the other two entries must stay put.
            expected[kind] += (int)MathF.Ceiling(maxOut() * expected[kind]);
            Assert.Equal(expected, Pay());
        }

        int[] Pay() => [.. tiles.Select(tile => (int)tile.GetProducingCostOfTile())];
    }

    [Fact]
    public void The_double_income_perk_doubles_its_share_of_the_deliveries()
    {
        const int Deliveries = 500;
        using var game = TestIsle.Start();
        float chance = MaxOut<DoubleIncomeChancePerk>();
        var before = Player.Money;

        for (int i = 0; i < Deliveries; i++) Mill.OnResourceArrived();

        // Earnings worth 600 plain deliveries out of 500 mean 100 were doubled, a share of .2. No
        // frame runs in between, so other income can't blur the count.
        int doubled = (int)((Player.Money - before) / Mill.GetProducingCostOfTile()) - Deliveries;
        Assert.Equal(chance, (float)doubled / Deliveries, .07f);
    }

    [Fact]
    public void The_coin_perk_raises_what_a_coin_that_appears_with_time_is_worth()
    {
        using var game = TestIsle.Start(completed: 1, opened: 2);
        float bonus = MaxOut<CoinsIncomePerk>(), plain = MathF.Ceiling(Gameplay.GetTileCost() * Gameplay.RandomRewardRatio);
        game.WaitUntil(() => CoinsOnMap.Count > 0, timeout: 150);
        var before = Player.Money;

        CoinsOnMap[0].Collect();

        Assert.Equal((int)MathF.Round(plain + plain * bonus), Player.Money - before);
    }

    [Fact]
    public void A_tap_on_a_safe_scatters_the_perks_extra_coins_and_does_not_buy_the_tile_behind_it()
    {
        using var game = Start(player =>
        {
            SaveProgress(1, 5);
            player.UnlockRegion(1, 6);
            player.Money = 1_000_000_000;
        });
        int extra = (int)MaxOut<SafeBalloonCoinsCountPerk>();
        var safe = game.SummonSafe();
        var tile = BuyableTiles[0];
        game.LookAt(tile.Position);
        // Moves the safe so that the centre of its mesh, not its origin, lies three units from the
        // tile towards the camera. The tap on the tile then meets the safe first.
        safe.Position += tile.Position - Camera.Main!.Object.Forward * 3 - safe.SafeMeshRenderer.Bounds.Center;
        var lying = CoinsOnMap;

        game.Tap(tile.Position);

        Assert.Equal((safe.CoinsOnLoose + extra, HexTileStatus.CanBuy), (CoinsOnMap.Except(lying).Count(), tile.TileStatus));
        game.WaitUntil(() => !safe.IsAlive);
        game.Buy(tile);
    }

    /// <returns>What the perk is worth then.</returns>
    private static float MaxOut<T>() where T : PerkBase
    {
        var perk = PerksManager.Instance.GetPerkInfo<T>()!.Value.Perk;
        Player.GetPerkData(perk.PerkId).Level = perk.GetMaxLevel();
        // A perk worth zero would let the comparisons pass without proving anything.
        Assert.True(perk.Values[^1] > 0);
        return perk.Values[^1];
    }
}
