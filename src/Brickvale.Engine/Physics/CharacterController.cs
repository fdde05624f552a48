namespace Brickvale.Engine;

/// <summary>A capsule that moves over level ground and slides along whatever solid collider is in its way.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private readonly List<Collider> _near = [];

    public LayerMask Obstacles { get; init; } = LayerMask.Everything;

    /// <summary>The height below which the object never sinks.</summary>
    public float FloorHeight { get; init; }

    public void Move(Vector3 motion)
    {
        var position = Position;
        var toCentre = Bounds.Center - position;
        _near.Clear();
        Physics.FindNear(Bounds with { Extents = Bounds.Extents + new Vector3(motion.Flat().Length()) }, Obstacles, _near);

        // Steps shorter than the radius cannot tunnel through a thin wall.
        int steps = 1 + (int)(motion.Flat().Length() / (Radius / 2));
        for (int step = 0; step < steps; step++) position = PushOut(position + toCentre + motion.Flat() / steps) - toCentre;
        Position = position with { Y = Math.Max(FloorHeight, position.Y + motion.Y) };
    }

    private Vector3 PushOut(Vector3 centre)
    {
        // Several rounds, since in a corner one wall pushes into the other.
        for (int round = 0; round < 4; round++)
        {
            foreach (var obstacle in _near)
            {
                if (obstacle.IsTrigger || obstacle.Object == Object) continue;
                var away = (centre - obstacle.ClosestPoint(centre)).Flat();
                if (away.Length() < Radius) centre += away.Normalized() * (Radius - away.Length());
            }
        }
        return centre;
    }
}
