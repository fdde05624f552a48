/*
 * Checks when an interstitial ad appears, by setting the player's progress and ad times and then
 * triggering an attempt directly or through purchases. The outcome is read from game.ShownAd and,
 * when the device is offline, from the connection banner.
 */
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.TestIsle;

namespace Brickvale.Tests;

public class InterstitialTests
{
    private const float LongAgo = 10_000;

    /// <summary>
    /// The first row meets the conditions and each later row spoils one: two regions instead of
    /// three, a gap of 5 seconds for either clock, or blocked map input.
    /// </summary>
    [Theory]
    [InlineData(3, LongAgo, LongAgo, true, true)]
    [InlineData(2, LongAgo, LongAgo, true, false)]
    [InlineData(3, 5, LongAgo, true, false)]
    [InlineData(3, LongAgo, 5, true, false)]
    [InlineData(3, LongAgo, LongAgo, false, false)]
    public void An_ad_needs_progress_a_long_gap_and_a_free_map(
        int completed, float sinceInterstitial, float sinceAnyAd, bool mapIsFree, bool shown)
    {
        using var game = TestIsle.Start(completed);
        (Player.LastInterstitialTime, Player.LastAdsTime) = (Time.Now - sinceInterstitial, Time.Now - sinceAnyAd);
        GameManager.Instance.UpdatePlayerInput = mapIsFree;

        Gameplay.TryShowInterstitialAds();
        game.Step();

        Assert.Equal(shown, game.ShownAd is not null);
    }

    [Fact]
    public void A_run_of_purchases_leaves_one_attempt_a_second_after_the_last()
    {
        using var game = TestIsle.Start(completed: 4, opened: 5, player => player.Money = 100_000);
        game.LookAt(TileAt(3, 5).Position);
        Player.LastInterstitialTime = Player.LastAdsTime = -LongAgo;

        // The order matters, as each tile adjoins one that is open by then. Purchases come .7
        // seconds apart, so a timer that ran from the first would fire during the second wait;
        // after the last, .7 + .4 passes one second.
        foreach (var tile in new[] { TileAt(4, 5), TileAt(4, 6), TileAt(3, 6) })
        {
            game.Tap(tile.Position);
            game.Wait(.7f);
            Assert.Null(game.ShownAd);
        }

        game.Wait(.4f);
        Assert.NotNull(game.ShownAd);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void An_attempt_while_offline_raises_the_banner_until_the_connection_is_back(int completed, bool banner)
    {
        using var game = TestIsle.Start(completed);
        game.Wait(5);
        Player.LastInterstitialTime = Player.LastAdsTime = -LongAgo;
        var device = (Brickvale.Desktop.LocalDevice)Platform.Get<IDevice>();

        // The unmodified device is kept, so providing it again restores the connection.
        Platform.Provide<IDevice>(device with { IsOnline = false });
        Gameplay.TryShowInterstitialAds();
        game.Wait(1);
        Assert.Equal((banner, !banner), (GameManager.Instance.ConnectionLostShown, game.ShownAd is not null));

        Platform.Provide<IDevice>(device);
        game.Wait(.3f);
        Assert.False(GameManager.Instance.ConnectionLostShown);
    }
}
