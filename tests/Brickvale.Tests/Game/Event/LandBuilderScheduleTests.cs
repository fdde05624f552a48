/*
 * Checks when land builder events run, who is offered them and how entering and leaving the mode
 * changes the interface. Tests move the run's clock by hand and usually wait just over a minute,
 * so that the offer and the current event can catch up. Hours are counted from Monday noon, so 3
 * is Monday at 15:00 and 51 is Wednesday at 15:00. Most tests start through StartOnMonday with
 * enough regions for events.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

// The clock starts on a Monday at noon, which is also the first launch: the events fall on Monday, Wednesday and Friday from 14:00.
public class LandBuilderScheduleTests
{
    /// <summary>
    /// The smallest number that gets an offer in the cases below: at the same hour 16 regions get
    /// none.
    /// </summary>
    private const int RegionsForEvents = 17;

    /// <summary>
    /// A first launch on a Wednesday plus two days gives Friday. Monday looks ahead to it and
    /// Sunday back to it, as both are in one week. Only the hour is fixed at 14: minutes and
    /// seconds are those of the current time, so 09:37:12 gives 14:37:12.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 09:37:12", "2026-03-06 14:37:12")]
    [InlineData("2026-03-08 23:05:00", "2026-03-06 14:05:00")]
    public void An_event_starts_on_its_weekday_in_the_week_from_Monday_to_Sunday(string now, string start)
    {
        using var game = Empty();
        game.Clock.UtcNow = new(Date(now), TimeSpan.Zero);
        Player.FirstLaunchTime = Date("2026-02-11 20:00:00");
        var twoDaysAfterWednesday = new LandBuilderScheduler.LandBuilderEvent { DayFromFirstLaunch = 2, Levels = [] };

        Assert.Equal(Date(start), twoDaysAfterWednesday.GetStartDate());
        Assert.Equal(Date(start).AddHours(10), twoDaysAfterWednesday.GetEndDate());
    }

    /// <summary>
    /// Monday at 13:00 is too early and Tuesday has no event. Wednesday at 23:00 is still in the
    /// second event's last hour, and Friday at 14:00 is just inside the third.
    /// </summary>
    [Theory]
    [InlineData(16, 3, null)]
    [InlineData(17, 1, null)]
    [InlineData(17, 3, 0)]
    [InlineData(17, 24 + 3, null)]
    [InlineData(17, 48 + 11, 1)]
    [InlineData(17, 96 + 2, 2)]
    public void The_running_event_is_offered_and_gives_one_of_its_own_levels(int regions, int hoursAway, int? expected)
    {
        using var game = StartOnMonday(regions);
        game.Clock.Advance(TimeSpan.FromHours(hoursAway));
        game.Wait(61);

        Assert.Equal(expected is not null, Ui.LandBuilderEventOfferUi.IsShown);
        game.EnterLandBuilder();
        var levels = EventSchedule.Scheduler.Events[expected ?? 0].Levels;
        // With no event running the mode can still be entered, and then gives the first level of
        // the first event.
        Assert.Contains(LandBuilder.CurrentLevel, expected is null ? levels.Take(1) : levels);
    }

    [Fact]
    public void The_offer_counts_down_to_midnight_and_then_goes()
    {
        using var game = StartOnMonday();
        // Noon plus 9:28:30 plus the wait of 61 seconds is 21:29:31, which leaves 2h 30m and some
        // seconds until midnight. The next advance goes half a minute past it.
        game.Clock.Advance(new(9, 28, 30));
        game.Wait(61);
        Assert.Equal("2h 30m", Ui.LandBuilderEventOfferUi.DurationText.Text);

        game.Clock.Advance(new(2, 31, 0));
        game.Step();
        Assert.False(Ui.LandBuilderEventOfferUi.IsShown);
    }

    [Fact]
    public void An_event_completed_in_its_first_hour_is_not_offered_again_until_next_week()
    {
        using var game = StartOnMonday();
        Player.LandBuilderLastLevelCompletionTime = Date("2026-03-02 14:10:00");

        // It is now 15:37, and since the start takes on the current minutes it reads 14:37, later
        // than the completion at 14:10. The event must count as completed all the same.
        game.Clock.Advance(new(3, 37, 0));
        Assert.False(GameManager.Instance.HasActiveEvent(out _));
        game.Clock.Advance(TimeSpan.FromDays(7));
        Assert.True(GameManager.Instance.HasActiveEvent(out _));
    }

    /// <summary>
    /// The cases go from no event to Wednesday's, from Wednesday's to Friday's, and from
    /// Wednesday's to a Thursday without one.
    /// </summary>
    [Theory]
    [InlineData(0, 48 + 3)]
    [InlineData(48 + 3, 48)]
    [InlineData(48 + 3, 24)]
    public void A_map_is_finished_with_the_level_that_it_began_with(int hoursUntilBegun, int hoursUntilResumed)
    {
        using var game = StartOnMonday();
        game.Clock.Advance(TimeSpan.FromHours(hoursUntilBegun));
        game.Wait(61);
        game.EnterLandBuilder();
        game.LayTilesThoughtfully(2);
        var (level, running) = (LandBuilder.CurrentLevel!, GameManager.Instance.CurrentEvent);
        game.LeaveLandBuilder();

        game.Clock.Advance(TimeSpan.FromHours(hoursUntilResumed));
        game.Wait(61);
        // Makes sure that the current event really changed, or the comparison below would prove
        // nothing.
        Assert.NotSame(running, GameManager.Instance.CurrentEvent);
        game.EnterLandBuilder();
        game.LayTilesThoughtfully();

        // The saved tiles, in the order they were laid, must be the first tile and the whole list
        // of the level from the first visit.
        Assert.Equal(
            level.TileList.Prepend(level.FirstTile).Select(tile => tile.TileId),
            Player.LandBuilderLevelInfos.Select(saved => saved.PlacedTileId));
    }

    [Fact]
    public void The_mode_button_comes_with_the_fifth_key_and_keeps_to_the_map()
    {
        using var game = Start(player => GiveLandBuilderKeys(player, 4));
        Assert.False(Ui.ChangeModeButtonUi.IsShown);

        GiveLandBuilderKeys(Player, 5);
        game.Wait(.5f);
        // Entering is part of the check, as it only works once the fifth key has brought the
        // button.
        game.EnterLandBuilder();
        Assert.False(Ui.ChangeModeButtonUi.IsShown);
    }

    [Fact]
    public void The_mode_button_is_away_while_a_tutorial_stage_is_shown()
    {
        using var game = Start(player =>
        {
            GiveLandBuilderKeys(player);
            player.TutorialStage = 1;
        });
        game.Wait(3);
        // Checks that the button cannot be pressed, not merely that a tutorial is up. Entering
        // after the skip shows that it comes back.
        Assert.Equal((true, false), (Tutorial.IsAnyTutorialShown, CanPress(ButtonOf(Ui.ChangeModeButtonUi, "Enter"))));

        Tutorial.SkipTutorial();
        game.Wait(.5f);
        game.EnterLandBuilder();
    }

    [Fact]
    public void Todays_offer_leads_in_from_the_arcade_and_the_way_back_is_to_the_map()
    {
        using var game = StartOnMonday();
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.InArcade();
        // In the arcade the mode button is hidden, so the offer is the way in.
        Assert.Equal((true, false), (Ui.LandBuilderEventOfferUi.IsShown, Ui.ChangeModeButtonUi.IsShown));

        var parked = Vehicle.Position;
        game.EnterLandBuilder();
        game.LayTilesThoughtfully(3);
        // Laying tiles involves drags on the screen, and none of them may steer the vehicle left
        // behind in the arcade.
        Assert.Equal((3, parked), (Player.LandBuilderNextTileIndex, Vehicle.Position));
        Assert.False(Ui.JoystickUi.IsShown || Ui.IAResourceLoad.IsShown || Ui.LandBuilderEventOfferUi.IsShown);

        game.LeaveLandBuilder();
        Assert.True(Ui.MetaUpgradesUi.IsShown && Ui.LandBuilderEventOfferUi.IsShown);
        // The last report is idle although the player came from the arcade, since leaving leads to
        // the map.
        Assert.Equal(["arcade", "arcade", "idle"], game.AnalyticsEvents("mode_changed").Select(report => $"{report["mode"]}"));
    }

    /// <param name="regions">Unlocked ones: the map's first region, and one for each key.</param>
    private static GameRun StartOnMonday(int regions = RegionsForEvents) => Start(player => GiveLandBuilderKeys(player, regions - 1));

    private static DateTime Date(string text) => DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
