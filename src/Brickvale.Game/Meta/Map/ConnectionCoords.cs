namespace Brickvale.Game;

/// <summary>A link of the level: goods flow from the first tile to the last.</summary>
internal readonly record struct ConnectionCoords(HexCoordinates FirstCoords, HexCoordinates LastCoords);
