namespace Brickvale.Game;

/// <summary>One land builder puzzle: the tile at the centre and the fixed sequence to lay around it.</summary>
internal sealed class RomanticLevelInfo
{
    /// <summary>Names the level in saves and in analytics.</summary>
    public required string Id { get; init; }

    /// <summary>The points that earn a skipit on top of the money.</summary>
    public int PointsToWin { get; init; } = 10;

    public required RomanticTileTemplate FirstTile { get; init; }

    public required IReadOnlyList<RomanticTileTemplate> TileList { get; init; }

    public RomanticTileTemplate? GetTileByIndex(int index) => TileList.ElementAtOrDefault(index);
}
