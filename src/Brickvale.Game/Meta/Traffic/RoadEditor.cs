namespace Brickvale.Game;

/// <summary>The roads of a level: which tiles carry one, and which neighbours are not joined.</summary>
internal sealed class RoadEditor : Component
{
    public required IReadOnlyList<HexCoordinates> RoadCoords { private get; init; }

    public IReadOnlyList<DisableRoute> DisabledRoads { get; init; } = [];

    public List<HexCoordinates> GetRoadTilesCoords() => [.. RoadCoords];

    public bool IsTileCoordRoad(HexCoordinates coords) => RoadCoords.Contains(coords);

    public bool IsBlocked(HexCoordinates from, HexCoordinates to) =>
        DisabledRoads.Contains(new(from, to)) || DisabledRoads.Contains(new(to, from));

    /// <summary>Two neighbouring road tiles between which no truck passes, in either direction.</summary>
    internal readonly record struct DisableRoute(HexCoordinates FirstCoord, HexCoordinates SecondCoord);
}
