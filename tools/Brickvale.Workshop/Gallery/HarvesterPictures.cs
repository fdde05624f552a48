/*
 * Photographs the arcade mode, with a run of its own for each picture, so that none depends on
 * what another left behind. Pictures pairs names with methods, which do their work once they are
 * called with a Studio. Enter arranges the save and opens the arcade. AtWork and Windows then take
 * several named snaps along one run, while Island takes none and leaves its scene set up on
 * return.
 */
namespace Brickvale.Workshop;

/// <summary>The arcade's island, the harvester at work in it, and the harvester's windows.</summary>
internal sealed class HarvesterPictures : IPictures
{
    public IEnumerable<Picture> Pictures =>
        [new("harvester-at-work", AtWork), new("harvester-windows", Windows), new("harvester-island", Island)];

    private static GameRun Enter(Studio studio)
    {
        var game = studio.NewRun().Play(player =>
        {
            GameRun.OpenFields(player);
            player.GetArcadeUpgradeData(IdleArcadePlayerUpgrades.AreaId, "store").Level = 6;
            player.IdleArcadeMoney = 7;
        });
        // Set before any driving starts, so that a drive interrupted by the golden offer can
        // decline it.
        game.OnDriveInterrupted = game.DeclineGoldenOffer;
        game.SwitchToArcade();
        return game;
    }

    private static void AtWork(Studio studio)
    {
        var game = Enter(studio);
        studio.Snap("harvester-start");
        foreach (string crop in (string[])["wood", "berries", "whey"])
        {
            game.Gather(crop, 6);
            game.Drive(new(-1, 0, -.3f), .8f);
            studio.Snap($"harvester-{crop}");
        }
        game.DriveTo(GameRun.Site(ArcadePlan.Pond.Centre + new Vector3(-7, 0, -5)));
        studio.Snap("harvester-pond");
        game.DriveTo(GameRun.Site(ArcadePlan.Trash));
        game.Wait(1.4f);
        studio.Snap("harvester-trash");
    }

    private static void Windows(Studio studio)
    {
        var (game, manager) = (Enter(studio), IdleArcadeManager.Instance);
        GameRun.Ui.IAMovementTutorialUi.ShowView();
        Snap("hint");
        game.OpenVehicleUpgrades();
        Snap("upgrades");

        // Waits out the manager's own delay after the start, then parks, because the offer is
        // dropped 1.5 units along Z from this same site.
        game.Wait(manager.GoldenVehicleTimeAfterStart);
        game.DriveTo(GameRun.Site(ArcadePlan.Start));
        manager.TryDropGoldenVehicleOffer(GameRun.Site(ArcadePlan.Start) + Vector3.UnitZ * 1.5f);
        Snap("golden-cog");
        GameManager.Instance.ShowGoldenVehicleOffer();
        Snap("golden-offer");
        GameManager.Instance.HideGoldenVehicleOffer();
        manager.StartGoldenVehicle();
        Snap("golden");
        GameManager.Instance.ShowX2BonusOffer(24);
        Snap("x2-offer");

        void Snap(string name)
        {
            game.Wait(.8f);
            studio.Snap($"harvester-{name}");
        }
    }

    private static void Island(Studio studio)
    {
        // The size is chosen before Enter creates the run.
        studio.Size = new(1400, 1400);
        var game = Enter(studio);
        var camera = GameManager.Instance.IdleArcadeCamera;
        game.DriveTo(GameRun.Site(new(0, 0, -8)));
        (camera.Offset, camera.FieldOfView) = (camera.Offset * 1.9f, 52);
        // Scaling the whole offset by 1.9 moves the camera back along the same line, and the wait
        // gives the new view time to apply.
        game.Wait(1);
    }
}
