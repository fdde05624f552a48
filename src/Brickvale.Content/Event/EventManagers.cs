namespace Brickvale.Content;

/// <summary>The land builder's world and its managers. A tile is 2 across, as on the map.</summary>
internal static class EventManagers
{
    public const float CameraPitch = 56, OverviewDistance = 34;

    private const int EdgesPerTile = 6;

    private const float HexOuterRadius = 1;

    private static readonly Vector3 GlintsReach = new(66, 0, 55);

    /// <returns>The schedule, for the game controller.</returns>
    public static LandBuilderScheduler Build(SceneObject managers, UiLayers ui, UIManager windows)
    {
        var world = managers.AddChild("LandBuilder", Worlds.Event);
        AddLagoon(world);

        world.AddOnChild(new RomanticEventManager
        {
            RomanticTilesTypes = Land.Types,
            TilesDatabase = EventTiles.Database,
            MapCenter = world.AddChild("MapCenter"),
            HexOuterRadius = HexOuterRadius,
            CanPlaceTilePrefab = EventTiles.FreeSpot,
            PotentialRewards = [.. Enumerable.Range(0, EdgesPerTile).Select(_ => AddPointMarker(world))],
            QueueSpacing = EventHudLayouts.QueueSpacing,
            DifToRotate = .8f,
            CameraSensitivity = 1,
            Damping = 30,
            MinMaxCameraDelta = new(0, FarthestSpotToTheSide),
            OverviewDistance = OverviewDistance,
            OnPickFeedback = world.AddFeedback(new SoundStep(Sounds.Pop)),
            OnRotateFeedback = world.AddFeedback(new SoundStep(Sounds.Rotate)),
            OnPlaceFeedback = world.AddFeedback(Particles.Chips(Paint.White, Paint.Glass, scale: .8f), new SoundStep(Sounds.Place)),
            OnLevelCompleteFeedback = world.AddFeedback(
                Particles.Chips(Paint.Gold, Paint.Pink, count: 90, scale: 2.2f), new SoundStep(Sounds.BigFanfare)),
        });

        var counter = windows.LandBuilderProgressUi.RewardDestination;
        world.AddOnChild(new LandBuilderRewardParticleManager
        {
            PartentRectTransform = ui.Effects.AddRect("LandBuilderCoins", Place.Fill()),
            ParticlesCount = EdgesPerTile,
            CoinParticleUIPrefabs = () => new RectObject("Coin", null, Place.Center(0, 0, 96, 96)).Add(new Image { Sprite = Icons.Coin }),
            OnLandFeedback = world.AddFeedback(new SoundStep(Sounds.Match), new ScaleStep(1.25f, counter) { Duration = .18f }),
        });
        return EventSchedule.Scheduler;
    }

    /// <summary>
    /// How far to the side of the centre a spot can lie: at the end of the longest sequence laid in a line. A pan goes that far, so
    /// that the player can always come back to the tip of a long arm.
    /// </summary>
    private static float FarthestSpotToTheSide =>
        EventSchedule.Scheduler.AllLevels.Max(level => level.TileList.Count) * MathF.Sqrt(3) * HexOuterRadius;

    private static void AddLagoon(SceneObject world)
    {
        // Drags are measured at the height of the land, not of the water.
        var ground = world.AddOnChild(new BoxCollider { Size = new(200, .02f, 200) });
        ground.Object.Layer = Layers.Ground;

        var water = world.AddChild("Water", new(0, Lagoon.Level, 0));
        water.AddMesh(Lagoon.Water).CastsShadows = false;
        Sea.AddGlints(water.AddChild("Glints", new(0, .005f, 0)), -GlintsReach, GlintsReach);
    }

    private static SceneObject AddPointMarker(SceneObject world)
    {
        var marker = world.AddChild("Point");
        marker.SetActive(false);
        var canvas = marker.AddWorldCanvas("Canvas", default, new(56, 56), CameraPitch);

        // The halo sets the gold off from the wheat.
        var halo = canvas.AddImage(Plates.Capsule, Place.Fill()).Rect.Pulsing(swell: .07f, period: .8f);
        halo.AddImage(Icons.Coin, Place.Fill(3));
        return marker;
    }
}
