/*
 * Gives each collider shape its closest point and its half size, from which Collider derives
 * world-space answers. Clamp works in unturned space around the volume's middle and takes its
 * limits from Extents, so both must describe the same shape. The scale arrives without signs,
 * which keeps lower limits from passing upper ones.
 */
namespace Brickvale.Engine;

public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    private protected override Vector3 Clamp(Vector3 point, Vector3 scale) => Vector3.Clamp(point, -Extents(scale), Extents(scale));

    private protected override Vector3 Extents(Vector3 scale) => Size * scale / 2;
}

/// <summary>An upright cylinder with round ends.</summary>
public class CapsuleCollider : Collider
{
    public required float Radius { get; init; }

    /// <summary>From end to end.</summary>
    public float Height { get; init; }

    private protected override Vector3 Clamp(Vector3 point, Vector3 scale)
    {
        var extents = Extents(scale);
        float halfSpine = extents.Y - extents.X;
        // The nearest point of the spine, moved towards the given point by at most the radius.
        // With radius .5 and height 2 the spine reaches .5 up and down.
        return Geometry.MoveTowards(Vector3.UnitY * Math.Clamp(point.Y, -halfSpine, halfSpine), point, extents.X);
    }

    private protected override Vector3 Extents(Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        // At least the radius, so the spine is never negative; a height of 0 leaves a ball.
        return new(radius, Math.Max(radius, Height * scale.Y / 2), radius);
    }
}

/// <summary>A capsule without height.</summary>
public sealed class SphereCollider : CapsuleCollider;

/// <summary>A hexagonal slab with one corner along Z.</summary>
public sealed class HexCollider : Collider
{
    private const float Sector = MathF.PI / 3;

    /// <summary>From the centre to a corner.</summary>
    public required float Radius { get; init; }

    public required float Height { get; init; }

    private protected override Vector3 Clamp(Vector3 point, Vector3 scale)
    {
        var extents = Extents(scale);
        // Rounds the direction to the nearest multiple of 60 degrees, which is the normal of the
        // face that the point looks at.
        var (sin, cos) = MathF.SinCos(MathF.Round(MathF.Atan2(point.Z, point.X) / Sector) * Sector);
        Vector3 outward = new(cos, 0, sin), along = new(-sin, 0, cos);
        float reach = Math.Min(Vector3.Dot(point, outward), extents.X);
        // A hexagon's side is as long as its radius, hence half of it each way.
        float side = Math.Clamp(Vector3.Dot(point, along), -extents.Z / 2, extents.Z / 2);
        return outward * reach + along * side + Vector3.UnitY * Math.Clamp(point.Y, -extents.Y, extents.Y);
    }

    private protected override Vector3 Extents(Vector3 scale) => new(Radius * scale.X * MathF.Sin(Sector), Height * scale.Y / 2, Radius * scale.X);
}
