/*
 * Opens the hidden cheats panel by tapping its spot, presses commands by their captions and checks
 * their effect on the player, the map and the game mode. StartWithCheats turns the option on and
 * by default taps three times, which opens the panel. Run then presses the commands in the order
 * given. Balances are mostly compared with a bound, since a running game can change them.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class CheatsTests
{
    /// <summary>
    /// Being able to press one of its buttons is what counts as open here, so the panel must also
    /// be within reach.
    /// </summary>
    private static bool PanelIsOpen => CanPress(ButtonOf(Ui.CheatsUi!, "+1 ticket"));

    [Fact]
    public void Without_the_option_there_is_no_panel()
    {
        using var game = Start();
        game.TapCheatsSpot();
        Assert.False(Ui.CheatsUi!.IsShown || PanelIsOpen);
    }

    [Fact]
    public void Every_third_tap_toggles_the_panel()
    {
        using var game = StartWithCheats(taps: 0);
        // Taps one and two do nothing, the third opens the panel, four and five leave it open and
        // the sixth closes it.
        foreach (bool open in (bool[])[false, false, true, true, true, false])
        {
            game.TapCheatsSpot(1);
            Assert.Equal(open, PanelIsOpen);
        }
    }

    [Fact]
    public void The_gifts_arrive_and_clearing_the_save_takes_them_away()
    {
        using var game = StartWithCheats();
        Run(game, "+5M coins", "+10K gems", "+100 cash", "+1 ticket", "+1 truck", "+20 s boosts", "+20 s boosts");

        Assert.True(Player.Money >= 5_000_000 && Player.PerkMoney >= 10_000);
        Assert.Equal((100, 1, 1), ((int)Player.IdleArcadeMoney, Player.Skipits, Player.GetMetaTrucksCount()));
        // Two boosts of 20 seconds add up to 40, and up to one second may have run off by the time
        // of the check.
        Assert.All([Player.IncomeBoostSeconds, Player.SpeedBoostSeconds], seconds => Assert.InRange(seconds, 39, 40));

        Run(game, "Clear save");
        game.WaitForMap();
        Assert.True(Player.Money < 100 && Player.Skipits == 0);
    }

    [Fact]
    public void Clearing_the_save_in_a_busy_arcade_leaves_a_new_one_that_can_be_played()
    {
        using var game = StartWithCheats(taps: 0, player => player.WithEverythingBuilt().WithOrder(1, ("jam", 30, 29))).InArcade();
        // The save is cleared with goods fetched, the upgrades window open, a golden vehicle
        // running and an order just completed, so that each could leave something behind in the
        // new game.
        game.Fetch("berries", 3);
        game.OpenVehicleUpgrades();
        IdleArcadeManager.Instance.StartGoldenVehicle();
        Yard.Places[0].CurrentTruck.ForceCompleteOrder();
        game.TapCheatsSpot();

        Run(game, "Clear save");
        game.WaitForMap();
        // The long wait gives timers and animations from before the clearing a chance to show up
        // late.
        game.Wait(10);

        Assert.False(Vehicle.IsGolden || Ui.GoldOfferTimerUi.IsShown || Ui.IdleArcadePlayerUpgradesUi.IsShown || Ui.JoystickUi.IsShown);
        Assert.Empty(Scenes.FindAll<ResourceBase>(includeInactive: true));
        Assert.Equal((0, 0, 0), (Player.OrderDatas.Count, Player.CompletedOrdersCount, Player.GetMetaTrucksCount()));

        // The new save has lost its progress, so keys and the completed region are supplied again
        // before the arcade is entered.
        Player.WithKeys(4);
        EventBus.Raise(InGameEvents.OnRegionCompleted, 4);
        game.TapCheatsSpot();
        game.InArcade().FillOrder();
        Assert.Equal(8, Yard.PileSize);
    }

    [Fact]
    public void The_map_commands_speed_up_buy_and_skip()
    {
        using var game = StartWithCheats();
        Run(game, "Speed x3");
        Assert.Equal(3, Time.Scale);
        // The command is a toggle, so the second press brings the scale from 3 back to 1.
        Run(game, "Speed x3", "Call a safe");
        Assert.Equal(1, Time.Scale);
        Assert.Single(Scenes.FindAll<SafeOnBalloons>());

        int tiles = Map.Tiles.Count(tile => tile.TileStatus == HexTileStatus.Opened);
        Run(game, "+5M coins", "Buy tiles");
        Assert.True(Map.Tiles.Count(tile => tile.TileStatus == HexTileStatus.Opened) > tiles);

        Run(game, "Skip country");
        game.Wait(3);
        Assert.True(Gameplay.IsRegionCompleted(2));

        Run(game, "Skip level in save");
        // The command leaves exactly one region of the level to be completed.
        Assert.Equal(Map.RegionTilesDic.Count - 1, Player.GetCompletedRegionsCount());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_event_command_enters_that_events_first_level(int number)
    {
        using var game = StartWithCheats();
        Run(game, $"Event {number}");
        game.Wait(1);

        Assert.True(Ui.LandBuilderProgressUi.IsShown);
        // Commands count from 1 and the list from 0, so "Event 1" leads to Events[0].
        Assert.Equal(EventSchedule.Scheduler.Events[number - 1].Levels[0].Id, Player.LandBuilderLevelId);
    }

    private static GameRun StartWithCheats(int taps = 3, Action<PlayerData>? arrange = null)
    {
        var game = new GameRun();
        // The option is put in before Play starts the game, and the taps come only after that.
        game.Options = game.Options with { Cheats = true };
        game.Play(arrange).TapCheatsSpot(taps);
        return game;
    }

    private static void Run(GameRun game, params string[] commands)
    {
        foreach (string command in commands) game.Press(Ui.CheatsUi!, command);
    }
}
