/*
 * Checks income by playing a small level on simulated time and comparing the change in
 * Player.Money, or a computed figure, with what is expected. A test starts its own game through
 * TestIsle.Start, sets upgrades or boosts, then lets time pass or triggers a delivery directly.
 * The game is read through static members, so it has to be running before they are used.
 */
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.TestIsle;

namespace Brickvale.Tests;

public class IncomeTests
{
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(12, 0, 0, 0)]
    [InlineData(999, 1000, 0, 0)]
    [InlineData(5, 0, 1000, 0)]
    [InlineData(1, 0, 0, 700)]
    public void The_figure_per_second_is_what_the_player_really_earns(
        int upgrades, float speedBoost, float incomeBoost, int permanentIncome)
    {
        const int Seconds = 200;
        using var game = TestIsle.Start(completed: 7, arrange: player =>
        {
            (player.SpeedUpgradeLevel, player.IncomeUpgradeLevel, player.PermanentIncome) = (upgrades, upgrades, permanentIncome);
            player.GetTileData(1, HexCoordinates.FromOffsetCoordinates(1, 3)).ProducingLevel = 3;
        });
        game.FrameTime = 1f / 60;
        Gameplay.AddSpeedBoost(speedBoost);
        Gameplay.AddIncomeBoost(incomeBoost);
        // Six seconds of warm-up stay out of the measurement. The 1000-second boosts outlast the
        // 206 seconds played, so the figure read at the end still includes them.
        game.Wait(6);
        var before = Player.Money;

        game.Wait(Seconds);

        double earned = (double)(Player.Money - before) / Seconds;
        Assert.InRange((double)GameManager.Instance.ProducingCost, earned * .96, earned * 1.04);
    }

    [Fact]
    public void Each_token_pays_the_price_of_the_building_that_receives_it()
    {
        using var game = TestIsle.Start();
        Player.GetTileData(1, Field.HexCoords).ProducingLevel = 3;
        game.Wait(4);
        // With no token in flight, the next payment starts a fresh run. Three payments then span
        // two gaps of about .2 seconds, .4 in all.
        game.WaitUntil(() => Scenes.Find<InGameResourceView>() is null);
        int price = BalanceManager.Instance.GetEnvironmentProducingCost("windmill", 1);
        List<(float Time, BigInteger Amount)> payments = [];

        while (payments.Count < 3)
        {
            var before = Player.Money;
            game.WaitUntil(() => Player.Money != before);
            payments.Add((Time.Now, Player.Money - before));
        }

        Assert.All(payments, payment => Assert.Equal(price, payment.Amount));
        Assert.Equal(.4f, payments[2].Time - payments[0].Time, tolerance: .05f);
    }

    [Fact]
    public void The_figure_falls_back_when_either_boost_ends()
    {
        using var game = TestIsle.Start(completed: 7);
        var plain = GameManager.Instance.ProducingCost;

        foreach (var boost in new Action<float>[] { Gameplay.AddSpeedBoost, Gameplay.AddIncomeBoost })
        {
            boost(2);
            Assert.True(GameManager.Instance.ProducingCost > plain);
            // One boost has run out before the other starts, so each is compared with the plain
            // figure alone.
            game.Wait(2.1f);
            Assert.Equal(plain, GameManager.Instance.ProducingCost);
        }
    }

    [Fact]
    public void The_income_text_shows_the_plain_amount_and_the_boost_as_a_suffix()
    {
        using var game = TestIsle.Start();
        var plain = Mill.GetProducingCostOfTile();
        game.LookAt(Mill.Position);

        Gameplay.AddIncomeBoost(60);
        Mill.OnResourceArrived();

        Assert.Equal(plain * 3, Mill.GetProducingCostOfTile());
        // With a plain amount of 5, the tile yields 15 while the text reads 5, a markup tag and
        // x3.
        Assert.Matches($"^{plain}<.*>x3$", Gameplay.OnProducingTileFeedback!.FindStep<FloatingTextStep>()!.Text);
    }

    [Fact]
    public void An_income_too_large_for_32_bits_stops_at_the_limit()
    {
        using var game = TestIsle.Start(arrange: player => (player.IncomeUpgradeLevel, player.SpeedUpgradeLevel) = (999, 999));
        game.Wait(1);
        var before = Player.Money;

        Player.PermanentIncome = int.MaxValue;
        game.Step();

        // Building income comes on top of int.MaxValue, so a wrapped 32-bit sum would fall below
        // this range. The L suffix makes the upper bound itself a 64-bit sum.
        Assert.InRange(Player.Money - before, int.MaxValue, int.MaxValue + 10_000L);
    }
}
