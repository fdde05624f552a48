/*
 * Brings the game to a moment in which something has just been set off, interrupts it, and checks
 * that the map can be reached again with the progress kept. Start prepares a save from which the
 * moment is near, Reach plays up to it, and Interrupt does what the player or the system might do
 * then. A Watchdog looks at the game after each frame throughout. A separate test covers an offer
 * that comes up in the arcade while the map is open.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

/// <summary>The moments in which something is on its way, against all that a quick player can do in them.</summary>
public sealed class InterruptionTests
{
    public enum Moment
    {
        BuildingBought,
        HubBought,
        RegionCompleted,
        CountryOpened,
        YachtBoarded,
        LastYachtBoarded,
    }

    public enum Interruption
    {
        TapAgain,
        Arcade,
        ArcadeAndBack,
        LandBuilder,
        Perks,
        BackKey,
        Quit,
        Kill,
    }

    /// <summary>
    /// Pairs each moment with each interruption and both delays, which makes 6 x 8 x 2 = 96 cases.
    /// A delay of 0 interrupts at once, the other when the effects have been running for .9
    /// seconds.
    /// </summary>
    public static MatrixTheoryData<Moment, Interruption, float> Cases =>
        new(Enum.GetValues<Moment>(), Enum.GetValues<Interruption>(), [0, .9f]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameGoesOnAndKeepsItsProgress(Moment moment, Interruption interruption, float delay)
    {
        using var run = Start(player =>
        {
            // Level ids count from 1 and the list from 0, so the last id equals the count, and the
            // next line subtracts 1.
            int levelId = moment == Moment.LastYachtBoarded ? LevelCatalog.Levels.Count : 1;
            var level = LevelCatalog.Levels[levelId - 1];
            // Leaves just the last step to be played: all regions are done for a yacht, those of
            // the first country for the next country, and a single one for a purchase.
            SaveProgress(levelId, moment switch
            {
                Moment.YachtBoarded or Moment.LastYachtBoarded => level.Regions.Count(),
                Moment.CountryOpened => level.Countries[0].Regions.Count(),
                _ => 1,
            });
            GiveLandBuilderKeys(player);
            player.Rated = true;
        });
        // Set before Reach, so that the frames that lead up to the moment are checked as well.
        run.AfterFrame = new Watchdog().Check;
        Reach(run, moment);
        int keys = Player.GetCompletedRegionsCount();

        run.Wait(delay);
        Interrupt(run, interruption);
        run.Wait(5);
        run.GetBackToMap();

        // Only a kill may cost a region, and no more than one: 3 keys may become 2. A yacht that
        // sailed from level 1 leads to level 2 with the keys kept, and the last one leads back to
        // level 1 with none. A yacht still waiting is accepted only after a quit or a kill.
        if (moment is not (Moment.YachtBoarded or Moment.LastYachtBoarded))
            Assert.True(Player.GetCompletedRegionsCount() >= keys - (interruption == Interruption.Kill ? 1 : 0));
        else if (Map.Yacht!.Ui.IsActive) Assert.True(interruption is Interruption.Quit or Interruption.Kill, "The yacht did not sail.");
        else Assert.Equal(moment == Moment.YachtBoarded ? (2, keys) : (1, 0), (Gameplay.LevelId, Player.GetCompletedRegionsCount()));
    }

    /// <summary>
    /// The offer is spawned right on the vehicle while the map is open. Two seconds later the
    /// arcade is opened, and the offer's window must still come up.
    /// </summary>
    [Fact]
    public void AGoldenCogThatLandsOnTheVehicleWaitsForThePlayerToComeBack()
    {
        using var run = Start(player => player.WithKeys(4));
        run.AfterFrame = new Watchdog().Check;
        ArcadeRun.Manager.GoldenVehicleOfferPrefab.Spawn(Vehicle.Position, parent: ArcadeRun.Manager.LooseItems);

        run.Wait(2);
        run.Press(Ui.BottomMenuBarUi.ArcadeTab.Button);

        run.WaitUntil(() => Ui.GoldenVehicleOfferUi.IsShown, timeout: 2);
    }

    private static void Reach(GameRun run, Moment moment)
    {
        switch (moment)
        {
            case Moment.YachtBoarded or Moment.LastYachtBoarded:
                run.BoardYacht();
                break;
            case Moment.CountryOpened:
                run.TapOnMap(OfferedCountry!.UiButton.Position);
                // Input that is switched off shows that the opening is under way; otherwise the
                // case would interrupt nothing.
                Assert.False(GameManager.Instance.UpdatePlayerInput);
                break;
            case Moment.RegionCompleted:
                BuyUntil(run, tile => Gameplay.IsRegionCompleted(tile.RegionId));
                break;
            default:
                bool hub = moment == Moment.HubBought;
                // The first condition passes over a purchase that leads to a region's reward,
                // which is a moment of its own.
                BuyUntil(run, tile => GameManager.Instance.CantShowCompleteRegionRewardUi && tile.Content!.IsHub == hub);
                break;
        }
    }

    /// <summary>
    /// Buys tile after tile until one satisfies the condition. The map is settled before each
    /// purchase but not after the last, so the caller gets it with the effects of that purchase
    /// still running.
    /// </summary>
    private static void BuyUntil(GameRun run, Predicate<HexTile> done)
    {
        while (true)
        {
            run.SettleMap();
            // Opening a region has to bring new tiles on offer, since the next line fails on an
            // empty list.
            if (BuyableTiles.Count == 0) run.OpenRegion(OfferedRegions[0].RegionId);
            var tile = BuyableTiles[0];
            // Adds the full price each time, so that no purchase has to wait for income.
            Player.AddMoney(Gameplay.GetTileCost());
            if (run.TryBuy(tile) && done(tile)) return;
        }
    }

    private static void Interrupt(GameRun run, Interruption interruption)
    {
        var bar = Ui.BottomMenuBarUi;
        switch (interruption)
        {
            case Interruption.TapAgain: run.Tap(Input.PointerPosition); break;
            case Interruption.Arcade: TapOn(bar.ArcadeTab.Button); break;
            case Interruption.LandBuilder: TapOn(ButtonOf(Ui.ChangeModeButtonUi, "Enter")); break;
            case Interruption.Perks: TapOn(bar.PerksTab.Button); break;
            case Interruption.BackKey: run.PressBack(); break;
            case Interruption.Quit: run.Restart(); break;
            case Interruption.ArcadeAndBack:
                TapOn(bar.ArcadeTab.Button);
                run.Wait(.55f);
                TapOn(bar.MapTab.Button);
                break;
            case Interruption.Kill:
                run.Kill();
                run.Launch();
                break;
        }

        // Taps the button's place on the screen without asking whether the tap was taken, because
        // at some moments input is off.
        void TapOn(Button button) => run.Tap(button.Rect.ToScreen());
    }
}
