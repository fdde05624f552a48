/*
 * Keeps an object's pose relative to its parent and derives the world pose from it on demand.
 * Changing a local value marks the object and its descendants as moved; the matrix is rebuilt when
 * LocalToWorld or PoseVersion is next read, bringing the parent's up to date first. World setters
 * convert their value through the parent into a local one, and so end in the same marking.
 */
namespace Brickvale.Engine;

public partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private bool _moved = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>The product of all scales down to this object; exact unless an uneven scale lies above a rotation.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_moved) RecomputePose();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the object has moved in the world, for those who cache something about its pose.</summary>
    public int PoseVersion
    {
        // Several moves between two reads raise the number by one, because it counts rebuilds of
        // the matrix.
        get
        {
            if (_moved) RecomputePose();
            return _poseVersion;
        }
    }

    public void SetScale(float scale) => LocalScale = new(scale);

    /// <summary>Turns the object by Euler angles about its own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// A scale of 0 on an axis leaves the matrix without an inverse; the result is then the plain
    /// world offset from this object.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(world, worldToLocal) : world - Position;

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        var inherited = Parent?.WorldScale ?? Vector3.One;
        // World scale 6 under an inherited 2 gives a local 3. An inherited 0 cannot be divided
        // out, so the local scale then stays as it was.
        if (inherited.X * inherited.Y * inherited.Z != 0) LocalScale = scale / inherited;
    }

    private void MarkMoved()
    {
        // Rebuilding a child rebuilds its parent first, so below a marked object all are marked
        // already and the walk can stop.
        if (_moved) return;
        _moved = true;
        foreach (var child in _children) child.MarkMoved();
    }

    private void RecomputePose()
    {
        // The leftmost factor applies first: scale, rotation, position, then the parent's matrix.
        // Local X 1 under an unrotated parent at X 5 with scale 2 lands at 7.
        _localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _localToWorld.Translation = LocalPosition;
        if (Parent is not null) _localToWorld *= Parent.LocalToWorld;
        _moved = false;
        _poseVersion++;
    }
}
