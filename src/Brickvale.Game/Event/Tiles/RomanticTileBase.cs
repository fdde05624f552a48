namespace Brickvale.Game;

/// <summary>What a cell of the land builder's map holds: a tile, or the marker of a free spot.</summary>
internal abstract class RomanticTileBase : Component
{
    /// <summary>The visible part, which is animated while the object itself keeps to its cell.</summary>
    public required SceneObject Body { get; init; }

    public abstract bool IsTile { get; }
}
