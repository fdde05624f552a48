/*
 * Checks the currency counters on screen by changing the player's balances in a running test game
 * and reading the texts, alphas and scales that its UI shows afterwards.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class CurrencyBarTests
{
    private static CurrenciesUi Bar => Ui.CurrenciesUi;

    [Fact]
    public void Each_currency_is_written_in_its_own_form_and_keys_count_for_this_level_only()
    {
        using var game = TestIsle.Start(completed: 2, opened: 3, player => GiveLandBuilderKeys(player, 3));

        Player.AddIdleArcadeMoney(1_234_567);
        Player.AddPerkMoney(1_234_567);
        Player.AddMoney(7_850_000);
        game.Wait(.4f);

        // The arcade money keeps all its digits, while the other two are shortened to one decimal.
        Assert.Equal(("7.8M", "1234567", "1.2M"), (Bar.MoneyText.Text, Bar.IdleArcadeMoneyText.Text, Bar.PerkCurrencyText.Text));
        Assert.Equal("2", Bar.KeysText.Text);
        Assert.Matches($"^{GameManager.Instance.ProducingCost}<.*>s$", Bar.MoneyPerSecondText.Text);
    }

    [Fact]
    public void The_perk_counter_appears_with_the_fourth_region()
    {
        using var game = TestIsle.Start(completed: 3);
        Assert.Equal(0, Ui.MetaCurrencyUi.CanvasGroup.Alpha);

        game.OpenRegion(4);

        Assert.Equal(1, Ui.MetaCurrencyUi.CanvasGroup.Alpha);
    }

    [Fact]
    public void A_second_skipit_restarts_the_pop_of_the_icon_which_ends_at_its_own_size()
    {
        using var game = TestIsle.Start();
        var icon = Bar.SkipitsParticleDestination;
        Player.AddSkipits(1);
        game.Wait(.4f);
        Assert.True(icon.LocalScale.X > 1.5f);

        // No wait stands between this launch and the check, so the swollen icon has to drop back
        // to scale one at once. A pop starting from the swollen size could otherwise end too
        // large.
        Player.AddSkipits(1);
        Assert.Equal((Vector3.One, "2"), (icon.LocalScale, Bar.SkipitsText.Text));

        game.Wait(1.2f);
        Assert.Equal(1, icon.LocalScale.X, 1e-3f);
    }
}
