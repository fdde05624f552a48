namespace Brickvale.Content;

/// <summary>Where the cells of a level lie, and walks over them. A cell has an outer radius of 1 and a corner pointing along Z.</summary>
internal static class HexGrid
{
    public const float CellWidth = 1.7320508f, RowDepth = 1.5f;

    public static IReadOnlyList<HexDirection> Directions { get; } = Enum.GetValues<HexDirection>();

    public static Vector3 Centre(this HexCoordinates cell) => new((cell.X + cell.Z / 2f) * CellWidth, 0, cell.Z * RowDepth);

    public static IEnumerable<HexCoordinates> Neighbours(this HexCoordinates cell) => Directions.Select(side => cell.GetNeighbour(side));

    public static int DistanceTo(this HexCoordinates from, HexCoordinates to) =>
        (Math.Abs(from.X - to.X) + Math.Abs(from.Y - to.Y) + Math.Abs(from.Z - to.Z)) / 2;

    /// <summary>The box around the middles of the cells.</summary>
    public static Bounds Extent(IEnumerable<HexCoordinates> cells) =>
        Bounds.FromCorners(cells.Select(Centre).Aggregate(Vector3.Min), cells.Select(Centre).Aggregate(Vector3.Max));

    /// <summary>Walks outwards by the allowed steps. Gives, for every cell reached, the cell from which it was reached.</summary>
    public static Dictionary<HexCoordinates, HexCoordinates> Flood(HexCoordinates start, Func<HexCoordinates, HexCoordinates, bool> canStep)
    {
        var cameFrom = new Dictionary<HexCoordinates, HexCoordinates> { [start] = start };
        var waiting = new Queue<HexCoordinates>([start]);
        while (waiting.TryDequeue(out var cell))
        {
            foreach (var next in cell.Neighbours())
                if (canStep(cell, next) && cameFrom.TryAdd(next, cell)) waiting.Enqueue(next);
        }
        return cameFrom;
    }

    /// <summary>The closed lines around a set of cells, with the cells on the left: one for each island and one for each lake.</summary>
    /// <param name="inset">How far the lines keep inside the cells.</param>
    public static List<Vector3[]> Outlines(IEnumerable<HexCoordinates> cells, float inset = 0)
    {
        var inside = cells.ToHashSet();
        var edges = inside.SelectMany(cell => Directions.Select(side => (Cell: cell, Side: side)))
            .Where(edge => !inside.Contains(edge.Cell.GetNeighbour(edge.Side)))
            .ToList();
        var walked = new HashSet<(HexCoordinates, HexDirection)>();
        var outlines = new List<Vector3[]>();
        foreach (var first in edges)
        {
            var corners = new List<Vector3>();
            for (var edge = first; walked.Add(edge);)
            {
                var (cell, side) = edge;
                var ahead = cell.GetNeighbour(side.Previous());
                edge = inside.Contains(ahead) ? (ahead, side.Next()) : (cell, side.Previous());

                // The directions of two neighbouring sides add up to a vector as long as a cell is wide.
                var toCorner = (side.GetVectorDirection() + side.Previous().GetVectorDirection()) / CellWidth;
                var outwards = (side.GetVectorDirection() + edge.Side.GetVectorDirection()) / RowDepth;
                corners.Add(cell.Centre() + toCorner - outwards * inset);
            }
            if (corners.Count > 0) outlines.Add([.. corners]);
        }
        return outlines;
    }
}
