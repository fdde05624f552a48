namespace Brickvale.Engine;

/// <summary>Hears which colliders are inside the trigger on its own object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Every later fixed step for as long as the collider stays, also at rest.</summary>
    void OnTriggerStay(Collider other);

    /// <summary>The collider left or was switched off. One that is destroyed goes without a word.</summary>
    void OnTriggerExit(Collider other);
}

/// <summary>A convex volume on its object's layer. A shape only has to say which of its points is closest to a given one.</summary>
public abstract class Collider : Tracked<Collider>
{
    private const float ContactDistance = .01f;

    private int _poseVersion = -1;
    private Vector3 _centre, _scale;
    private Quaternion _rotation;

    /// <summary>The middle of the volume, in the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger blocks nobody and reports to the <see cref="ITriggerListener"/> beside it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers that a trigger notices; fewer are cheaper.</summary>
    public LayerMask Senses { get; init; } = LayerMask.Everything;

    public Bounds Bounds
    {
        get
        {
            RefreshPose();
            return field;
        }

        private set;
    }

    internal List<Collider> Inside => field ??= [];

    internal CollisionGrid.Cells GridCells { get; set; } = CollisionGrid.Cells.None;

    internal int GridVersion { get; set; } = -1;

    internal int QueryStamp { get; set; }

    /// <summary>The point of the volume that is closest to a world point: the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        RefreshPose();
        return _centre + _rotation.Rotate(Clamp(Quaternion.Conjugate(_rotation).Rotate(point - _centre), _scale));
    }

    public bool Overlaps(Collider other)
    {
        if (!Bounds.Intersects(other.Bounds)) return false;

        // Projecting back and forth between two convex volumes closes in on their nearest points.
        var point = other.Bounds.Center;
        for (int i = 0; i < 8; i++)
        {
            var mine = ClosestPoint(point);
            var theirs = other.ClosestPoint(mine);
            if (Vector3.Distance(mine, theirs) < ContactDistance) return true;
            if (Vector3.Distance(point, theirs) < Geometry.Epsilon) return false;
            point = theirs;
        }
        return false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Physics.Forget(this);
        if (IsTrigger) Inside.Clear();
    }

    /// <summary>Moves a point, given relative to the unturned volume's middle, into the volume.</summary>
    private protected abstract Vector3 Clamp(Vector3 point, Vector3 scale);

    private protected abstract Vector3 Extents(Vector3 scale);

    private void RefreshPose()
    {
        if (_poseVersion == Object.PoseVersion) return;
        _poseVersion = Object.PoseVersion;
        (_centre, _rotation, _scale) = (Object.ToWorldPoint(Center), Object.Rotation, Vector3.Abs(Object.WorldScale));
        Bounds = new Bounds(default, Extents(_scale)).Transformed(Matrix4x4.CreateFromQuaternion(_rotation)) with { Center = _centre };
    }
}
