/*
 * Checks the reward for time away by restarting the game with a given gap and reading the offer
 * window, the stored minutes and the balance. Window and PerMinute look up the current game on
 * each use, so they remain valid after a restart.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class OfflineEarningTests
{
    private static OfflineEarningOfferUi Window => Ui.OfflineEarningOfferUi;

    private static int PerMinute =>
        BalanceManager.Instance.GetUpgradeInfo(MetaUpgradeType.OfflineEarning, Player.OfflineEarningUpgradeLevel)!.Percent;

    /// <summary>
    /// Half a minute counts as nothing and 45.5 as 45. Both 180 and 90 + 50 stop at 120, and a
    /// clock set back ten hours leaves the 50 stored minutes untouched.
    /// </summary>
    [Theory]
    [InlineData(.5, 0, 0)]
    [InlineData(45.5, 0, 45)]
    [InlineData(180, 0, 120)]
    [InlineData(90, 50, 120)]
    [InlineData(-600, 50, 50)]
    public void TheMinutesAwayAndThoseLeftUnclaimedArePaidUpToTheCap(double minutesAway, int unclaimed, int minutes)
    {
        using var run = Start();
        Player.OfflineEarningMinutes = unclaimed;
        run.Restart(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal((minutes > 0, minutes == 0), (Window.IsShown, GameManager.Instance.UpdatePlayerInput));
        Assert.Equal((minutes, minutes * PerMinute), (Player.OfflineEarningMinutes, Window.Reward));
    }

    [Fact]
    public void UnclaimedMinutesWaitAndAClaimSurvivesQuittingAtOnce()
    {
        using var run = Start();
        run.Restart(TimeSpan.FromMinutes(20));
        run.Restart(TimeSpan.FromMinutes(25));
        // The 20 minutes left unclaimed are added to the 25 of the second absence.
        Assert.Equal(45 * PerMinute, Window.Reward);

        var before = Player.Money;
        run.Press(Window.ClaimButton);
        run.Restart();
        Assert.False(Window.IsShown);
        // Other income may be added as well, so the claim is a lower bound.
        Assert.True(Player.Money - before >= 45 * PerMinute);
    }

    [Fact]
    public void TheWayToExtraOfflineTimeStaysHiddenAfterRegionsAndInterstitials()
    {
        using var run = Start(_ => SaveProgress(1, 4));
        var way = Ui.OfflineEarningAdditionButtonUi.ButtonGo;
        run.SettleMap();

        // Raises the event directly, so no region has to be bought out first.
        EventBus.Raise(InGameEvents.OnRegionCompleted, 1);
        Assert.True(AppLovinManager.Instance.ShowInterstitial());
        run.Press(run.ShownAd!.CloseButton);
        run.Wait(1);

        Assert.Null(run.ShownAd);
        Assert.False(way.IsActive);
    }
}
