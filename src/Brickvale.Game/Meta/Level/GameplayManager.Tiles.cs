namespace Brickvale.Game;

// What follows when a tile opens: connections, a building's unlock window, a hub's waves, a coin.
internal sealed partial class GameplayManager
{
    private const float OpeningCoinChance = .5f, UnlockWindowDelay = 1, WaveInterval = .25f, InterstitialDelayAfterTile = 1;

    public FeedbackPlayer? OnTileOpenFeedback { get; init; }

    /// <summary>The particles of <see cref="OnTileOpenFeedback"/>, which take the colours of the tile's biome.</summary>
    public required ParticleSystem OnTileOpenPs { get; init; }

    /// <summary>The next one has to wait: shown over this one, it would replace its reward.</summary>
    private static bool UnlockWindowIsUp => UIManager.Instance.ResourceUnlockUi.IsShown || UIManager.Instance.HubUnlockUi.IsShown;

    /// <summary>The unlock windows that are on their way. The region's reward waits for all of them.</summary>
    private int PendingUnlockWindows
    {
        get;
        set => Game.CantShowCompleteRegionRewardUi = (field = value) > 0;
    }

    /// <summary>Every tile costs the same, whatever its region; the price rises with each region unlocked on any level.</summary>
    public int GetTileCost(int regionId = 0) => BalanceManager.Instance.GetRegionTileCost(PlayerData.Instance.GetUnlockedRegionsCount());

    public bool IsTileOpened(HexCoordinates coords) => _openedTiles.Contains(coords);

    /// <summary>Called by a tile that has just opened. A hub's first wave calls it again before the hub's own call has ended.</summary>
    public void OnTileOpened(int regionId, HexCoordinates hexCoordinates, bool withoutCoin)
    {
        _openedTiles.Add(hexCoordinates);
        if (GetTileByCoords(hexCoordinates) is not { } tile) return;
        if (tile.Content is { } content)
        {
            ConnectOpenedTiles(force: false);
            UnlockBuilding(tile, content);
            EventBus.Raise(InGameEvents.OnProducingCostRecalc);
        }

        bool complete = IsRegionCompleted(regionId);
        if (complete) CompleteRegion(regionId, tile);
        Player.UnlockTile(LevelId, hexCoordinates);
        EventBus.Raise(InGameEvents.OnTileOpened, regionId, hexCoordinates, false);
        if (!complete)
        {
            Log.Info($"Try Show Ads {hexCoordinates}");
            TryShowInterstitialAdsDelayed(InterstitialDelayAfterTile);
        }
        UIManager.Instance.RateController.TryShowRateView();

        OnTileOpenPs.Colors = (tile.BiomInfo.OnOpenParticleStartColor1, tile.BiomInfo.OnOpenParticleStartColor2);
        OnTileOpenFeedback?.PlayAt(tile.Position);
        if (!withoutCoin && tile.Content is null && Rng.Value < OpeningCoinChance) CreateRewardOnOpenedTile(hexCoordinates, GetCoinValue());
        EventBus.Raise(InGameEvents.OnProducingCostRecalc);
    }

    /// <summary>The closed tiles of the hub's region, ring by ring around it. A ring that is open already is an empty wave.</summary>
    private static List<List<HexTile>> PlanWaves(HexTile hub)
    {
        List<List<HexTile>> waves = [];
        List<HexTile> frontier = [.. hub.Neighbours];
        HashSet<HexTile> seen = [.. frontier];
        while (true)
        {
            var ring = frontier.FindAll(tile => tile.RegionId == hub.RegionId);
            var wave = ring.FindAll(tile => tile.TileStatus != HexTileStatus.Opened);
            frontier = [.. ring.SelectMany(tile => tile.Neighbours).Where(seen.Add)];
            if (wave.Count == 0 && frontier.Count == 0) return waves;
            waves.Add(wave);
        }
    }

    private IEnumerator<Wait> OpenFarmHouse(HexTile hexTile, int reward, int producingSpeed, int envLevel)
    {
        PendingUnlockWindows++;
        foreach (var wave in PlanWaves(hexTile))
        {
            foreach (var tile in wave) tile.AutomaticOpenTile();
            yield return Wait.Seconds(WaveInterval);
        }

        yield return Wait.Seconds(UnlockWindowDelay);

        // The hub's window comes last, since the camera may set off for the next country when it closes.
        while (PendingUnlockWindows > 1 || UnlockWindowIsUp) yield return Wait.NextFrame;
        var hub = hexTile.Content!;
        Game.ShowHubUnlockUi(hexTile.RegionId, hub.UIImage, hub.UIResourceImage, hub.UIName, reward, envLevel, producingSpeed);
        AnnounceUnlock(hub, envLevel);
    }

    private IEnumerator<Wait> ShowUnlockAfterTime(ITileContent building, int reward, int producingSpeed, int envLevel)
    {
        PendingUnlockWindows++;
        yield return Wait.Seconds(UnlockWindowDelay);
        while (UnlockWindowIsUp) yield return Wait.NextFrame;
        Game.ShowUnlockResourcesUi(building.UIImage, building.UIResourceImage, building.UIName, reward, envLevel, producingSpeed);
        AnnounceUnlock(building, envLevel);
    }

    private void AnnounceUnlock(ITileContent building, int envLevel)
    {
        PendingUnlockWindows--;
        EventBus.Raise(InGameEvents.OnEnvironmentUnlocked, building.EnvironmentId, envLevel);
    }

    // The first building of its kind in a section gets a record and, unless it is a mere source, a celebration.
    private void UnlockBuilding(HexTile tile, ITileContent building)
    {
        string id = building.EnvironmentId;
        int section = GetSectionIndexByRegionId(tile.RegionId);
        if (Player.GetEnvironmentData(id, LevelId, section) is not null) return;
        int level = Player.CreateEnvironmentData(id, LevelId, section).Level;
        if (!building.CanProduceOnlyWhenAnyConnection) return;

        int reward = GetTileCost(), producingSpeed = GetProducingCostWithoutBonus(id, level);
        StartRoutine(building.IsHub
            ? OpenFarmHouse(tile, reward, producingSpeed, level)
            : ShowUnlockAfterTime(building, reward, producingSpeed, level));
    }
}
