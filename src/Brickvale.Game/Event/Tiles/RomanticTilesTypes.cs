namespace Brickvale.Game;

/// <summary>The kinds of land that a tile's edge can be, and which of them go together.</summary>
internal sealed class RomanticTilesTypes
{
    public required IReadOnlyList<string> Types { get; init; }

    /// <summary>The kind that matches every other.</summary>
    public string UniqueTileType { get; init; } = "unique";

    /// <param name="neighbourEdge">None or empty where there is nothing to match.</param>
    public bool Matches(string edge, string? neighbourEdge) =>
        !string.IsNullOrEmpty(neighbourEdge) && (edge == neighbourEdge || edge == UniqueTileType || neighbourEdge == UniqueTileType);
}
