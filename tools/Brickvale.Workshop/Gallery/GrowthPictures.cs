/*
 * Takes two series of pictures by playing to each state and snapping it on the way. Each series
 * starts a run of its own, and the waits between a press and a snap decide which stage of an
 * animation is seen.
 */
namespace Brickvale.Workshop;

/// <summary>Perks, upgrades and boosts, and the small windows around play.</summary>
internal sealed class GrowthPictures : IPictures
{
    public IEnumerable<Picture> Pictures => [new("growth", Growth), new("shell-notices", Notices)];

    private static void Growth(Studio studio)
    {
        var game = studio.NewRun().Play(player =>
        {
            // Set before play begins; the perk money is there to pay for the perk bought further
            // down.
            GameRun.SaveProgress(1, 13);
            (player.PerkMoney, player.FreeIncomeBoostUsed, player.SpeedUpgradeLevel) = (5000, true, 30);
            (player.GetPerkData(1).Level, player.GetPerkData(2).Level, player.GetPerkData(4).Level) = (8, 2, 1);
        });
        game.SettleMap();
        game.Wait(26);
        game.Press(GameRun.Ui.BoostsUi.Speed.Button);
        game.Wait(1);
        studio.Snap("growth-1-map");

        var perks = GameRun.Ui.PerksUi;
        game.Press(GameRun.Ui.BottomMenuBarUi.PerksTab.Button);
        game.Wait(.6f);
        game.Press(perks.Perks[3].Button);
        game.Wait(.6f);
        studio.Snap("growth-2-perks");

        game.Press(perks.BuyNewPerkButton);
        game.Wait(1);
        studio.Snap("growth-3-roulette");
        // Together with the second above, this is 3.7 seconds after the purchase, so that the
        // picture shows the drawn perk instead of the roulette.
        game.Wait(2.7f);
        studio.Snap("growth-4-drawn");
    }

    private static void Notices(Studio studio)
    {
        var game = studio.NewRun().Play();
        game.SettleMap();
        game.PressBack();
        game.Wait(.4f);
        studio.Snap("shell-exit");

        game.Wait(1);
        GameRun.Ui.LoadingView.ShowView();
        game.Wait(.4f);
        studio.Snap("shell-loading");
    }
}
