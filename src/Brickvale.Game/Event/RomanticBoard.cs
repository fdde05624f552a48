namespace Brickvale.Game;

/// <summary>The cells of a land builder map: where they lie, the tiles on them, and a free-spot marker beside every tile.</summary>
internal sealed class RomanticBoard(SceneObject mapCenter, float hexOuterRadius, Template<RomanticCanPlaceTile> canPlaceTilePrefab)
{
    private const float InnerToOuterRadius = .8660254f;

    private readonly Dictionary<HexCoordinates, RomanticTileInfo> _tiles = [];

    public float HexInnerRadius => hexOuterRadius * InnerToOuterRadius;

    public IReadOnlyDictionary<HexCoordinates, RomanticTileInfo> Tiles => _tiles;

    public IEnumerable<RomanticCanPlaceTile> Markers => _tiles.Values.Select(cell => cell.CurrentTile).OfType<RomanticCanPlaceTile>();

    /// <summary>The mean position of the tiles and the markers alike.</summary>
    public Vector3 Centroid => _tiles.Keys.Aggregate(Vector3.Zero, (sum, cell) => sum + GetTilePosition(cell)) / Math.Max(1, _tiles.Count);

    public Vector3 GetTilePosition(HexCoordinates coords)
    {
        var offset = HexCoordinates.ToOffsetCoordinates(coords.X, coords.Z);
        return GetTilePosition(offset.X, offset.Z);
    }

    /// <summary>The world position of a column and a row; odd rows are shifted by half a cell.</summary>
    public Vector3 GetTilePosition(int x, int z) =>
        mapCenter.Position + new Vector3((x + z * .5f - z / 2) * 2 * HexInnerRadius, 0, z * 1.5f * hexOuterRadius);

    /// <summary>Lays a tile on a cell, in place of its marker.</summary>
    public void Put(RomanticTile tile, HexCoordinates coords, float angle)
    {
        if (_tiles.TryGetValue(coords, out var replaced)) replaced.CurrentTile.Object.Destroy();
        _tiles[coords] = new(tile, angle);
        tile.Position = GetTilePosition(coords);
        tile.Object.EulerAngles = new(0, angle, 0);
        tile.OnTilePlaced();
    }

    /// <summary>Puts a marker on every empty cell around this one, and returns the new markers.</summary>
    public List<RomanticCanPlaceTile> CheckCanPlaceNeighbours(HexCoordinates coords)
    {
        var added = new List<RomanticCanPlaceTile>();
        foreach (var direction in Enum.GetValues<HexDirection>())
        {
            var neighbour = coords.GetNeighbour(direction);
            if (_tiles.ContainsKey(neighbour)) continue;
            var marker = canPlaceTilePrefab.Spawn(GetTilePosition(neighbour), parent: mapCenter);
            marker.SetCoords(neighbour);
            _tiles[neighbour] = new(marker);
            added.Add(marker);
        }
        return added;
    }

    /// <summary>The edge that the neighbour in a direction shows to this cell; none where no tile lies.</summary>
    public string? GetOpositEdgeType(HexCoordinates coords, HexDirection direction) =>
        _tiles.GetValueOrDefault(coords.GetNeighbour(direction)) is { CurrentTile: RomanticTile neighbour, TileRotation: var rotation }
            ? neighbour.GetEdgeTypeByDirection(direction.Opposite(), rotation)
            : null;

    public void Clear()
    {
        foreach (var cell in _tiles.Values) cell.CurrentTile.Object.Destroy();
        _tiles.Clear();
    }
}
