/*
 * Checks what makes the player stronger: perks won at the roulette, upgrades bought with money,
 * timed boosts, and the tabs that open with progress. Most tests begin with StartWithRegions,
 * which saves a number of completed regions and lets the map settle, since that number decides
 * what is unlocked. They then press the real buttons and compare the windows with the player's
 * data. Several leave or restart in the middle of something to show that nothing paid for is lost.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class GrowthTests
{
    [Theory]
    [InlineData(-1, "0")]
    [InlineData(1, "30")]
    [InlineData(9, "32")]
    public void A_perk_clamps_its_level_and_rounds_half_to_even(int level, string shown)
    {
        // Level -1 is taken as 0 and level 9 as 2, the last index. Of the values, 30.5 becomes 30
        // and 31.5 becomes 32; rounding halves up would give 31 for the first.
        var seconds = new BoostSpeedTimePerk { PerkId = 1, Term = "", Icon = Icons.Bolt, Values = [0, 30.5f, 31.5f] };
        Assert.Equal(shown, seconds.GetPerkDescription("{0}", level));
    }

    [Fact]
    public void Only_perks_that_act_in_play_are_offered_and_each_has_at_least_five_rising_levels()
    {
        // No level delivers to a source, so the perk for the buildings that make raw goods would pay nothing.
        Type[] acting =
        [
            typeof(CoinsIncomePerk), typeof(CoinsCountPerk), typeof(DoubleIncomeChancePerk), typeof(EnvironmentTier2IncomePerk),
            typeof(EnvironmentTier4IncomePerk), typeof(BoostSpeedTimePerk), typeof(BoostIncomeTimePerk), typeof(SafeBalloonCoinsCountPerk),
            typeof(IdleArcadeResourceGatheringPerk), typeof(IdleArcadeRecyclingIncomePerk),
        ];
        // Both lists are sorted by name, so the catalog's order is free but a missing, extra or
        // repeated perk fails.
        Assert.Equal(acting.Select(type => type.Name).Order(), PerkCatalog.All.Select(perk => perk.GetType().Name).Order());
        Assert.All(PerkCatalog.All, perk =>
        {
            Assert.InRange(perk.GetMaxLevel(), 5, 99);
            // Pairs each value with the one after it, so two equal neighbours fail as well.
            Assert.True(perk.Values.Zip(perk.Values.Skip(1)).All(pair => pair.First < pair.Second), $"{perk.Term} does not rise.");
        });
    }

    [Fact]
    public void The_roulette_takes_the_price_once_and_levels_a_perk_that_is_unlocked_and_not_at_its_top()
    {
        // Perk 1 must stay at level 8, which leaves perk 2 as the one to be raised and makes the
        // outcome certain.
        using var game = StartWithRegions(2, player => player.GetPerkData(1).Level = 8);
        Player.AddPerkMoney(PerksManager.Instance.GetNextPerkCost());
        var window = OpenPerks(game);

        game.Press(window.BuyNewPerkButton);
        // Tapped by screen position while the roulette turns. Neither this tap nor the back key
        // may buy again or close the window.
        game.Tap(window.BuyNewPerkButton.Rect.ToScreen());
        game.PressBack();
        Assert.True(window.IsShown);
        game.Wait(6);

        Assert.Equal(0, Player.PerkMoney);
        Assert.Equal([(1, 8), (2, 1)], Player.PerkDatas.Where(perk => perk.Level > 0).Select(perk => (perk.PerkId, perk.Level)).Order());
        // Index 1 of the catalog is the perk with id 2, and index 1 of its values is its first
        // level.
        Assert.Equal(PerkCatalog.All[1].Values[1], PerksManager.Instance.GetAdditionalCoinsIncome());
        Assert.Equal("heavy_coins", $"{Assert.Single(game.AnalyticsEvents("perk_upgraded"))["perk_name"]}");

        game.Press(window.Perks[1].Button);
        Assert.Contains($" {PerkCatalog.All[1].Values[1] * 100:0}%", window.Perks[1].PerkPopupDescripText.Text);
        game.PressBack();
        Assert.False(window.IsShown || Ui.ExitView.IsShown);
    }

    [Fact]
    public void Quitting_during_the_roulette_still_gives_the_level()
    {
        using var game = StartWithRegions(2, player => player.PerkMoney = 1000);
        game.Press(OpenPerks(game).BuyNewPerkButton);

        // Restarts before the roulette has come to rest, so the level must already be saved by
        // then.
        game.Restart();

        Assert.Equal(1, PerksManager.Instance.GetPerksLevelsCount());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_by_a_tab_during_the_roulette_still_gives_the_level(bool arcade)
    {
        // Four regions give enough keys for the arcade tab; three do not.
        using var game = StartWithRegions(4, player => player.PerkMoney = 1000);
        game.Press(OpenPerks(game).BuyNewPerkButton);
        game.Wait(.5f);

        game.Press(arcade ? Ui.BottomMenuBarUi.ArcadeTab.Button : Ui.BottomMenuBarUi.MapTab.Button);
        game.Wait(8);

        Assert.Equal(1, PerksManager.Instance.GetPerksLevelsCount());
        // One event after a long wait: leaving neither loses the level nor gives it twice.
        Assert.Single(game.AnalyticsEvents("perk_upgraded"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_upgrade_is_bought_with_money_and_offered_for_an_ad_when_that_runs_out(int index)
    {
        using var game = StartWithRegions(
            2, player => player.SpeedUpgradeLevel = player.IncomeUpgradeLevel = player.OfflineEarningUpgradeLevel = 20);
        var card = Ui.MetaUpgradesUi.Cards[index];
        var price = card.Row!.Cost;
        // Adds exactly one price, so that after the purchase too little is left for another and
        // the ad offer takes over.
        Player.AddMoney(price);
        game.Wait(1);

        game.Press(card.Button);
        Assert.Equal(21, card.Level);
        Assert.True(Player.Money < price);
        Assert.True(card.FreeUpgradeAvailable);
    }

    [Fact]
    public void The_last_level_of_an_upgrade_offers_nothing()
    {
        using var game = StartWithRegions(2, player => player.SpeedUpgradeLevel = 999);
        var card = Ui.MetaUpgradesUi.Cards[0];
        Assert.Equal(("MAX", false), (card.CostText.Text, card.Button.Interactable));
    }

    [Fact]
    public void A_boost_is_free_once_then_pauses_and_then_takes_an_ad_and_adds_the_perk()
    {
        // Found by type, so the test holds if the ids in the catalog change.
        int perkId = PerkCatalog.All.OfType<BoostSpeedTimePerk>().Single().PerkId;
        using var game = StartWithRegions(5, player => player.GetPerkData(perkId).Level = 2);
        var button = Ui.BoostsUi.Speed.Button;
        Assert.False(CanPress(Ui.BoostsUi.Income.Button));

        game.Press(button);
        Assert.Equal(60, Player.SpeedBoostSeconds, .2f);
        // The button stays shut beyond the 60 seconds of the boost: still closed after 89, open
        // again after 91.
        game.Wait(89);
        Assert.False(CanPress(button));
        game.Wait(2);

        game.Press(button);
        game.WatchAd();
        // Leaves up to 5 seconds for the boost to run down after the ad.
        Assert.InRange(Player.SpeedBoostSeconds, 85, 90);
    }

    [Theory]
    [InlineData(3, TutorialOver, false, false)]
    [InlineData(4, 6, true, false)]
    [InlineData(4, 7, true, true)]
    public void Keys_open_the_arcade_tab_and_the_tutorial_opens_the_way_back(int keys, int stage, bool enters, bool returns)
    {
        using var game = StartWithRegions(keys, player => player.TutorialStage = stage);

        game.Press(Ui.BottomMenuBarUi.ArcadeTab.Button);
        game.Wait(1);
        Assert.Equal(enters, Ui.JoystickUi.IsShown);

        game.Press(Ui.BottomMenuBarUi.MapTab.Button);
        game.Wait(1);
        // The joystick remains only if the player got in and could not get out again.
        Assert.Equal(enters && !returns, Ui.JoystickUi.IsShown);
    }

    /// <summary>
    /// Progress is saved before `arrange` runs, so a test can change the player data on top of it.
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static GameRun StartWithRegions(int regions, Action<PlayerData> arrange)
    {
        var game = Start(player =>
        {
            SaveProgress(1, regions);
            arrange(player);
        });
        game.SettleMap();
        game.Wait(.5f);
        return game;
    }

    private static PerksUi OpenPerks(GameRun game)
    {
        game.Press(Ui.BottomMenuBarUi.PerksTab.Button);
        game.Wait(.5f);
        return Ui.PerksUi;
    }
}
