namespace Brickvale.Game;

/// <summary>Every kind of tile, for rebuilding a saved map from its tile ids.</summary>
internal sealed class LandBuilderTilesDatabase
{
    public required IReadOnlyList<RomanticTileTemplate> Tiles { get; init; }

    public RomanticTileTemplate? Find(string tileId) => Tiles.FirstOrDefault(tile => tile.TileId == tileId);
}
