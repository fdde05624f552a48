/*
 * Checks the building panel on a running game: what an upgrade costs and shows, how the panel
 * closes, which buildings have one and what they are called. The first three tests start a game
 * through TestIsle, open a panel and compare the window with the player's data; the last only
 * looks up names. The static Player, Ui and Gameplay refer to the game that is running, so a game
 * must be started before they are read.
 */
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.TestIsle;

namespace Brickvale.Tests;

public class BuildingPanelTests
{
    [Fact]
    public void Upgrades_cost_money_add_stars_last_a_restart_and_end_at_three()
    {
        using var game = TestIsle.Start(arrange: player => player.Money = 1_000_000);
        var panel = game.OpenPanel(BuildingOn(Field));
        Assert.Equal("Wheat Field", panel.EnvName.Text);
        // Worked out before the press, while the balance is still untouched. The range below
        // allows 5 more for income earned meanwhile.
        var left = Player.Money - BuildingOn(Field).GetNextUpgradeCost();

        game.Press(panel.UpgradeButton);
        Assert.InRange(Player.Money, left, left + 5);
        Assert.Equal(2, StarsOn(Field));
        game.Press(panel.UpgradeButton);
        Assert.False(panel.UpgradeButton.Object.IsActive);
        // Even a free upgrade is refused at three stars, so the limit does not rest on the price.
        Assert.False(BuildingOn(Field).TryUpgradeEnvironment(forFree: true));

        game.Restart();
        Assert.Equal((3, 1), (StarsOn(Field), StarsOn(Mill)));

        static int StarsOn(HexTile tile) => tile.EnvironmentLevelUi!.Stars.Count(star => star.IsActiveInHierarchy);
    }

    [Fact]
    public void The_panel_closes_on_a_tap_elsewhere_or_the_back_key_and_neither_does_anything_more()
    {
        using var game = TestIsle.Start();
        var panel = game.OpenPanel(BuildingOn(Mill));

        game.TapOnMap(FirstForSale.Position);
        // The tile is still for sale, so the tap was spent on closing the panel.
        Assert.Equal((false, HexTileStatus.CanBuy), (panel.Shown, FirstForSale.TileStatus));

        game.OpenPanel(BuildingOn(Mill));
        game.PressBack();
        Assert.Equal((false, false), (panel.Shown, Ui.ExitView.IsShown));
    }

    [Fact]
    public void A_closed_building_has_no_panel_and_one_at_the_end_of_a_chain_sells_no_upgrade()
    {
        using var game = TestIsle.Start(completed: 1, opened: 2, player => player.Money = 1);
        game.TapOnMap(Barn.Position);
        Assert.False(Gameplay.EnvironmentUi.Shown);

        Player.AddMoney(10_000);
        game.Buy(Barn);
        game.SettleMap();
        var panel = game.OpenPanel(BuildingOn(Barn));

        Assert.Equal((false, true), (panel.UpgradeButton.Object.IsActive, panel.EndOfChainNote.IsActive));
    }

    [Fact]
    public void Every_building_has_a_name_of_its_own_and_a_stranger_is_called_a_bank()
    {
        using var game = TestIsle.Start();

        // Compares two truths: the name is "Bank" exactly when the id is "bank". A building
        // without a name of its own would fall back to "Bank" and fail here.
        Assert.All(BuildingModels.All, art => Assert.Equal(art.Id == "bank", BuildingNames.Of(art.Id) == "Bank"));
        Assert.All(BuildingModels.All, art => Assert.DoesNotContain("Buildings.", BuildingNames.Of(art.Id)));
        Assert.Equal("Bank", BuildingNames.Of("Sawmill"));
    }
}
