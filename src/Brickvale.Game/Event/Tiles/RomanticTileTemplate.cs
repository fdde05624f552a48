namespace Brickvale.Game;

/// <summary>One kind of tile: what the rules know about it without building one, and how to build it.</summary>
internal sealed class RomanticTileTemplate
{
    /// <summary>The turn, in degrees, that brings each edge to the place of the next.</summary>
    public const float RotationStep = 60;

    /// <summary>Names the kind in saves.</summary>
    public required string TileId { get; init; }

    /// <summary>The six edges of the unturned tile, indexed by <see cref="HexDirection"/>.</summary>
    public required IReadOnlyList<string> EdgeTypes { get; init; }

    /// <summary>Builds a tile of this kind, outside the world.</summary>
    public required Func<RomanticTileTemplate, RomanticTile> Prefab { get; init; }

    /// <summary>What stands for the tile in the queue.</summary>
    public required Template<Component> UIQueuePrefab { get; init; }

    /// <summary>The edge that faces a direction once the tile is turned clockwise by so many degrees.</summary>
    public string GetEdgeTypeByDirection(HexDirection direction, float yRotation)
    {
        int steps = (int)MathF.Round(Geometry.Repeat(yRotation, 360) / RotationStep);
        for (int i = 0; i < steps; i++) direction = direction.Previous();
        return EdgeTypes.ElementAtOrDefault((int)direction) ?? "";
    }

    public RomanticTile Spawn(SceneObject parent)
    {
        var tile = Prefab(this);
        tile.Object.Spawn(parent);
        return tile;
    }
}
