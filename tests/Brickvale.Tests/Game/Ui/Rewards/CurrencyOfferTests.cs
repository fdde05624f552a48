/*
 * Shows a currency offer and follows its timer image to half and then past the end, where the
 * window closes and the player's last offer time is set.
 */
using static Brickvale.Game.CurrencyOfferUi;
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class CurrencyOfferTests
{
    /// <summary>
    /// A show time of 0 makes the offer last 15 seconds.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, 15)]
    public void TheOfferDrainsOverItsShowTimeAndStampsItsClosing(float showTime, float seconds)
    {
        using var run = Start();
        var offer = Ui.CurrencyOfferUi;
        offer.ShowView(CurrencyOfferRewardType.IdleArcade, 12_345, showTime);
        Assert.Equal(("12.3K", Icons.Cash), (offer.RewardAmount.Text, offer.RewardIcon.Sprite));

        run.Wait(seconds / 2);
        Assert.Equal(.5f, offer.TimerImage.FillAmount, .02f);
        run.Wait(seconds / 2 + .1f);
        Assert.False(offer.IsShown);
        Assert.Equal(Time.Now, Player.LastCurrencyOfferTime, .15f);
    }
}
