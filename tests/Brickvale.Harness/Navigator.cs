/*
 * Plans a drive as a list of corner points. The constructor gathers the colliders near the arcade
 * once and decides which fields to spare. RouteFrom first tries the straight line; if that is
 * blocked, Search runs an A* search over the grid, and its cells are then thinned out to corners.
 * IsFree is a hard limit, while IsInField only makes a cell dearer for the search but blocks a
 * straight line.
 */
namespace Brickvale.Harness;

/// <summary>
/// Finds a way round the arcade's obstacles as they stand now, on a grid of one unit. It keeps out of the fields where it can, since
/// driving through one harvests it.
/// </summary>
internal sealed class Navigator
{
    /// <summary>
    /// A step into a spared field costs eight times its length, so a detour wins if it adds fewer
    /// than seven units per unit driven there.
    /// </summary>
    private const float Clearance = Harvester.Radius + .2f, FieldMargin = 1.5f, FieldToll = 8;

    private readonly List<Collider> _obstacles = [];
    private readonly Vector3 _goal;
    private readonly Plot[] _fieldsToSpare;

    public Navigator(Vector3 goal)
    {
        Physics.FindNear(new(Worlds.Arcade, new(100)), LayerMask.Of(Layers.Obstacle), _obstacles);
        // A field that holds the goal is not spared, since the route has to enter it.
        Plot[] fields = [ArcadePlan.WoodField, ArcadePlan.BerriesField, ArcadePlan.WheyField];
        (_goal, _fieldsToSpare) = (goal, Array.FindAll(fields, field => !field.Contains(goal - Worlds.Arcade)));
    }

    /// <summary>The corners of a short way. It ends at the goal, or as close to it as the vehicle can get.</summary>
    public List<Vector3> RouteFrom(Vector3 from)
    {
        if (IsClear(from, _goal)) return [_goal];
        var cells = Search(new(MathF.Round(from.X), 0, MathF.Round(from.Z)));
        if (IsFree(_goal)) cells.Add(_goal);

        List<Vector3> corners = [];
        // A cell becomes a corner when the one after it is out of clear reach from the last
        // corner. If cells 0 to 3 can be reached straight and cell 4 cannot, cell 3 is kept and
        // the view goes on from there.
        for (int i = 0; i < cells.Count; i++)
            if (i == cells.Count - 1 || !IsClear(from, cells[i + 1])) corners.Add(from = cells[i]);
        return corners;
    }

    private List<Vector3> Search(Vector3 start)
    {
        // The start is entered without a test, so a vehicle standing too near an obstacle can
        // still leave. It is its own predecessor, which ends the walk back.
        Dictionary<Vector3, (Vector3 From, float Cost)> reached = new() { [start] = (start, 0) };
        PriorityQueue<Vector3, float> open = new([(start, 0)]);
        var closest = start;
        while (Vector3.Distance(closest, _goal) > 1 && open.TryDequeue(out var cell, out _))
        {
            if (Vector3.Distance(cell, _goal) < Vector3.Distance(closest, _goal)) closest = cell;
            for (int i = 0; i < 9; i++)
            {
                // The nine values of i give offsets from -1 to 1 on both axes. For i = 4 the cell
                // meets itself at equal cost and is skipped below.
                var next = cell + new Vector3(i % 3 - 1, 0, i / 3 - 1);
                float cost = reached[cell].Cost + Vector3.Distance(cell, next) * (IsInField(next) ? FieldToll : 1);
                if (reached.TryGetValue(next, out var known) ? known.Cost <= cost : !IsFree(next)) continue;
                reached[next] = (cell, cost);
                open.Enqueue(next, cost + Vector3.Distance(next, _goal));
            }
        }

        List<Vector3> cells = [closest];
        while (cells[0] != start) cells.Insert(0, reached[cells[0]].From);
        return cells;
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        // Samples lie less than half a unit apart: a distance of 3 gives 7 steps. The starting
        // point itself is not tested.
        int steps = 1 + (int)(2 * Vector3.Distance(from, to));
        return Enumerable.Range(1, steps).Select(step => Vector3.Lerp(from, to, (float)step / steps))
            .All(at => IsFree(at) && !IsInField(at));
    }

    private bool IsInField(Vector3 point) => Array.Exists(_fieldsToSpare, field => field.Contains(point - Worlds.Arcade, FieldMargin));

    private bool IsFree(Vector3 point) => ArcadePlan.Grounds.Contains(point - Worlds.Arcade)
        && _obstacles.TrueForAll(obstacle => (obstacle.ClosestPoint(point + Vector3.UnitY) - point).Flat().Length() >= Clearance);
}
