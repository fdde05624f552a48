namespace Brickvale.Game;

/// <summary>A map made of the tiles, borders and yacht below its object.</summary>
internal sealed class HexMapDisplay : MapBase
{
    /// <summary>Every walk over neighbours, such as a hub's waves, sees them in this order.</summary>
    private static readonly HexDirection[] NeighbourOrder =
        [HexDirection.W, HexDirection.E, HexDirection.SW, HexDirection.NE, HexDirection.SE, HexDirection.NW];

    private readonly Dictionary<HexCoordinates, HexTile> _tilesDic = [];
    private readonly Dictionary<int, List<HexTile>> _regionTilesDic = [];
    private List<HexTile> _tiles = [];
    private List<Border> _regions = [];
    private TravelYacht? _yacht;

    public override IReadOnlyList<ConnectionCoords> Connections { get; init; } = [];

    public override IReadOnlyList<RegionSection> RegionSections { get; init; } = [];

    public override IReadOnlyList<MapProgression> MapProgressionWithFarms { get; init; } = [];

    public override IReadOnlyList<ProgressionCountries> CountriesProgressions { get; init; } = [];

    public override IReadOnlyDictionary<HexCoordinates, HexTile> TilesDic => _tilesDic;

    public override IReadOnlyDictionary<int, List<HexTile>> RegionTilesDic => _regionTilesDic;

    public override IReadOnlyList<HexTile> Tiles => _tiles;

    public override IReadOnlyList<Border> Regions => _regions;

    public override TravelYacht? Yacht => _yacht;

    public override void Initialize()
    {
        _tiles = Object.GetAllInChildren<HexTile>();
        _tilesDic.Clear();
        _regionTilesDic.Clear();
        foreach (var tile in _tiles)
        {
            _tilesDic.Add(tile.HexCoords, tile);
            tile.Initialize();
            if (!_regionTilesDic.TryGetValue(tile.RegionId, out var region)) _regionTilesDic[tile.RegionId] = region = [];
            region.Add(tile);
        }

        foreach (var tile in _tiles)
        {
            var around = NeighbourOrder.Select(side => _tilesDic.GetValueOrDefault(tile.HexCoords.GetNeighbour(side)));
            tile.SetNeighbours(around.OfType<HexTile>());
        }

        _regions = Object.GetAllInChildren<Border>(includeInactive: true);
        _yacht = Object.GetInChildren<TravelYacht>();
    }

    /// <summary>Regions that may be opened in any order, before those of the next section.</summary>
    internal sealed class RegionSection
    {
        public required IReadOnlyList<int> Regions { get; init; }
    }

    /// <summary>A country: some biome groups that lie under clouds until the countries before them are complete.</summary>
    internal sealed class ProgressionCountries
    {
        public string Name { get; init; } = "";

        public int KeysToUnlock { get; init; }

        public float ZoomForOpening { get; init; } = 12;

        /// <summary>How far the country's tiles are displaced while it is locked.</summary>
        public Vector3 OffsetWhenInactive { get; init; }

        public CountryOpenUi? Ui { get; init; }

        public ParticleSystem? CloudsParticles { get; init; }

        public required SceneObject CenterForCamera { get; init; }

        /// <summary>Indexes into <see cref="MapProgressionWithFarms"/>.</summary>
        public required IReadOnlyList<int> FarmIndexes { get; init; }
    }
}
