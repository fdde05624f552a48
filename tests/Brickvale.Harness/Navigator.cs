namespace Brickvale.Harness;

/// <summary>Finds a way round the arcade's obstacles as they stand now, on a grid of one unit.</summary>
internal sealed class Navigator
{
    private const float Clearance = Harvester.Radius + .2f;

    private readonly List<Collider> _obstacles = [];

    public Navigator() => Physics.FindNear(new(Worlds.Arcade, new(100)), LayerMask.Of(Layers.Obstacle), _obstacles);

    /// <summary>The corners of a short way. It ends at the goal, or as close to it as the vehicle can get.</summary>
    public List<Vector3> Route(Vector3 from, Vector3 goal)
    {
        if (IsClear(from, goal)) return [goal];
        var cells = Search(new(MathF.Round(from.X), 0, MathF.Round(from.Z)), goal);
        if (IsFree(goal)) cells.Add(goal);

        List<Vector3> corners = [];
        for (int i = 0; i < cells.Count; i++)
            if (i == cells.Count - 1 || !IsClear(from, cells[i + 1])) corners.Add(from = cells[i]);
        return corners;
    }

    private List<Vector3> Search(Vector3 start, Vector3 goal)
    {
        Dictionary<Vector3, (Vector3 From, float Cost)> reached = new() { [start] = (start, 0) };
        PriorityQueue<Vector3, float> open = new([(start, 0)]);
        var closest = start;
        while (Vector3.Distance(closest, goal) > 1 && open.TryDequeue(out var cell, out _))
        {
            if (Vector3.Distance(cell, goal) < Vector3.Distance(closest, goal)) closest = cell;
            for (int i = 0; i < 9; i++)
            {
                var next = cell + new Vector3(i % 3 - 1, 0, i / 3 - 1);
                float cost = reached[cell].Cost + Vector3.Distance(cell, next);
                if (reached.TryGetValue(next, out var known) ? known.Cost <= cost : !IsFree(next)) continue;
                reached[next] = (cell, cost);
                open.Enqueue(next, cost + Vector3.Distance(next, goal));
            }
        }

        List<Vector3> cells = [closest];
        while (cells[0] != start) cells.Insert(0, reached[cells[0]].From);
        return cells;
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        int steps = 1 + (int)(2 * Vector3.Distance(from, to));
        return Enumerable.Range(1, steps).All(step => IsFree(Vector3.Lerp(from, to, (float)step / steps)));
    }

    private bool IsFree(Vector3 point) => ArcadePlan.Grounds.Contains(point - Worlds.Arcade)
        && _obstacles.TrueForAll(obstacle => (obstacle.ClosestPoint(point + Vector3.UnitY) - point).Flat().Length() >= Clearance);
}
