/*
 * Checks the switches between the map, the arcade and the event, and what each mode leaves on
 * screen. ToggleGameMode starts a switch that runs on for a while behind the loading view, so the
 * tests wait before they look at windows, camera and input. The window groups below say which
 * views belong to the map, to the arcade, or to both but not to the event. Other tests send taps,
 * stop game time or open a window to see what gets through.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class ModeSwitchTests
{
    private static GameManager Game => GameManager.Instance;

    private static UIViewWrapper[] MapWindows => [Ui.MetaUpgradesUi, Ui.BoostsUi];

    private static UIViewWrapper[] ArcadeWindows => [Ui.JoystickUi, Ui.IAResourceLoad, Ui.MetaTruckProgressionUi];

    private static UIViewWrapper[] SharedWindows => [Ui.CurrenciesUi, Ui.BottomMenuBarUi];

    [Fact]
    public void Every_switch_leaves_the_windows_camera_and_input_of_the_new_mode_and_no_others()
    {
        const GameMode Map = GameMode.Idle, Arcade = GameMode.IdleArcade, Event = GameMode.RomanticEvent;
        using var game = Start(_ => SaveProgress(1, 5));
        var brain = Scenes.Find<CameraBrain>()!;

        // Starting from the map, this order passes through all six switches between two different
        // modes.
        foreach (var mode in new[] { Arcade, Event, Map, Event, Arcade, Map })
        {
            Game.ToggleGameMode(mode);
            game.Wait(3);
            // An arcade tour may last longer than the wait above, so its end is awaited too, and
            // then one more frame.
            game.WaitUntil(() => !IdleArcadeManager.Instance.IsTouring);
            game.Step();

            Assert.All(MapWindows, window => Assert.Equal(mode == Map, window.IsShown));
            Assert.All(ArcadeWindows, window => Assert.Equal(mode == Arcade, window.IsShown));
            Assert.All(SharedWindows, window => Assert.Equal(mode != Event, window.IsShown));
            Assert.Equal((mode == Event, false), (Ui.LandBuilderProgressUi.IsShown, Ui.LoadingView.IsShown));
            Assert.Equal(mode == Arcade, Ui.CurrenciesUi.IdleArcadeMoneyGroup.Object.IsActive);
            Assert.Equal(mode != Arcade, Ui.CurrenciesUi.MoneyGroup.Object.IsActive);
            Assert.Equal(mode == Arcade, PlayerInput.Instance.CharacterInputEnabled);
            Assert.Equal((mode == Map, mode == Map), (Scenes.Find<CameraDrag>()!.Enabled, Camera.Main!.Orthographic));
            // On the map the brain has no live camera, so null is expected there.
            Assert.Equal(mode switch { Arcade => Game.IdleArcadeCamera, Event => Game.RomanticEventCamera, _ => null }, brain.Live);
        }
    }

    [Fact]
    public void No_manager_that_needs_wiring_is_made_on_demand_from_the_first_launch_through_every_mode()
    {
        using var game = FirstLaunch();
        game.AcceptConsent();
        game.WaitForMap();
        foreach (var mode in new[] { GameMode.IdleArcade, GameMode.Idle, GameMode.RomanticEvent, GameMode.Idle })
        {
            Game.ToggleGameMode(mode);
            game.Wait(3);
        }

        // Takes the type name from between the angle brackets of the log line and looks it up in
        // the game's assembly; a name that is not found gives null.
        var made = game.LogLines.Where(line => line.Contains("a new instance will be created"))
            .Select(line => typeof(GameManager).Assembly.GetType(line[(line.IndexOf('<') + 1)..line.IndexOf('>')])).ToList();
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // The compiler marks `required` properties with this attribute. An instance made on demand
        // would have nobody to set them, so no such type may have any. IsType also fails on a null
        // from the lookup above.
        Assert.All(made, type => Assert.DoesNotContain(
            Assert.IsType<Type>(type, exactMatch: false).GetProperties(Members),
            property => property.IsDefined(typeof(RequiredMemberAttribute))));
    }

    [Theory]
    [InlineData((int)GameMode.Idle, true)]
    [InlineData((int)GameMode.IdleArcade, false)]
    [InlineData((int)GameMode.RomanticEvent, false)]
    public void Taps_reach_the_map_only_in_its_own_mode(int mode, bool reached)
    {
        using var game = TestIsle.Start(arrange: player => player.Money = 1_000_000);
        game.LookAt(TestIsle.FirstForSale.Position);
        var coin = Gameplay.CreateRewardOnOpenedTile(TestIsle.TileAt(2, 0).HexCoords, 1)!;
        // Screen positions depend on the camera, so they are taken while the map is still in view,
        // before the switch.
        Vector2[] spots = [ScreenPositionOf(TestIsle.FirstForSale.Position), ScreenPositionOf(coin.Position)];
        var openings = TestIsle.Count(InGameEvents.OnTileOpened);
        if ((GameMode)mode != GameMode.Idle) Game.ToggleGameMode((GameMode)mode);
        game.Wait(3);

        // The map hears taps in every mode. The grid keeps clear of the bars at the top and bottom, whose tabs would change the mode.
        Assert.True(Game.UpdatePlayerInput);
        foreach (var spot in spots) game.Tap(spot);
        // Nine columns by eleven rows, 99 taps, cover the rest of the screen in case the other
        // mode's camera shows the map elsewhere.
        for (int x = 1; x < 10; x++)
        {
            for (int y = 3; y < 14; y++) game.Tap(new Vector2(x * Screen.Width / 10, y * Screen.Height / 16));
        }
        game.Wait(1);

        // Both signs must agree: a tile was opened and the coin was collected, or neither.
        Assert.Equal(((GameMode)mode, reached, reached), (Game.CurrentGameMode, openings() > 0, !coin.IsAlive));
    }

    [Fact]
    public void Listeners_hear_the_old_mode_and_the_windows_follow_even_while_game_time_stands_still()
    {
        using var game = Start();
        List<GameMode> heard = [];
        // Notes the mode at the moment of the event. Hearing Idle shows that the event is raised
        // before CurrentGameMode changes.
        EventBus.Register(InGameEvents.GameModeChanged, () => heard.Add(Game.CurrentGameMode));
        // With game time stopped, the switch can finish only if it runs on real time.
        Time.Scale = 0;

        Game.ToggleGameMode(GameMode.IdleArcade);
        game.Wait(.4f);
        Assert.Equal([GameMode.Idle], heard);
        Assert.Equal((GameMode.IdleArcade, true, false), (Game.CurrentGameMode, Ui.LoadingView.IsShown, Ui.JoystickUi.IsShown));

        // Brings the total to .6 seconds. At .4 the mode had changed but the loading view still
        // covered the screen.
        game.Wait(.2f);
        Assert.Equal((false, true), (Ui.LoadingView.IsShown, Ui.JoystickUi.IsShown));
    }

    [Fact]
    public void A_window_freezes_the_map_and_its_closing_restores_the_currencies_of_the_mode()
    {
        using var game = Start();
        var bar = Ui.CurrenciesUi;
        float zoom = Camera.Main!.OrthographicSize;

        Game.ShowPerksUiOffer();
        game.Pinch(2);
        game.Wait(.5f);
        Assert.Equal(zoom, Camera.Main.OrthographicSize, .01f);
        // Fails if even one of the three is true: input, the keys or the settings button.
        Assert.False(Game.UpdatePlayerInput || bar.KeysGroup.Object.IsActive || Ui.SettingsButton.IsShown);

        // The perks window is the one open here, and this call must close it and give back input
        // and currencies.
        Game.HideExitView();
        Assert.False(Ui.PerksUi.IsShown);
        Assert.True(Game.UpdatePlayerInput && bar.MoneyGroup.Object.IsActive && Ui.SettingsButton.IsShown);

        game.SwitchToArcade();
        Game.ShowPerksUiOffer();
        Game.HidePerksUiOffer();
        Assert.Equal((false, true), (bar.MoneyGroup.Object.IsActive, bar.IdleArcadeMoneyGroup.Object.IsActive));
    }
}
