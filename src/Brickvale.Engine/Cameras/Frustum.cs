/*
 * Tests boxes against six inward-facing planes, which the constructor takes from the matrix.
 */
using System.Runtime.CompilerServices;

namespace Brickvale.Engine;

/// <summary>The volume that a view-projection matrix shows.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(Matrix4x4 viewProjection)
    {
        // Clip coordinates come from the matrix's columns, which transposing makes rows; the near
        // plane is m.Z alone because depth starts at 0.
        var m = Matrix4x4.Transpose(viewProjection);
        ((ReadOnlySpan<Vector4>)[m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z]).CopyTo(_planes);
    }

    public bool Intersects(Bounds bounds)
    {
        foreach (var plane in _planes)
        {
            // Tests the corner farthest along the normal, so a box just outside where two planes
            // meet can still pass.
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, bounds.Center) + Vector3.Dot(Vector3.Abs(normal), bounds.Extents) + plane.W < 0) return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _plane;
    }
}
