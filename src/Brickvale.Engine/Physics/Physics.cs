namespace Brickvale.Engine;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Kinematic physics: nothing falls or bounces by itself; volumes are only asked what they touch.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private const float SurfaceDistance = 1e-3f;

    private static readonly CollisionGrid Grid = new();

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask mask) => SphereCast(ray, 0, out hit, maxDistance, mask);

    /// <summary>Finds the first collider, trigger or not, that a ball meets on its way along the ray.</summary>
    public static bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance, LayerMask mask)
    {
        hit = default;
        foreach (var collider in Collider.All)
        {
            if (!mask.Holds(collider) || Sweep(ray, radius, maxDistance, collider) is not { } nearer) continue;
            (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Adds the colliders of those layers whose bounds meet these.</summary>
    public static void FindNear(Bounds bounds, LayerMask mask, List<Collider> found)
    {
        RefreshGrid();
        Grid.Query(bounds, mask, found);
    }

    internal static void Forget(Collider collider) => Grid.Remove(collider);

    internal static void ReportTriggers()
    {
        RefreshGrid();
        var triggers = ListPool<Collider>.Take();
        foreach (var collider in Collider.All)
            if (collider.IsTrigger) triggers.Add(collider);
        foreach (var trigger in triggers)
        {
            if (!trigger.IsActiveAndEnabled || trigger.Object.Get<ITriggerListener>() is not { } listener) continue;
            try
            {
                Report(trigger, listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, trigger);
            }
        }
        ListPool<Collider>.Return(triggers);
    }

    private static void RefreshGrid()
    {
        foreach (var collider in Collider.All) Grid.Refresh(collider);
    }

    // Any report may switch off the trigger or a visitor, hence the checks before each one.
    private static void Report(Collider trigger, ITriggerListener listener)
    {
        var touching = ListPool<Collider>.Take();
        Grid.Query(trigger.Bounds, trigger.Senses, touching);
        for (int i = touching.Count - 1; i >= 0; i--)
            if (touching[i].Object == trigger.Object || !trigger.Overlaps(touching[i])) touching.RemoveAt(i);

        var inside = trigger.Inside;
        for (int i = inside.Count - 1; i >= 0 && i < inside.Count; i--)
        {
            var other = inside[i];
            if (touching.Contains(other)) continue;
            inside.RemoveAt(i);
            if (other.IsAlive) listener.OnTriggerExit(other);
        }

        foreach (var other in touching)
        {
            if (!trigger.IsActiveAndEnabled || !other.IsActiveAndEnabled) continue;
            if (inside.Contains(other))
            {
                listener.OnTriggerStay(other);
                continue;
            }
            inside.Add(other);
            listener.OnTriggerEnter(other);
        }
        ListPool<Collider>.Return(touching);
    }

    // A convex volume lies wholly behind the plane through its closest point, so the ball may always advance to that plane.
    private static RaycastHit? Sweep(Ray ray, float radius, float maxDistance, Collider collider)
    {
        float distance = 0;
        for (int i = 0; i < 32 && distance <= maxDistance; i++)
        {
            var centre = ray.GetPoint(distance);
            var closest = collider.ClosestPoint(centre);
            float gap = Vector3.Distance(centre, closest) - radius;
            if (gap < SurfaceDistance) return new(collider, closest, distance);
            float approach = Vector3.Dot(ray.Direction, (closest - centre).Normalized());
            if (approach <= 0) break;
            distance += gap / approach;
        }
        return null;
    }
}
