namespace Brickvale.Harness;

/// <summary>A spot for the next tile, the steps by which to turn it clockwise, and the points that it scores there.</summary>
internal readonly record struct TileMove(HexCoordinates Spot, int Turns, int Points);

/// <summary>A land builder map as a player has it in mind, for weighing moves without a world.</summary>
internal sealed class LandBuilderPlan
{
    private static readonly HexDirection[] Directions = Enum.GetValues<HexDirection>();

    private readonly Dictionary<HexCoordinates, (RomanticTileTemplate Tile, float Angle)> _tiles = [];

    public IEnumerable<HexCoordinates> FreeSpots => _tiles.Keys.SelectMany(Around).Distinct().Where(spot => !_tiles.ContainsKey(spot));

    public static LandBuilderPlan FromSave()
    {
        var plan = new LandBuilderPlan();
        foreach (var saved in PlayerData.Instance.LandBuilderLevelInfos)
            plan._tiles[saved.Coords] = (EventTiles.Get(saved.PlacedTileId), saved.Angle);
        return plan;
    }

    /// <summary>The points that a way of choosing moves makes over a whole level.</summary>
    public static int Play(RomanticLevelInfo level, Func<LandBuilderPlan, RomanticTileTemplate, TileMove> choose)
    {
        var plan = new LandBuilderPlan { _tiles = { [default] = (level.FirstTile, 0) } };
        int points = 0;
        foreach (var tile in level.TileList)
        {
            var move = choose(plan, tile);
            plan._tiles[move.Spot] = (tile, move.Turns * RomanticTileTemplate.RotationStep);
            points += move.Points;
        }
        return points;
    }

    public int CountNeighbours(HexCoordinates spot) => Around(spot).Count(_tiles.ContainsKey);

    public TileMove Weigh(RomanticTileTemplate tile, HexCoordinates spot, int turns) => new(spot, turns, Directions.Count(direction =>
        _tiles.TryGetValue(spot.GetNeighbour(direction), out var neighbour)
        && Land.Types.Matches(
            tile.GetEdgeTypeByDirection(direction, turns * RomanticTileTemplate.RotationStep),
            neighbour.Tile.GetEdgeTypeByDirection(direction.Opposite(), neighbour.Angle))));

    /// <summary>Every move for a tile, with those that turn it least first.</summary>
    public IEnumerable<TileMove> Moves(RomanticTileTemplate tile) =>
        from turns in (int[])[0, 1, -1, 2, -2, 3]
        from spot in FreeSpots
        select Weigh(tile, spot, turns);

    /// <summary>The move that scores most now, without looking ahead; among equals, the one that keeps the island round.</summary>
    public TileMove BestMove(RomanticTileTemplate tile) => Moves(tile).MaxBy(move => (move.Points, CountNeighbours(move.Spot)));

    private static IEnumerable<HexCoordinates> Around(HexCoordinates cell) => Directions.Select(direction => cell.GetNeighbour(direction));
}
