namespace Brickvale.Content;

/// <summary>The looks of all map buildings, by building id. Each family lives in a file of its own.</summary>
internal static class BuildingModels
{
    public static IReadOnlyList<BuildingArt> All { get; } =
    [
        .. FarmBuildings.All,
        .. LivestockBuildings.All,
        .. ForestBuildings.All,
        .. FishingBuildings.All,
        .. OilBuildings.All,
        .. MiningBuildings.All,
        .. BankBuildings.All,
        .. JewelBuildings.All,
        .. EnergyBuildings.All,
        .. TownBuildings.All,
        .. NightlifeBuildings.All,
    ];

    public static BuildingArt? Find(string id) => All.FirstOrDefault(art => art.Id == id);
}
