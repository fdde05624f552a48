/*
 * Walks in three steps: Move only records the wished direction, Update ramps the speed and
 * switches the footsteps, and FixedUpdate moves the controller by Velocity. Velocity uses the last
 * direction that was not zero, so the character slides on that way while it slows down.
 */
namespace Brickvale.Game;

/// <summary>Walks a character that has no vehicle.</summary>
internal sealed class CharacterMovementController : Component, IMovement
{
    private Vector3 _lastInput, _lastNonZeroInput;
    private float _currentSpeed;
    private bool _footstepFeedbacksIsActive;

    public required CharacterController CharacterController { get; init; }

    public float MovementSpeed { get; init; } = 4;

    public float Acceleration { get; init; } = 50;

    public float Deceleration { get; init; } = 100;

    public bool UseGravity { get; init; }

    public FeedbackPlayer? FootstepFeedbacks { get; init; }

    public Vector3 Velocity => _lastNonZeroInput * _currentSpeed;

    public void Move(Vector3 direction)
    {
        // Normalizing drops how far the stick is pushed; only its direction counts.
        _lastInput = direction.Flat().Normalized();
        if (!_lastInput.IsZero()) _lastNonZeroInput = _lastInput;
    }

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        (Position, Object.Rotation) = (position, rotation);
        (_lastNonZeroInput, _lastInput, _currentSpeed) = (Vector3.UnitZ, Vector3.Zero, 0);
    }

    protected override void Update()
    {
        // With the default values, full speed takes 4 / 50 = .08 s and a full stop 4 / 100 = .04
        // s.
        _currentSpeed = Steering.Ramp(_currentSpeed, !_lastInput.IsZero(), MovementSpeed, Acceleration, Deceleration);
        bool walking = _currentSpeed > 0;
        // The feedback is touched only when walking starts or ends, not on every frame.
        if (walking == _footstepFeedbacksIsActive) return;
        _footstepFeedbacksIsActive = walking;
        if (walking) FootstepFeedbacks?.Play();
        else FootstepFeedbacks?.Stop();
    }

    protected override void FixedUpdate()
    {
        if (!Velocity.IsZero()) CharacterController.Move((UseGravity ? Velocity + Physics.Gravity : Velocity) * Time.Delta);
    }
}
