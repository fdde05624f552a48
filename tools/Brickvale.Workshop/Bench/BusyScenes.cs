using static Brickvale.Harness.GameRun;

namespace Brickvale.Workshop;

/// <summary>The most that the game ever shows at its default zoom, and what is played there while it is measured.</summary>
internal static class BusyScenes
{
    private const int Trucks = 5, LargeOrder = 200, WorkshopStock = 30;
    private const float SettleSeconds = 30, SteadySeconds = 10, WindowSeconds = .7f;

    private static GameManager Game => GameManager.Instance;

    /// <summary>The last and largest level is open with every building at its highest level, and the arcade is fully built.</summary>
    public static void ArrangeLateGame(PlayerData player)
    {
        var (id, level) = (LevelCatalog.Levels.Count, LevelCatalog.Levels[^1]);
        SaveProgress(id, level.Regions.Count());
        foreach (var tile in level.Tiles.Values.Where(tile => tile.Building is not null))
            player.GetTileData(id, tile.Cell).ProducingLevel = EnvironmentBase.MaxProducingLevel;
        player.GetMetaTruckInfo(id).TrucksCount = Trucks;
        player.SpeedUpgradeLevel = player.IncomeUpgradeLevel = 30;

        player.WithEverythingBuilt()
            .WithOrder(1, ("planks", LargeOrder, 7), ("jam", LargeOrder, 5), ("wood", LargeOrder, 2))
            .WithOrder(2, ("cheese", LargeOrder, 21), ("cake", LargeOrder, 4))
            .WithOrder(3, ("whey", LargeOrder, 12))
            .WithOrder(4, ("berries", LargeOrder, 9))
            .SetResourceToStorage("money_storage", "money", 40);
    }

    public static void PlayMap(GameRun run, FrameMeter meter)
    {
        run.Play(ArrangeLateGame).SettleMap();
        run.Wait(SettleSeconds);
        LookAtMostTriangles(run);
        run.Wait(SteadySeconds);
        var art = BuildingModels.All[0];
        meter.Measure(() => run.Wait(SteadySeconds), () =>
        {
            Open(run, Game.ShowSettings, Game.HideSettings);
            Open(run, Game.ShowPerksUiOffer, Game.HidePerksUiOffer);
            Open(run, () => Game.ShowUnlockResourcesUi(art.Portrait, art.TokenPortrait, art.Id, 1250, 2, 48), Game.HideUnlockResourcesUi);
        });
    }

    /// <summary>A lap through the fields, along the workshops and past the orders, while the map goes on earning out of sight.</summary>
    public static void PlayArcade(GameRun run, FrameMeter meter)
    {
        run.Play(ArrangeLateGame).InArcade();
        run.Wait(SettleSeconds);
        run.DismissArcadeDialogs();
        foreach (var works in Scenes.FindAll<AutomationBase>())
            for (int i = 0; i < WorkshopStock; i++) works.IncomeStorage.Put(works.IncomeResource.Spawn(works.Position));

        Vector3[] lap = [ArcadePlan.WoodField.Centre, ArcadePlan.BerriesField.Centre, new(-15, 0, -17), new(-15, 0, 19), new(6, 0, 20)];
        meter.Measure(() => Array.ForEach(lap, stop => run.DriveTo(Site(stop))), () =>
        {
            Open(run, Game.ShowSettings, Game.HideSettings);
            Open(run, () => Game.ShowCompleteOrderOffer("order_1"), () => Game.HideCompleteOrderOffer(accepted: false));
            Open(run, Game.ShowGoldenVehicleOffer, Game.HideGoldenVehicleOffer);
        });
    }

    private static void Open(GameRun run, Action show, Action hide)
    {
        show();
        run.Wait(WindowSeconds);
        hide();
        run.Wait(WindowSeconds / 2);
    }

    private static void LookAtMostTriangles(GameRun run)
    {
        var camera = Camera.Main!;

        // The sea's meshes, which cast no shadow, are large enough to count from anywhere.
        var meshes = Array.FindAll(MeshRenderer.All.ToArray(), mesh => mesh.CastsShadows);
        LookAt(Map.Tiles.MaxBy(tile =>
        {
            LookAt(tile);
            var view = camera.GetFrustum();
            return meshes.Where(mesh => view.Intersects(mesh.Bounds)).Sum(mesh => mesh.Mesh.TriangleCount);
        })!);
        run.Step();

        void LookAt(HexTile tile) => camera.Position += (tile.Position - camera.ScreenToGround(Screen.Center)).Flat();
    }
}
