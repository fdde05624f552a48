namespace Brickvale.Game;

/// <summary>One cell of the land builder's map, with the degrees by which its tile is turned clockwise.</summary>
internal readonly record struct RomanticTileInfo(RomanticTileBase CurrentTile, float TileRotation = 0);
