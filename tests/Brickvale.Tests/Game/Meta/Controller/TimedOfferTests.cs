/*
 * Checks the offers of currency that appear by themselves during play. After a pause counted from
 * LastCurrencyOfferTime an offer shows one currency, goes away, and the next turn brings another.
 * The second test makes an offer due and varies only the tutorial stage and the mode.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class TimedOfferTests
{
    private static CurrencyOfferUi Offer => Ui.CurrencyOfferUi;

    private static float Pause => GameManager.Instance.TimeBetweenShowingCurrencyOffers;

    [Fact]
    public void The_currencies_take_turns_with_a_pause_between_and_never_block_the_map()
    {
        using var game = TestIsle.Start();
        // Longer frames get through the pauses in fewer steps.
        game.FrameTime = .25f;
        (Sprite, int) money = (Icons.Coin, Gameplay.GetTileCost() * 45);
        (Sprite, int) cash = (Icons.Cash, Ui.IdleArcadePlayerUpgradesUi.GetMaxUpgradeCos());
        (Sprite, int) gems = (Icons.Gem, PerksManager.Instance.GetNextPerkCost());

        // Money comes a second time to show that the turn goes round after the gems.
        foreach (var (icon, amount) in new[] { money, cash, gems, money })
        {
            game.WaitUntil(() => Offer.IsShown, timeout: Pause + 3);

            Assert.True(Time.Now - Player.LastCurrencyOfferTime > Pause);
            Assert.Equal((icon, NumberProcessor.ProcessNumber(amount)), (Offer.RewardIcon.Sprite, Offer.RewardAmount.Text));
            Assert.True(GameManager.Instance.UpdatePlayerInput);
            game.WaitUntil(() => !Offer.IsShown);
        }
    }

    [Theory]
    [InlineData(8, false, false)]
    [InlineData(9, false, true)]
    [InlineData(9, true, false)]
    public void No_offer_comes_early_in_the_tutorial_or_during_the_event(int stage, bool inEvent, bool offered)
    {
        using var game = TestIsle.Start();
        if (inEvent) GameManager.Instance.ToggleGameMode(GameMode.RomanticEvent);
        (Player.TutorialStage, Player.LastCurrencyOfferTime) = (stage, -Pause);

        // The last offer now lies a whole Pause before time zero, so one is due at once and only
        // the stage or the event can hold it back.
        game.Wait(2.5f);

        Assert.Equal(offered, Offer.IsShown);
    }
}
