namespace Brickvale.Game;

/// <summary>The map of a level: its tiles, regions, connections and countries. The collections are live, not copies.</summary>
internal abstract class MapBase : Component
{
    public abstract IReadOnlyDictionary<HexCoordinates, HexTile> TilesDic { get; }

    public abstract IReadOnlyDictionary<int, List<HexTile>> RegionTilesDic { get; }

    public abstract IReadOnlyList<HexTile> Tiles { get; }

    public abstract IReadOnlyList<Border> Regions { get; }

    public abstract IReadOnlyList<ConnectionCoords> Connections { get; init; }

    /// <summary>The regions in the groups in which they are offered. Building records are saved under a section's index.</summary>
    public abstract IReadOnlyList<HexMapDisplay.RegionSection> RegionSections { get; init; }

    /// <summary>The biome groups, or farms, in opening order.</summary>
    public abstract IReadOnlyList<MapProgression> MapProgressionWithFarms { get; init; }

    public abstract TravelYacht? Yacht { get; }

    public abstract IReadOnlyList<HexMapDisplay.ProgressionCountries> CountriesProgressions { get; init; }

    /// <summary>Finds and indexes what stands on the map. Called once per level start, before any query.</summary>
    public abstract void Initialize();
}
