namespace Brickvale.Game;

/// <summary>A biome group, or farm: the regions that lead up to one hub, and the pictures at the two ends of its progress bar.</summary>
internal sealed class MapProgression
{
    public required Sprite CurrentBiomImage { get; init; }

    /// <summary>With none, the progress bar stays hidden during this step.</summary>
    public required Sprite? NextBiomImage { get; init; }

    public required IReadOnlyList<int> RegionIds { get; init; }
}
