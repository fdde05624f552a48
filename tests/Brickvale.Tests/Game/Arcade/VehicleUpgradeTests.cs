/*
 * Checks the sheet on which the vehicle's speed, store and power are bought with arcade money or
 * with an ad. Each test sets up money and levels in the callback of Start, drives to the pad
 * through OpenVehicleUpgrades and presses buttons on the sheet it returns. Results are read from
 * the player's money, the upgrade levels and the texts on the sheet.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class VehicleUpgradeTests
{
    [Fact]
    public void TheFirstOrdersPayBuysAnyFirstUpgradeAndItTakesEffectAtOnce()
    {
        using var game = ArcadeRun.Start(player => player.IdleArcadeMoney = 16);
        // Sixteen coins buy two upgrades at up to 8 each. The balance of 0 below then means that
        // store and speed cost exactly 8.
        Assert.All([VehicleUpgrades.Speed, VehicleUpgrades.Store, VehicleUpgrades.Power], upgrade => Assert.InRange(upgrade.Cost, 1, 8));
        // The vehicle must be able to carry the whole tutorial order in one load, before any
        // upgrade.
        Assert.InRange(Load.GetMaxCount(), Math.Max(10, Yard.TutorialOrderResourceCount), int.MaxValue);
        var sheet = game.OpenVehicleUpgrades();

        game.Press(sheet.StoreRow.Button);
        game.Press(sheet.SpeedRow.Button);

        Assert.Equal(0, Player.IdleArcadeMoney);
        Assert.Equal("Lvl 2", sheet.StoreRow.LevelText.Text);
        Assert.EndsWith("/15", Ui.IAResourceLoad.CommonResText.Text);
        Assert.True(Vehicle.GetMaxSpeed() > Vehicle.MovementSpeed);
    }

    [Fact]
    public void TheSheetOpensOnceAVisitAndClosesBehindTheVehicle()
    {
        using var game = ArcadeRun.Start();
        var sheet = game.OpenVehicleUpgrades();
        game.Press(sheet, "Close");
        // The vehicle is still on the pad, so this second shows that a sheet closed by hand stays
        // closed during the visit.
        game.Wait(1);
        Assert.False(sheet.IsShown);

        game.DriveTo(Site(ArcadePlan.Start));
        game.OpenVehicleUpgrades();
        game.DriveTo(Site(ArcadePlan.Start));
        Assert.False(sheet.IsShown);
    }

    [Fact]
    public void AnAdBuysWhatIsTooDearAndThenAllAdButtonsRest()
    {
        using var game = ArcadeRun.Start();
        var sheet = game.OpenVehicleUpgrades();
        // Without any money the amount still due equals the full price.
        Assert.Equal((true, $"{VehicleUpgrades.Power.Cost}"), (sheet.PowerRow.Due!.IsActive, sheet.PowerRow.DueText!.Text));
        var tag = Assert.IsType<RectObject>(sheet.PowerRow.Due).ScreenRect;
        // The card is two levels above the tag; having both corners inside it means that the whole
        // tag is.
        var card = ((RectObject)sheet.PowerRow.Due.Parent!.Parent!).ScreenRect;
        Assert.True(card.Contains(tag.Min) && card.Contains(tag.Max), $"the price tag {tag} sticks out of its card {card}");
        game.Press(sheet.PowerRow.AdButton);
        game.WatchAd();
        Assert.Equal((1, 2), (VehicleUpgrades.Speed.Level, VehicleUpgrades.Power.Level));
        Assert.False(sheet.PowerRow.Due.IsActive);

        game.Wait(19);
        // With no money and the ad buttons resting, the press is refused: the price turns red and
        // the level stays at 2.
        game.Press(sheet.PowerRow.Button);
        Assert.True(sheet.OnFailUpgradeFeedback!.IsPlaying);
        Assert.Equal(new(1, 0, 0), sheet.PowerRow.CostText.Color);
        Assert.Equal(2, VehicleUpgrades.Power.Level);
        game.Wait(1.5f);
        // By now more than 20 seconds have passed since the ad, and the rest is over for the speed
        // row too, not only for the one used.
        Assert.True(CanPress(sheet.SpeedRow.AdButton));
    }

    [Fact]
    public void TheTopLevelCannotBeBought()
    {
        using var game = ArcadeRun.Start(player =>
        {
            // More than any price on the sheet, so only the top level can be what stops the
            // purchase.
            player.IdleArcadeMoney = 5000;
            foreach (var upgrade in (ArcadeUpgrade[])[VehicleUpgrades.Speed, VehicleUpgrades.Store, VehicleUpgrades.Power])
                player.SetLevel(upgrade, 10);
        });
        var sheet = game.OpenVehicleUpgrades();

        game.Press(sheet.SpeedRow.Button);

        Assert.Equal(("MAX", 10), (sheet.SpeedRow.CostText.Text, VehicleUpgrades.Speed.Level));
        Assert.Equal(5000, Player.IdleArcadeMoney);
        Assert.Equal(1000, sheet.GetMaxUpgradeCos());
    }
}
