/*
 * Keeps the ice blocks of each frozen region and the time from which the next freeze is allowed.
 * FreezeRegion picks a completed region at random and files its new blocks under the region's id;
 * a broken FrozenObject hands itself back through RemoveFreezing. FrozenObjectsChanged reports
 * changes in the set of frozen regions, not single blocks, and FreezingHelperUi follows it.
 * FreezeRegion does not test the wait or the limits, so its caller has to ask CanFreezeRegion
 * first.
 */
namespace Brickvale.Game;

/// <summary>Puts an ice block on every building of a completed region. Dormant: nothing in play starts a freeze.</summary>
internal sealed class FreezingManager : Singleton<FreezingManager>
{
    /// <summary>
    /// A region has an entry only while at least one of its blocks stands, so Count is the number
    /// of frozen regions.
    /// </summary>
    private readonly Dictionary<int, List<FrozenObject>> _frozenTiles = [];
    private float _timeToFreeze;

    public required float DelayBetweenFreezing { get; init; }

    public required Template<FrozenObject> FreezeObject { get; init; }

    public int UnlockedRegionsToStartFreezing { get; init; } = 3;

    public int MaxFrozenRegions { get; init; } = 2;

    /// <summary>The standing blocks of each frozen region.</summary>
    public IReadOnlyDictionary<int, List<FrozenObject>> FrozenTiles => _frozenTiles;

    private static PlayerData Player => PlayerData.Instance;

    public bool CanFreezeRegion() => Time.Now >= _timeToFreeze
        && _frozenTiles.Count < MaxFrozenRegions
        && Player.GetUnlockedRegionsCount() >= UnlockedRegionsToStartFreezing;

    /// <summary>Freezes one of the level's completed regions, if any is left to freeze.</summary>
    public void FreezeRegion()
    {
        int levelId = GameManager.Instance.GetCurrentLevelId();
        var candidates = Player.RegionDatas.FindAll(
            region => region.LevelId == levelId && region.Completed && !_frozenTiles.ContainsKey(region.RegionId));
        // Leaves before PostponeFreezing, so finding nothing to freeze does not restart the wait.
        if (candidates.Count == 0) return;

        int regionId = candidates[Rng.Range(0, candidates.Count)].RegionId;
        List<FrozenObject> blocks = [];
        foreach (var tile in GameplayManager.Instance.GetTilesByRegionId(regionId))
            if (tile.Content is not null) FreezeTile(tile, blocks);

        // A region without a block could never thaw.
        if (blocks.Count > 0)
        {
            _frozenTiles[regionId] = blocks;
            EventBus.Raise(InGameEvents.FrozenObjectsChanged);
        }
        PostponeFreezing();
    }

    public void RemoveFreezing(FrozenObject frozenObject)
    {
        // The tests run in order, so a block that is no longer listed changes nothing here. Of
        // three blocks, the first two removals keep the entry and the third drops it.
        if (_frozenTiles.TryGetValue(frozenObject.RegionId, out var blocks) && blocks.Remove(frozenObject) && blocks.Count == 0)
        {
            _frozenTiles.Remove(frozenObject.RegionId);
            EventBus.Raise(InGameEvents.FrozenObjectsChanged);
        }
        // Each broken block restarts the wait, so the next freeze is counted from the last block
        // to fall.
        PostponeFreezing();
    }

    /// <summary>The wait for the first freeze begins with the region that allows it.</summary>
    public void OnRegionOpen(int regionId, bool force)
    {
        // An exact match on purpose of the wait: at the default of 3, a call with four regions
        // unlocked leaves the running wait alone.
        if (Player.GetUnlockedRegionsCount() == UnlockedRegionsToStartFreezing) PostponeFreezing();
    }

    public int GetRewardForTapOnFreezingObject() => GameplayManager.Instance.GetTapOnFrozenObjectReward();

    public void Deinitialize()
    {
        // Destroys the blocks directly, because RemoveFreezing would change the lists while they
        // are being walked. The event follows the clearing, so listeners see a count of zero.
        foreach (var block in _frozenTiles.Values.SelectMany(blocks => blocks)) block.Object.Destroy();
        _frozenTiles.Clear();
        EventBus.Raise(InGameEvents.FrozenObjectsChanged);
    }

    protected override void OnStart() => PostponeFreezing();

    private void FreezeTile(HexTile hexTile, List<FrozenObject> frozenObjects)
    {
        // Called only for tiles with content, which is why ContentGo is taken to be present.
        // RemoveFreezing later finds the entry by the RegionId set here.
        var block = FreezeObject.Spawn(hexTile.ContentGo!.Position);
        block.RegionId = hexTile.RegionId;
        frozenObjects.Add(block);
    }

    private void PostponeFreezing() => _timeToFreeze = Time.Now + DelayBetweenFreezing;
}
