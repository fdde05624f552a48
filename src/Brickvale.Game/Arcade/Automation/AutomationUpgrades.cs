namespace Brickvale.Game;

/// <summary>The upgrades of an area. Every station has its own balance rows; processing buildings share those of their type.</summary>
internal static class AutomationUpgrades
{
    public static ArcadeUpgrade StationSpeed(string areaId) => new(areaId, "speed");

    public static ArcadeUpgrade StationStore(string areaId) => new(areaId, "store");

    public static ArcadeUpgrade BuildingTime(string areaId) => new(areaId, "time", GetAreaType(areaId));

    public static ArcadeUpgrade BuildingStore(string areaId) => new(areaId, "store", GetAreaType(areaId));

    /// <summary>The id before its first underscore.</summary>
    public static string GetAreaType(string areaId) => areaId.Split('_')[0];
}
