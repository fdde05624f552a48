namespace Brickvale.Engine;

/// <summary>While enabled, lets a drag pull the ground along under the camera beside it, gliding on a little after a flick.</summary>
public sealed class CameraDrag : Component
{
    private const float Friction = 6, RestSpeed = .05f;

    /// <summary>The wobble of a tap moves nothing.</summary>
    private const float DeadZone = 12;

    private Camera _camera = null!;
    private Vector3 _velocity;

    /// <summary>The least and the greatest X to which the camera can be dragged.</summary>
    public Vector2 BoundsX { get; set; } = new(float.MinValue, float.MaxValue);

    public Vector2 BoundsZ { get; set; } = new(float.MinValue, float.MaxValue);

    protected override void OnCreated() => _camera = Object.Get<Camera>()!;

    protected override void OnDisabled() => _velocity = default;

    protected override void LateUpdate()
    {
        var touch = TouchDetector.CurrentTouch;
        if (!TouchDetector.TouchInProgress || touch.IsOver)
        {
            _velocity *= 1 - Geometry.Damp(Friction, Time.RealDelta);
            if (_velocity.Length() > RestSpeed) MoveBy(_velocity * Time.RealDelta);
        }
        else if (touch.Distance < DeadZone)
        {
            _velocity = default;
        }
        else if (Time.RealDelta > 0)
        {
            var step = _camera.ScreenToGround(touch.PreviousPosition) - _camera.ScreenToGround(touch.Position);
            _velocity = Vector3.Lerp(_velocity, step / Time.RealDelta, .5f);
            MoveBy(step);
        }
    }

    private void MoveBy(Vector3 step) => Position = new(Limit(Position.X, step.X, BoundsX), Position.Y, Limit(Position.Z, step.Z, BoundsZ));

    // A camera that a trip left outside the bounds is not yanked back; it just cannot go farther out.
    private static float Limit(float value, float step, Vector2 bounds) => Math.Clamp(value + step, Math.Min(bounds.X, value), Math.Max(bounds.Y, value));
}
