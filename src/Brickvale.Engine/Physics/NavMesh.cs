namespace Brickvale.Engine;

/// <summary>Level ground as a grid of square cells that begins at its object's position. An obstacle bars its cells.</summary>
public sealed class NavMesh : Tracked<NavMesh>
{
    private static readonly Vector2Int[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    private readonly List<Collider> _near = [];

    /// <summary>How many cells there are along X and along Z.</summary>
    public required Vector2Int Cells { get; init; }

    public required LayerMask Obstacles { get; init; }

    public float CellSize { get; init; } = .5f;

    /// <summary>The nearest walkable point of any mesh within that distance.</summary>
    public static Vector3? SamplePosition(Vector3 point, float maxDistance)
    {
        Vector3? nearest = null;
        foreach (var mesh in All)
        {
            var (min, max) = (mesh.CellAt(point - new Vector3(maxDistance)), mesh.CellAt(point + new Vector3(maxDistance)));
            for (int x = Math.Max(min.X, 0); x <= Math.Min(max.X, mesh.Cells.X - 1); x++)
            {
                for (int z = Math.Max(min.Y, 0); z <= Math.Min(max.Y, mesh.Cells.Y - 1); z++)
                {
                    var floor = mesh.FloorOf(new(x, z));
                    var candidate = Vector3.Clamp(point, floor.Min, floor.Max);
                    float distance = Vector3.Distance(point, candidate);
                    if (distance <= maxDistance && mesh.IsWalkable(new(x, z))) (nearest, maxDistance) = (candidate, distance);
                }
            }
        }
        return nearest;
    }

    /// <summary>The middles of the cells of a shortest way between two points, whatever their height; null if there is none.</summary>
    public static List<Vector3>? CalculatePath(Vector3 start, Vector3 end)
    {
        foreach (var mesh in All)
            if (mesh.Search(mesh.CellAt(start), mesh.CellAt(end)) is { } path) return path;
        return null;
    }

    // Breadth first from the end, so that the links lead from the start in walking order.
    private List<Vector3>? Search(Vector2Int start, Vector2Int end)
    {
        if (!IsWalkable(end)) return null;
        var onward = new Dictionary<Vector2Int, Vector2Int> { [end] = end };
        var frontier = new Queue<Vector2Int>([end]);
        while (!onward.ContainsKey(start))
        {
            if (!frontier.TryDequeue(out var cell)) return null;
            foreach (var step in Steps)
            {
                var next = new Vector2Int(cell.X + step.X, cell.Y + step.Y);
                if (IsWalkable(next) && onward.TryAdd(next, cell)) frontier.Enqueue(next);
            }
        }

        List<Vector3> path = [FloorOf(start).Center];
        for (var cell = start; cell != end; cell = onward[cell]) path.Add(FloorOf(onward[cell]).Center);
        return path;
    }

    private bool IsWalkable(Vector2Int cell)
    {
        if (cell.X < 0 || cell.Y < 0 || cell.X >= Cells.X || cell.Y >= Cells.Y) return false;
        _near.Clear();
        Physics.FindNear(FloorOf(cell) with { Extents = new(CellSize / 2) }, Obstacles, _near);
        return _near.TrueForAll(static collider => collider.IsTrigger);
    }

    private Vector2Int CellAt(Vector3 point)
    {
        var local = (point - Position) / CellSize;
        return new((int)MathF.Floor(local.X), (int)MathF.Floor(local.Z));
    }

    // A hair smaller than the cell, so that a point on its rim still counts as in it.
    private Bounds FloorOf(Vector2Int cell) =>
        new(Position + new Vector3(cell.X + .5f, 0, cell.Y + .5f) * CellSize, new Vector3(.499f, 0, .499f) * CellSize);
}
