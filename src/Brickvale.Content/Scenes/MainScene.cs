/*
 * Assembles the lasting scene under one root by calling the other builders in turn. Results are
 * handed on: the cameras go to the game manager and the arcade, and the UI layers and windows go
 * to the builders that show something. Each step may use only what earlier ones have made, so the
 * order matters.
 */
namespace Brickvale.Content;

/// <summary>The scene that lasts as long as the game: cameras, sun, windows and every manager. Levels and the arcade load beside it.</summary>
internal static class MainScene
{
    public const string Name = "Main";

    public static void Build(SceneObject root, bool cheats)
    {
        var cameras = new Cameras(root);
        var sun = root.AddChild("Sun", turn: new(52, 50, 0)).Add(new Light());
        root.AddOnChild(BalanceTables.Build());
        root.AddOnChild(Layers.Manager());

        var managers = root.AddChild("Managers");
        var ui = new UiLayers(root);
        // The flight effects, the events and the start-up content all take these windows, so they
        // must be built first.
        var windows = managers.AddOnChild(Windows.Build(ui, cheats));
        FlightEffects.Build(managers, ui, windows);
        // EventManagers.Build runs while this initializer is evaluated, so it has finished before
        // the game manager is attached.
        managers.AddOnChild(new GameManager
        {
            LandBuilderScheduler = EventManagers.Build(managers, ui, windows),
            CameraPositionForIdleMode = new(0, Cameras.MapHeight, 0),
            ZoomByDefault = 8.5f,
            IdleCamera = cameras.Idle,
            IdleArcadeCamera = cameras.Arcade,
            OverviewArcadeCamera = cameras.ArcadeOverview,
            RomanticEventCamera = cameras.Event,
            RomanticEventCompleteCamera = cameras.EventComplete,
            IdleArcadeLevelSceneName = ArcadeScene.Name,
            LevelsList = LevelCatalog.DefineScenes(),
            MusicFeedback = managers.AddFeedback(new MusicStep(Sounds.Music)),
            TimeBetweenShowingCurrencyOffers = 75,
        });

        managers.AddOnChild(new PerksManager { Perks = PerkCatalog.All });
        MapManagers.Build(managers, ui);
        Traffic.BuildManagers(managers);

        ArcadeManagers.Build(managers, cameras);

        managers.AddOnChild(TutorialStages.Build(managers, ui.Tutorial));

        // Last, so that everything it starts is there.
        root.AddOnChild(StartUpContent.Build(managers, ui, windows.LoadingView, sun));
    }
}
