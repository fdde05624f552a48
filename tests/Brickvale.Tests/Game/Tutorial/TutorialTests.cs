/*
 * Plays the tutorial through the GameRun harness, from single stages to the whole course. Start
 * receives a callback that shapes the saved player, so a test can begin at the stage it is about;
 * the harness then earns, follows or deliberately leaves the steps the tutorial points at.
 * Progress is read from Player.TutorialStage, and the pointer from FingerPosition, CanPress and
 * TutorialTargets. Player, Ui and the other bare names are static members of GameRun and belong to
 * the run in progress.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Following_the_pointers_leads_through_every_stage_even_when_quitting_at_each(bool quitting)
    {
        using var game = Start(player => player.TutorialStage = 1);

        while (Player.TutorialStage < 10)
        {
            game.EarnNextTutorialStage();
            int stage = Player.TutorialStage;
            if (quitting) game.Restart();
            // Earning or restarting may already have moved the stage on; following it then would
            // skip the checks of the next one, which has not been earned yet.
            if (Player.TutorialStage == stage) game.FollowTutorialStage();
        }

        Assert.Equal(
            Enumerable.Range(1, 9).Select(stage => $"stage_{stage}"),
            game.AnalyticsEvents("tutorial").Select(report => $"{report["step"]}"));
        Assert.Equal(1, Player.CompletedOrdersCount);

        // Each region is reported once, however often the game has been started since.
        int regions = Player.GetUnlockedRegionsCount();
        // The first region starts a level without being reported as opened, so four regions would
        // give 4 and 3.
        Assert.Equal((regions, regions - 1), (game.AnalyticsEvents("level_start").Count, game.AnalyticsEvents("open_region").Count));
    }

    [Fact]
    public void Offline_earnings_wait_while_a_stage_is_on_screen_and_are_offered_in_full_once_none_is()
    {
        using var game = Start(player => player.TutorialStage = 1);
        game.WaitUntil(() => Tutorial.IsAnyTutorialShown);

        game.Restart(TimeSpan.FromMinutes(30));
        game.Wait(3);
        Assert.True(Tutorial.IsAnyTutorialShown);
        Assert.False(Ui.OfflineEarningOfferUi.IsShown);

        // The next stage shows only once the first region is complete.
        game.FollowTutorialStage();
        // The 30 minutes held back above are not lost: with these 20 they make the 50 offered.
        game.Restart(TimeSpan.FromMinutes(20));
        Assert.False(Tutorial.IsAnyTutorialShown);
        Assert.True(Ui.OfflineEarningOfferUi.IsShown);
        Assert.Equal(50, Player.OfflineEarningMinutes);
    }

    [Fact]
    public void Steps_done_early_are_skipped_instead_of_waited_for()
    {
        // The order is already completed and the upgrade already bought, so the tutorial has to
        // run from stage 2 to stage 8 with no pointer being followed.
        using var game = Start(player =>
        {
            SaveProgress(1, 4);
            (player.TutorialStage, player.CompletedOrdersCount) = (2, 1);
            player.ArcadeUpgrade("player", "store");
        });

        GameManager.Instance.ToggleGameMode(GameMode.IdleArcade);
        game.WaitUntil(() => Player.TutorialStage == 8);
        game.FollowTutorialStage();

        // The game was switched to arcade above, so it is stage 8 that has led back to idle mode.
        Assert.Equal(GameMode.Idle, GameManager.Instance.CurrentGameMode);
    }

    [Fact]
    public void The_overlay_lets_only_its_button_through_and_steps_aside_when_that_is_gone()
    {
        using var game = StartAtTheFirstVehicleUpgrade(keys: 4);
        game.SwitchToArcade();
        var sheet = game.OpenVehicleUpgrades();
        game.Wait(.5f);
        Assert.True(CanPress(TutorialTargets.VehicleUpgradeToBuy()!));
        Assert.False(CanPress(Ui.BottomMenuBarUi.PerksTab.Button));

        // Closing the sheet removes the button the overlay points at. The stage stays at 7, but
        // the menu must be usable again.
        sheet.CloseView();
        game.Wait(.5f);

        Assert.Equal(7, Player.TutorialStage);
        Assert.True(CanPress(Ui.BottomMenuBarUi.PerksTab.Button));
    }

    [Fact]
    public void Money_for_the_first_upgrade_spent_on_an_area_only_puts_the_upgrade_off_until_the_next_order()
    {
        using var game = StartAtTheFirstVehicleUpgrade(keys: 5);
        game.InArcade();

        // The area takes all the money and is still not finished, hence False together with a
        // balance of 0.
        Assert.False(game.BuildArea("sawmill_1"));
        Assert.Equal(0, Player.IdleArcadeMoney);
        var sheet = game.OpenVehicleUpgrades();
        game.Wait(.5f);
        Assert.Null(TutorialTargets.VehicleUpgradeToBuy());
        // With nothing to buy there is no target, and the overlay must leave Close usable or the
        // player would be stuck in the sheet.
        Assert.True(CanPress(ButtonOf(sheet, "Close")));
        game.Press(sheet, "Close");
        game.WaitUntil(() => !sheet.IsShown);

        // The order and its pile bring in new money, after which the postponed upgrade can be
        // followed to stage 8.
        game.FillOrder();
        game.CollectPile();
        game.FollowTutorialStage();

        Assert.Equal(8, Player.TutorialStage);
    }

    [Fact]
    public void No_tile_can_be_bought_until_a_building_is_upgraded()
    {
        using var game = Start(player =>
        {
            SaveProgress(1, 2);
            player.UnlockRegion(1, 3);
            (player.TutorialStage, player.Money) = (9, 1_000_000);
        });
        game.Wait(3);
        // With a million in hand the refusal cannot be for lack of money; the same tile sells once
        // the upgrade has brought stage 10.
        Assert.False(game.TryBuy(BuyableTiles[0]));

        game.Upgrade(OpenedBuildings.First(building => building.CanUpgrade()));

        Assert.Equal(10, Player.TutorialStage);
        Assert.True(game.TryBuy(BuyableTiles[0]));
    }

    [Fact]
    public void A_building_panel_closed_without_an_upgrade_sends_the_finger_back_to_the_map()
    {
        using var game = Start(player =>
        {
            SaveProgress(1, 2);
            player.UnlockRegion(1, 3);
            (player.TutorialStage, player.Money) = (9, 1_000_000);
        });
        game.Wait(3);
        var panel = game.OpenPanel(OpenedBuildings.First(building => building.CanUpgrade()));
        Assert.Equal(panel.UpgradeButton.Rect.ToScreen(), FingerPosition);

        game.Press(panel, "Close");
        game.Wait(.5f);

        Assert.NotEqual(panel.UpgradeButton.Rect.ToScreen(), FingerPosition);
        // NotEqual would also pass with no finger at all, so its presence is checked separately.
        Assert.NotNull(FingerPosition);
        game.FollowTutorialStage();
        Assert.Equal(10, Player.TutorialStage);
    }

    /// <summary>
    /// The level is saved as finished, so nothing in it is left to trigger the last stage; the
    /// window for a completed level has to appear after the tutorial ends.
    /// </summary>
    [Fact]
    public void The_yacht_of_a_level_that_loads_complete_ends_the_tutorial()
    {
        using var game = Start(player =>
        {
            SaveProgress(1, 40);
            player.TutorialStage = 10;
        });
        game.Wait(6);

        game.FollowTutorialStage();

        Assert.True(Tutorial.IsTutorialCompleted());
        game.WaitUntil(() => Ui.CompleteLevelUi.IsShown);
    }

    /// <summary>The stage that upgrades the harvester, with just the money for it.</summary>
    private static GameRun StartAtTheFirstVehicleUpgrade(int keys)
    {
        var game = Start(player =>
        {
            SaveProgress(1, keys);
            (player.TutorialStage, player.IdleArcadeMoney) = (7, 8);
        });
        // Reward windows would lie over the controls the tests press. The caller owns the returned
        // run and has to dispose it.
        game.DismissRewardWindows();
        return game;
    }
}
