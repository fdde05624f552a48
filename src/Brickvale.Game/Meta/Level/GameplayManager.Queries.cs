namespace Brickvale.Game;

// Questions about the map. Between levels they answer as for an empty one.
internal sealed partial class GameplayManager
{
    private IReadOnlyList<MapProgression> Farms => _map?.MapProgressionWithFarms ?? [];

    private IReadOnlyList<Border> Borders => _map?.Regions ?? [];

    public HexTile? GetTileByCoords(HexCoordinates coords) => _map?.TilesDic.GetValueOrDefault(coords);

    public List<HexTile> GetTilesByRegionId(int regionId) => [.. _map?.RegionTilesDic.GetValueOrDefault(regionId) ?? []];

    public List<MapProgression> GetMapProgressionWithFarm() => [.. Farms];

    public IEnumerable<HexTile> GetBuyableTiles() => (_map?.Tiles ?? []).Where(tile => tile.TileStatus == HexTileStatus.CanBuy);

    public IEnumerable<RegionOpenUi> GetOfferedRegions() =>
        Borders.Select(border => border.Object.GetInChildren<RegionOpenUi>()).OfType<RegionOpenUi>().Where(button => button.IsOffered);

    /// <returns>-1 for a region that is in no section.</returns>
    public int GetSectionIndexByRegionId(int regionId) =>
        IndexOfGroup(_map?.RegionSections ?? [], static section => section.Regions, regionId);

    public Vector3 GetCenterOfRegion(int regionId) => FindBorder(regionId)?.GetCenterPoint() ?? Vector3.Zero;

    /// <summary>The centre of the highest-numbered opened region.</summary>
    public Vector3 GetCurrentRegionCenterPosition() => GetCenterOfRegion(_openedRegions.DefaultIfEmpty().Max());

    /// <summary>The borders of all regions but those that are begun and not finished.</summary>
    public List<Border> GetCompletedBorders()
    {
        var unfinished = RegionsWhere(region => !region.Completed);
        return [.. Borders.Where(border => !unfinished.Contains(border.RegionId))];
    }

    /// <summary>The biome group is the first, or the one before it is complete.</summary>
    public bool BiomIsOpenedByBiomIndex(int biomIndex) => biomIndex == 0 || Farms[biomIndex - 1].RegionIds.All(IsRegionCompleted);

    public bool BiomIsOpened(int regionId) => FarmIndexOf(regionId) is >= 0 and var farm && BiomIsOpenedByBiomIndex(farm);

    public Material GetDisabledTileMaterial(int regionId) =>
        DisabledTileMaterials[Math.Max(0, FarmIndexOf(regionId)) % DisabledTileMaterials.Count];

    /// <summary>The buildings that work on what others send them.</summary>
    public List<EnvironmentBase> GetAllProducingBuisinesses() =>
        _map?.Object.GetAllInChildren<EnvironmentBase>(includeInactive: true)
            .FindAll(building => building.CanProduceOnlyWhenAnyConnection) ?? [];

    public List<EnvironmentBase> GetAllProducingBuisinessHubs() => GetAllProducingBuisinesses().FindAll(building => building.IsHub);

    /// <summary>The same without the hubs, within a region's biome group.</summary>
    public List<EnvironmentBase> GetAllProducingBuisinessIconsForCurrentProgression(int region)
    {
        var allowed = FarmIndexOf(region) is >= 0 and var farm ? Farms[farm].RegionIds : Borders.Select(border => border.RegionId);
        return GetAllProducingBuisinesses().FindAll(building => !building.IsHub && allowed.Contains(building.RegionId));
    }

    // Asked for every token that lands, hence no LINQ.
    private static int IndexOfGroup<T>(IReadOnlyList<T> groups, Func<T, IReadOnlyList<int>> regionsOf, int regionId)
    {
        for (int i = 0; i < groups.Count; i++)
            if (regionsOf(groups[i]).Contains(regionId)) return i;
        return -1;
    }

    private int FarmIndexOf(int regionId) => IndexOfGroup(Farms, static farm => farm.RegionIds, regionId);

    private Border? FindBorder(int regionId) => Borders.FirstOrDefault(border => border.RegionId == regionId);

    private IEnumerable<HexTile> OpenedTiles() => _openedTiles.Select(GetTileByCoords).OfType<HexTile>();

    private bool HasBuyableTile() => GetBuyableTiles().Any();
}
