/*
 * Files colliders by place, so that a query looks only at nearby ones and the huge ones. Refresh
 * lists a collider under the cells its bounds cover, Query gathers from those lists, and Remove
 * takes it out again. Each collider carries its own cells, pose version and query stamp. A moved
 * collider needs a Refresh before Query can find it in its new cells.
 */
namespace Brickvale.Engine;

/// <summary>The broad phase: colliders sorted into square cells of the ground plane.</summary>
internal sealed class CollisionGrid
{
    private const float CellSize = 4;

    /// <summary>A collider that covers more cells than this, such as the ground, is simply a candidate everywhere.</summary>
    private const int MaxCells = 64;

    private readonly Dictionary<(int X, int Z), List<Collider>> _cells = [];
    private readonly List<Collider> _huge = [];
    private int _stamp;

    public void Refresh(Collider collider)
    {
        if (collider.GridVersion == collider.Object.PoseVersion) return;
        var cells = Cells.Under(collider.Bounds);
        if (cells != collider.GridCells)
        {
            // Remove finds the lists through the old cells, so it must run before they are
            // replaced; it also resets the version, which is therefore stored last.
            Remove(collider);
            collider.GridCells = cells;
            ForEachList(cells, collider, static (list, collider) => list.Add(collider));
        }
        collider.GridVersion = collider.Object.PoseVersion;
    }

    public void Remove(Collider collider)
    {
        ForEachList(collider.GridCells, collider, static (list, collider) => list.Remove(collider));
        (collider.GridCells, collider.GridVersion) = (Cells.None, -1);
    }

    /// <summary>Adds the colliders of those layers whose bounds meet these, each once.</summary>
    public void Query(Bounds bounds, LayerMask mask, List<Collider> found)
    {
        _stamp++;
        var cells = Cells.Under(bounds);
        Gather(_huge);
        for (int x = cells.MinX; x <= cells.MaxX; x++)
            for (int z = cells.MinZ; z <= cells.MaxZ; z++)
                if (_cells.TryGetValue((x, z), out var list)) Gather(list);

        void Gather(List<Collider> candidates)
        {
            foreach (var collider in candidates)
            {
                // A collider spanning several cells is in several lists; the stamp lets it through
                // only once per query.
                if (collider.QueryStamp == _stamp || !mask.Holds(collider)) continue;
                collider.QueryStamp = _stamp;
                if (collider.Bounds.Intersects(bounds)) found.Add(collider);
            }
        }
    }

    private void ForEachList(Cells cells, Collider collider, Action<List<Collider>, Collider> action)
    {
        // The choice rests on the cells alone, so removing by the stored cells reaches the same
        // lists as adding did.
        if (cells.Count > MaxCells)
        {
            action(_huge, collider);
            return;
        }
        for (int x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (int z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                if (!_cells.TryGetValue((x, z), out var list)) _cells[(x, z)] = list = [];
                action(list, collider);
            }
        }
    }

    internal readonly record struct Cells(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        /// <summary>
        /// The maxima lie below the minima, so Count is 0 and loops over it do nothing.
        /// </summary>
        public static readonly Cells None = new(0, 0, -1, -1);

        public long Count => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L);

        public static Cells Under(Bounds bounds) => new(Index(bounds.Min.X), Index(bounds.Min.Z), Index(bounds.Max.X), Index(bounds.Max.Z));

        /// <summary>
        /// Floor keeps cells equally wide across zero: -1 falls in cell -1, where a bare cast would
        /// give 0.
        /// </summary>
        private static int Index(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
    }
}
