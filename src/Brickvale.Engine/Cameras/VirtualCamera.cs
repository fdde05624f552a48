namespace Brickvale.Engine;

/// <summary>A point of view that the <see cref="CameraBrain"/> can take. It looks along its object and trails its target.</summary>
public sealed class VirtualCamera : Tracked<VirtualCamera>
{
    public int Priority { get; set; }

    public SceneObject? Follow { get; set; }

    /// <summary>From the target to the camera, in world space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>How quickly it catches up with its target, per second; negative for at once.</summary>
    public float Damping { get; init; } = -1;

    public bool Orthographic { get; init; }

    public float OrthographicSize { get; set; } = 7;

    public float FieldOfView { get; set; } = 40;

    /// <summary>Jumps to look at a point, from which it goes on trailing its target.</summary>
    public void WarpTo(Vector3 targetPosition) => Position = targetPosition + Offset;

    /// <summary>How far from its target a perspective camera must stand to have a point in view.</summary>
    public float DistanceToSee(Vector3 fromTarget)
    {
        var local = Quaternion.Conjugate(Object.Rotation).Rotate(fromTarget);
        float halfHeight = Math.Max(Math.Abs(local.X) * Screen.Height / Screen.Width, Math.Abs(local.Y));
        return halfHeight / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) - local.Z;
    }

    internal void Trail(bool instantly)
    {
        if (Follow is not { IsAlive: true }) return;
        Position = Vector3.Lerp(Position, Follow.Position + Offset, instantly ? 1 : Geometry.Damp(Damping, Time.Delta));
    }
}
