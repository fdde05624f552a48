/*
 * Tests the windows that interrupt play: the request for a rating, the banner for a lost
 * connection and the floating messages. The first two stop game time through Time.Scale, so the
 * tests also check that it returns to 1. Days pass by moving the game's clock, and platform
 * services are swapped to play offline or to record visits to the store.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class NoticeTests
{
    [Fact]
    public void The_sixth_completed_region_brings_the_rate_us_window_and_play_goes_on_after_it()
    {
        using var game = StartUnrated(completedRegions: 5);
        game.SettleMap();
        // Opening the sixth region is not enough to bring the window. It comes once the region has
        // been bought out.
        game.OpenRegion(OfferedRegions[0].RegionId);
        Assert.Equal(0, Player.RateUsAttempts);

        game.BuyOutRegion();

        Assert.Equal((1, 1f), (Player.RateUsAttempts, Time.Scale));
        Assert.Equal("0", (string?)Assert.Single(game.AnalyticsEvents("rate_us"))["rate_result"]);
    }

    [Fact]
    public void A_player_who_keeps_putting_it_off_is_asked_once_a_day_and_three_times_in_all()
    {
        using var game = StartUnrated(completedRegions: 6);
        Ui.RateController.TryShowRateView();
        Assert.Equal(0, Time.Scale);
        game.PressBack();
        Assert.Equal(1, Time.Scale);

        // The first request came just before. After 23 hours it is too early, one hour more
        // completes the day, and another 24 hours bring the third and last request. Ten further
        // days bring none.
        foreach (var (hours, asks) in ((int, bool)[])[(23, false), (1, true), (24, true), (240, false)])
        {
            game.Clock.Advance(TimeSpan.FromHours(hours));
            Ui.RateController.TryShowRateView();
            Assert.Equal(asks, game.PostponeRating());
        }
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void A_rating_needs_a_star_ends_the_asking_and_leads_to_the_store_only_when_it_is_the_best(int rating, int storeVisits)
    {
        using var game = StartUnrated(completedRegions: 6);
        var device = RecordingDevice.Provide();
        var window = Ui.RateController;
        window.TryShowRateView();
        Assert.False(CanPress(window.RateUIButton));

        game.TouchStar(5);
        // Touching a lower star takes the choice back from five to three, so the last touch
        // decides.
        game.TouchStar(3);
        Assert.Equal([true, true, true, false, false], window.Stars.Select(star => star.FillImage.IsActive));

        game.Rate(rating);
        Assert.Equal((storeVisits, 1f), (device.Requests.Count, Time.Scale));

        // Two days are longer than the daily pause, so only the rating itself can keep the window
        // away.
        game.Restart(away: TimeSpan.FromDays(2));
        Ui.RateController.TryShowRateView();
        Assert.False(Ui.RateController.IsShown);
    }

    [Fact]
    public void The_game_stands_still_for_as_long_as_the_connection_is_lost()
    {
        using var game = Start(_ => SaveProgress(levelId: 1, completedRegions: 5));
        // The device is kept so that the connection can be restored later. The offline one shares
        // its data folder and language, so only the connection differs.
        var online = Platform.Get<IDevice>();
        Platform.Provide<IDevice>(new Desktop.LocalDevice(online.DataFolder, online.LanguageCode, IsOnline: false));
        game.WaitUntil(() => !Gameplay.CheckInternetConnection());
        Assert.True(Ui.LostConnectionBannerUi.IsShown);
        Assert.Equal(0, Time.Scale);

        Platform.Provide(online);
        game.WaitUntil(() => !Ui.LostConnectionBannerUi.IsShown, timeout: 120);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_floating_message_rises_while_game_time_stands_still_and_a_second_one_starts_afresh()
    {
        using var game = Start();
        var messages = Ui.FloatingMessagesUi;
        Time.Scale = 0;
        messages.ShowMessage("First", Palette.Red);
        game.Wait(.7f);
        Assert.True(messages.MovingPart.AnchoredPosition.Y > messages.StartY);

        messages.ShowMessage("Second");
        // Without a colour the message is white, so the red of the first one must not stay.
        Assert.Equal(("Second", Color.White), (messages.Text.Text, messages.Text.Color));
        Assert.Equal(messages.StartY, messages.MovingPart.AnchoredPosition.Y);
        // By now 1.4 seconds have passed since the first message, longer than a message lasts. The
        // second is still shown, so the first one's ending must not close it. After 1.1 seconds of
        // its own it is gone.
        game.Wait(.7f);
        Assert.True(messages.IsShown);
        game.Wait(.4f);
        Assert.False(messages.IsShown);
    }

    private static GameRun StartUnrated(int completedRegions) => Start(player =>
    {
        // A rating ends the asking for good, so the save must say that none was given.
        player.Rated = false;
        SaveProgress(levelId: 1, completedRegions);
    });
}
