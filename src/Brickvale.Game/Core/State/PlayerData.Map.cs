/*
 * Finds, creates and changes the records of map progress. The lists are searched by a key of one
 * or more fields, and a missing record is appended with its starting values. Some lookups save
 * what they append, while others leave that to the change that follows or to the next write. Flags
 * that are set only once go through SetOnce, which saves only on a real change.
 */
namespace Brickvale.Game;

// Tiles, regions, buildings, upgrades, perks and trucks. A lookup creates the record that it misses, unless it can return null.
internal sealed partial class PlayerData
{
    /// <summary>
    /// Only X and Z identify a cell within its level. A tile created here is not saved by the
    /// lookup, so even a query can lengthen the list.
    /// </summary>
    public TileData GetTileData(int levelId, HexCoordinates hexCoordinates)
    {
        var coords = new Vector2Int(hexCoordinates.X, hexCoordinates.Z);
        return TileDatas.FindBy((levelId, coords), static tile => (tile.LevelId, tile.HexCoords))
            ?? Append(TileDatas, new() { LevelId = levelId, HexCoords = coords });
    }

    /// <summary>
    /// The reference leads into the stored record, so SetOnce changes the list's own data.
    /// Unlocking a tile again neither changes nor saves anything.
    /// </summary>
    public void UnlockTile(int levelId, HexCoordinates hexCoordinates) => SetOnce(ref GetTileData(levelId, hexCoordinates).Unlocked);

    public RegionData GetRegionData(int levelId, int regionId) =>
        RegionDatas.FindBy((levelId, regionId), static region => (region.LevelId, region.RegionId))
        ?? Append(RegionDatas, new() { LevelId = levelId, RegionId = regionId });

    /// <returns>Whether the region was still locked.</returns>
    public bool UnlockRegion(int levelId, int regionId) => SetOnce(ref GetRegionData(levelId, regionId).Unlocked);

    /// <returns>Whether the region was not yet complete.</returns>
    public bool CompleteRegion(int levelId, int regionId) => SetOnce(ref GetRegionData(levelId, regionId).Completed);

    /// <summary>The keys that the player has earned, on all levels together.</summary>
    public int GetCompletedRegionsCount() => CountRegions(static region => region.Completed);

    public int GetUnlockedRegionsCount() => CountRegions(static region => region.Unlocked);

    public int CountRegions(Func<RegionData, bool> counts)
    {
        int count = 0;
        foreach (var region in RegionDatas)
            if (counts(region)) count++;
        return count;
    }

    /// <summary>
    /// Returns null for a section without such a building and adds nothing, unlike
    /// CreateEnvironmentData.
    /// </summary>
    public EnvironmentData? GetEnvironmentData(string envId, int levelId, int sectionIndex) =>
        EnvironmentDatas.FindBy((envId, levelId, sectionIndex), static data => (data.EnvironmentId, data.LevelId, data.SectionIndex));

    /// <summary>Finds the record, or starts it one level above the best building of its kind on any map.</summary>
    public EnvironmentData CreateEnvironmentData(string envId, int levelId, int sectionIndex) =>
        GetEnvironmentData(envId, levelId, sectionIndex) ?? AppendAndSave(EnvironmentDatas, new()
        {
            EnvironmentId = envId,
            LevelId = levelId,
            SectionIndex = sectionIndex,
            Level = HighestLevelOf(envId) + 1,
        });

    /// <summary>
    /// A type without a case changes no level, yet the save and the event still follow.
    /// </summary>
    public void UpgradeMetaLevel(MetaUpgradeType metaType)
    {
        switch (metaType)
        {
            case MetaUpgradeType.Speed: SpeedUpgradeLevel++; break;
            case MetaUpgradeType.Income: IncomeUpgradeLevel++; break;
            case MetaUpgradeType.OfflineEarning: OfflineEarningUpgradeLevel++; break;
        }
        Save();
        EventBus.Raise(InGameEvents.OnMetaUpgrade, metaType);
    }

    /// <summary>
    /// A new perk starts at level 0, so the first AddPerkLevel brings it to 1.
    /// </summary>
    public PerkData GetPerkData(int perkId) =>
        PerkDatas.FindBy(perkId, static perk => perk.PerkId) ?? AppendAndSave(PerkDatas, new() { PerkId = perkId });

    public void AddPerkLevel(int perkId)
    {
        GetPerkData(perkId).Level++;
        Save();
        EventBus.Raise(InGameEvents.PerkLevelChanged);
    }

    public MetaTrucksInfo GetMetaTruckInfo(int levelId) =>
        MetaTrucksInfos.FindBy(levelId, static info => info.LevelId) ?? Append(MetaTrucksInfos, new() { LevelId = levelId });

    /// <summary>
    /// Asking about a level without a record appends one with zero trucks, so this must not be
    /// called while MetaTrucksInfos is being enumerated.
    /// </summary>
    public int GetMetaTrucksCount(int levelId) => GetMetaTruckInfo(levelId).TrucksCount;

    /// <summary>The trucks of all maps together.</summary>
    public int GetMetaTrucksCount() => SafeMath.ToInt(MetaTrucksInfos.Sum(static info => (long)info.TrucksCount));

    public void AddMetaTruckCount(int levelId)
    {
        GetMetaTruckInfo(levelId).TrucksCount++;
        Save();
    }

    /// <summary>The caller saves, once the points are counted too.</summary>
    public void PlaceLandBuilderTile(HexCoordinates coords, string tileId, float angle) =>
        LandBuilderLevelInfos.Add(new() { Coords = coords, PlacedTileId = tileId, Angle = angle });

    /// <summary>
    /// Leaves saving to the caller or to the next write. AppendAndSave is for records that should
    /// be written without waiting for a further change.
    /// </summary>
    private static T Append<T>(List<T> records, T record)
    {
        records.Add(record);
        return record;
    }

    private T AppendAndSave<T>(List<T> records, T record)
    {
        records.Add(record);
        Save();
        return record;
    }

    /// <summary>
    /// The cast to a nullable int makes Max return null for an empty sequence instead of throwing.
    /// Buildings at levels 2 and 5 give 5, so CreateEnvironmentData starts the next at 6; with
    /// none, the result is 0 and the first starts at 1.
    /// </summary>
    private int HighestLevelOf(string envId) =>
        EnvironmentDatas.Where(data => data.EnvironmentId == envId).Max(data => (int?)data.Level) ?? 0;

    /// <summary>
    /// Returns true only for the call that changes the flag, so callers can tie a one-time effect
    /// to it. It raises no event.
    /// </summary>
    private bool SetOnce(ref bool flag)
    {
        if (flag) return false;
        flag = true;
        Save();
        return true;
    }
}
