/*
 * InitializeLevel empties what is remembered of the last level, looks up the scene's map, has
 * RebuildMap open it from the save, and then starts the timers and raises the events. RebuildMap
 * first repairs the saved records, so that the opening steps can rely on them. DeinitializeLevel
 * destroys what lies on the map, stops the routines and lets go of the map. LevelId has to be set
 * before all of this, because it filters the region and tile records.
 */
namespace Brickvale.Game;

// Rebuilding a level from its scene and the save, and tearing it down.
internal sealed partial class GameplayManager
{
    private const float FirstCoinDelay = 10;

    private RoadEditor? _road;

    /// <summary>
    /// The query runs afresh each time it is enumerated, so a loop whose body may change
    /// RegionDatas has to work on a copy.
    /// </summary>
    private IEnumerable<PlayerData.RegionData> RegionRecords => Player.RegionDatas.Where(region => region.LevelId == LevelId);

    private IEnumerable<HexCoordinates> SavedTiles => Player.TileDatas
        .Where(tile => tile.LevelId == LevelId && tile.Unlocked)
        .Select(tile => new HexCoordinates(tile.HexCoords.X, tile.HexCoords.Y));

    /// <param name="onLevelInitialized">Called once the map stands, before the tutorial and the trucks start.</param>
    public void InitializeLevel(LevelInfo levelInfo, Action? onLevelInitialized)
    {
        LevelId = levelInfo.LevelId;
        LevelCanBeCompleted = false;
        // The test is on the balance alone, so whoever enters a level with exactly 0 gets
        // InitialMoney.
        if (Player.Money == 0) Player.AddMoney(InitialMoney);
        _timeToCreateReward = Time.Now + FirstCoinDelay;
        ForgetLevel();

        (_map, _road) = (Scenes.Find<MapBase>(), Scenes.Find<RoadEditor>());
        if (_map is not null) RebuildMap();
        // A safe that is already in the scene is adopted, so SafeIsOut holds and no second one is
        // spawned beside it.
        _currentFloatingSafe = Scenes.Find<SafeOnBalloons>();

        onLevelInitialized?.Invoke();
        TutorialManager.Instance.StartTutorial();
        MetaRoadManager.Instance.Initialize();

        Player.LastInterstitialTime = Player.LastAdsTime = Time.Now;
        _safeBalloonsTimer = SafeBalloonsCooldown;
        _autoEarningTime = Time.Now + AutoEarningInterval;
        // Producing costs are multiplied by this rate, so it must be 1 before listeners
        // recalculate on the event below.
        ProducingRate = 1;
        _levelInitialized = true;
        EventBus.Raise(InGameEvents.OnProducingCostRecalc);
        EventBus.Raise(InGameEvents.LevelInitialized);
    }

    public void DeinitializeLevel()
    {
        foreach (var connection in _currentOpenedConnections) connection.Object.Destroy();
        foreach (var reward in Scenes.FindAll<RandomRewardOnTile>()) reward.Object.Destroy();
        foreach (var token in Scenes.FindAll<InGameResourceView>()) token.ResetResource();
        // Has to follow the loop over _currentOpenedConnections, because it empties that list.
        ForgetLevel();

        // A hub's waves, or an unlock window on its way, must not reach into the next level.
        StopAllRoutines();
        // A stopped routine never reaches AnnounceUnlock, which would have counted it down. With 2
        // left over, the next hub would wait forever for the count to fall to 1.
        PendingUnlockWindows = 0;
        EnvironmentUi.Hide();

        TutorialManager.Instance.StopTutorial();
        MetaRoadManager.Instance.Deinitialize();
        (_map, _road, _levelInitialized) = (null, null, false);
    }

    /// <summary>Makes the tile records agree with the region records, as after a change to the level's layout.</summary>
    public void FixMapSave(MapBase mapBase)
    {
        // A completed region opens all its tiles, an unlocked one leaves each tile's flag as it
        // was, and any other region closes its tiles.
        HashSet<int> completed = RegionsWhere(region => region.Completed), unlocked = RegionsWhere(region => region.Unlocked);
        foreach (var tile in mapBase.Tiles)
        {
            var record = Player.GetTileData(LevelId, tile.HexCoords);
            record.Unlocked = completed.Contains(tile.RegionId) || (record.Unlocked && unlocked.Contains(tile.RegionId));
        }
        Player.Save();
    }

