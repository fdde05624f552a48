namespace Brickvale.Game;

/// <summary>A board without rules, for looking at a level's first tile in a scene of its own.</summary>
internal sealed class RomanticMap : Component
{
    private const float StartDelay = 3;

    public required RomanticLevelInfo StartLevel { get; init; }

    public required SceneObject MapCenter { get; init; }

    public float HexOuterRadius { get; init; } = 10;

    public required Template<RomanticCanPlaceTile> CanPlaceTilePrefab { get; init; }

    public RomanticBoard Board => field ??= new(MapCenter, HexOuterRadius, CanPlaceTilePrefab);

    /// <summary>Lays another first tile on the marker's cell.</summary>
    public void TryPlaceTile(RomanticCanPlaceTile marker) => PlaceFirstTile(marker.Coords);

    protected override void OnStart() => Delay.Call(StartDelay, () => PlaceFirstTile(default)).BoundTo(this);

    private void PlaceFirstTile(HexCoordinates coords)
    {
        Board.Put(StartLevel.FirstTile.Spawn(MapCenter), coords, angle: 0);
        Board.CheckCanPlaceNeighbours(coords);
    }
}
