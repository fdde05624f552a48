namespace Brickvale.Game;

/// <summary>The six sides of a cell, clockwise as seen from above.</summary>
internal enum HexDirection
{
    NE = 0,
    E = 1,
    SE = 2,
    SW = 3,
    W = 4,
    NW = 5,
}