    /// <summary>Makes the region records ones that play could have led to; from any others the yacht may be out of reach.</summary>
    private void FixRegionRecords()
    {
        Player.RegionDatas.RemoveAll(region => region.LevelId == LevelId && !Map.RegionTilesDic.ContainsKey(region.RegionId));
        var reached = RegionsWhere(region => region.Unlocked || region.Completed);
        // With nothing reached, DefaultIfEmpty yields 0 and no section counts as passed. If
        // regions of sections 0 and 2 are reached, the newest is 2, and every region of sections 0
        // and 1 is marked unlocked and completed below.
        int newestSection = reached.Select(GetSectionIndexByRegionId).DefaultIfEmpty().Max();
        var passed = Map.RegionSections.Take(newestSection).SelectMany(section => section.Regions).ToHashSet();
        var saved = SavedTiles.ToHashSet();
        foreach (int regionId in reached.Union(passed))
        {
            var record = Player.GetRegionData(LevelId, regionId);
            record.Unlocked = true;
            // Completion is only ever added here: by a later section having been reached, or by
            // all tiles of the region being saved as open.
            record.Completed |= passed.Contains(regionId)
                || GetTilesByRegionId(regionId).TrueForAll(tile => saved.Contains(tile.HexCoords));
        }
    }

    private HashSet<int> RegionsWhere(Func<PlayerData.RegionData, bool> test) =>
        [.. RegionRecords.Where(test).Select(region => region.RegionId)];

    private void ForgetLevel()
    {
        _openedRegions.Clear();
        _celebratedRegions.Clear();
        _openedTiles.Clear();
        _currentOpenedConnections.Clear();
        _currentRewardOnOpenTiles.Clear();
    }

    private void RebuildMap()
    {
        Map.Initialize();
        // The order matters: FixMapSave derives tile flags from the region records corrected here,
        // and OpenSaved then reads both.
        FixRegionRecords();
        FixMapSave(Map);
        OpenDefaults();
        OpenSaved();
        CreateInitialConnections();

        // The first call also makes the offer, as a side effect. It returns false while tiles are
        // still for sale too, hence the further tests before the yacht is shown.
        if (!TryShowNextRegionButton() && AllRegionsAreOpened() && RegionRecords.All(region => region.Completed))
            Game.ShowCanCompleteLevel();
        SetInactiveCountriesOffset();
        TryShowNextCountryOpenButton();
    }

    private void OpenDefaults()
    {
        foreach (var border in Map.Regions.Where(border => border.OpenByDefault))
        {
            _openedRegions.Add(border.RegionId);
            if (Player.UnlockRegion(LevelId, border.RegionId)) AppMetricaEvents.SendLevelStartEvent(LevelId, border.RegionId);
        }
        // IsRegionOpened looks in _openedRegions, so the loop above must have run. Saved regions
        // join only later, in OpenSaved.
        OpenDefaultTiles(IsRegionOpened);
    }

    private void OpenDefaultTiles(Predicate<int> inRegion)
    {
        foreach (var tile in Map.Tiles.Where(tile => tile.OpenByDefault && inRegion(tile.RegionId)))
        {
            _openedTiles.Add(tile.HexCoords);
            Player.UnlockTile(LevelId, tile.HexCoords);
            tile.InitialOpen();
            EventBus.Raise(InGameEvents.OnTileOpened, tile.RegionId, tile.HexCoords, true);
        }
    }

    private void OpenSaved()
    {
        foreach (var region in RegionRecords.Where(region => region.Unlocked).ToList())
        {
            // Default regions were entered by OpenDefaults, and a second entry could distort the
            // count that coins, gems and safes depend on.
            if (!IsRegionOpened(region.RegionId)) _openedRegions.Add(region.RegionId);
            EventBus.Raise(InGameEvents.OnRegionOpen, region.RegionId, true);
        }

        foreach (var coords in SavedTiles.ToList())
        {
            _openedTiles.Add(coords);
            // Saved coordinates without a tile on this map are passed over here, and OpenedTiles
            // filters them out later.
            GetTileByCoords(coords)?.InitialOpen();
        }

        // Must come after the saved tiles are opened, since what is still Disabled by now is what
        // may go on sale.
        var unfinished = _openedRegions.Except(RegionsWhere(region => region.Completed));
        foreach (var tile in unfinished.SelectMany(GetTilesByRegionId))
            if (tile.TileStatus == HexTileStatus.Disabled) tile.TrySetCanBuy();
    }
}
