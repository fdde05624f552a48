namespace Brickvale.Game;

/// <summary>A model that glides through the world to where a counter is seen, following it while the camera moves.</summary>
internal abstract class FlyingToken : Component
{
    private const float RayLength = 10000, Hover = 5;

    private SceneObject _destinationEndPoint = null!;
    private Vector3 _dropStart;
    private float _dropTimer, _currentDropTime;
    private Curve _progress = Ease.Linear;
    private bool _startMoving;

    /// <summary>For a part of the interface, a point above the ground right behind it; for anything else, its own position.</summary>
    public static Vector3 GetDestinationWorldPoint(SceneObject destination)
    {
        if (destination is not RectObject rect || Camera.Main is not { } camera) return destination.Position;
        var ray = camera.ScreenPointToRay(rect.ScreenRect.Center);
        return Physics.Raycast(ray, out var hit, RayLength, LayersManager.Instance.GroundMask)
            ? hit.Point - ray.Direction * Hover
            : rect.Position;
    }

    /// <summary>Sets off from where the token is.</summary>
    protected void Glide(SceneObject destination, float seconds, Curve progress)
    {
        (_dropStart, _destinationEndPoint, _progress) = (Position, destination, progress);
        (_startMoving, _dropTimer, _currentDropTime) = (true, 0, seconds);
    }

    protected abstract void OnArrived();

    protected override void LateUpdate()
    {
        if (!_startMoving) return;
        _dropTimer += Time.Delta;
        Position = Geometry.Slerp(_dropStart, GetDestinationWorldPoint(_destinationEndPoint), _progress(_dropTimer / _currentDropTime));
        if (_dropTimer < _currentDropTime) return;
        _startMoving = false;
        OnArrived();
    }
}
