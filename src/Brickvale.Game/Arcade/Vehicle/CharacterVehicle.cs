/*
 * Drives the vehicle from a facing, a wished facing and a speed. HandleRotation and HandleMovement
 * take the stick and set these; Update then turns the root, spins the tool and the wheels, and
 * moves the controller by Velocity. VehicleTools decides whether the vehicle is gathering, which
 * replaces the normal top speed, and which tool is shown. The golden state is kept here and
 * announced by an event, since speed, damage and capacity depend on it.
 */
namespace Brickvale.Game;

/// <summary>The player's harvester. It turns towards the stick at a limited rate and always drives the way it faces.</summary>
internal sealed class CharacterVehicle : Component, IMovement
{
    /// <summary>
    /// Seconds for which the motor is still heard after the last frame of movement, so short stops
    /// do not cut the sound.
    /// </summary>
    private const float MotorRunOn = .2f;

    private CharacterController _characterController = null!;
    private VehicleTools _vehicleTools = null!;
    /// <summary>
    /// The first is where the vehicle faces now, the second where the stick last pointed; Turn
    /// brings the first towards the second.
    /// </summary>
    private Vector3 _currentForwardDirection, _desiredForward;
    private float _currentSpeed, _movementSpeedMultiplier = 1, _lastMoveTimer;

    /// <summary>The part that is turned to face the way of travel.</summary>
    public required SceneObject RootTransform { get; init; }

    /// <summary>Degrees per second; twice that while the stick is held.</summary>
    public required float RotationSpeed { get; init; }

    public float MovementSpeed { get; init; } = 5;

    public float SpeedDuringGathering { get; init; } = 1;

    public float Deceleration { get; init; } = 50;

    public float Acceleration { get; init; } = 100;

    public float WheelRotationSpeed { get; init; } = 360;

    public required SceneObject FrontWheels { get; init; }

    public required SceneObject BackWheels { get; init; }

    /// <summary>
    /// Must have an entry for each type that becomes current, Saw included, because Update indexes
    /// it without a check.
    /// </summary>
    public required IReadOnlyDictionary<VehicleToolType, VehicleTool> Tools { get; init; }

    public required IReadOnlyList<MeshRenderer> RenderersToChange { get; init; }

    public required Material MainMaterial { get; init; }

    public required Material GoldMaterial { get; init; }

    public required AudioSource OnMoveSound { get; init; }

    public FeedbackPlayer? OnToolChangeFeedback { get; init; }

    public FeedbackPlayer? OnGoldVehicleFeedback { get; init; }

    /// <summary>
    /// Looked up on first use and then kept, so it does not depend on OnCreated having run.
    /// </summary>
    public VehicleInventory Inventory => field ??= Object.Get<VehicleInventory>()!;

    public VehicleToolType CurrentToolType { get; private set; } = VehicleToolType.Saw;

    /// <summary>The tools and the load read this for their own multipliers.</summary>
    public bool IsGolden { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// The limit is on the squared length, so the vehicle counts as moving above a speed of about
    /// .32.
    /// </summary>
    public bool IsMoving => Velocity.LengthSquared() > .1f;

    /// <summary>The vehicle that a collider belongs to, if that is the player's.</summary>
    public static CharacterVehicle? Of(Collider collider) =>
        LayersManager.Instance.CharacterMask.Contains(collider.Object.Layer) ? collider.Object.GetInParents<CharacterVehicle>() : null;

    /// <param name="force">Faces that way at once.</param>
    public void HandleRotation(Vector3 forwardDirection, bool force)
    {
        // A zero direction keeps the earlier wish, and the vehicle goes on turning towards that.
        if (!forwardDirection.IsZero())
        {
            _desiredForward = forwardDirection.Flat().Normalized();
            if (force) _currentForwardDirection = _desiredForward;
        }
        // Update turns as well, so a frame with this call turns twice. That is where the doubled
        // rate comes from.
        Turn();
    }

    public void HandleMovement(Vector3 input)
    {
        // When gathering lowers the top speed, the ramp brakes instead of clamping. With the
        // defaults at 60 frames per second each step takes off 50 / 60 = .83, so 5 falls to .83 in
        // five frames and the sixth brings it up to 1.
        _currentSpeed = Steering.Ramp(_currentSpeed, !input.IsZero(), GetMaxSpeed(), Acceleration, Deceleration);
        // The velocity follows the facing and not the stick, so a turn is driven as a curve.
        Velocity = _currentForwardDirection.Flat().Normalized() * _currentSpeed;
    }

    /// <summary>
    /// Gathering sets a fixed speed to which neither the upgrade nor gold is applied. Otherwise a
    /// multiplier of 1.2 without gold gives 5 * 1.2 = 6.
    /// </summary>
    public float GetMaxSpeed() => _vehicleTools.GatheringInProgress
        ? SpeedDuringGathering
        : MovementSpeed * _movementSpeedMultiplier * (IsGolden ? IdleArcadeManager.Instance.GoldenVehicleMovementMultiplier : 1);

    /// <summary>How far, up to <paramref name="distance"/>, one gets from a point before something that stops this vehicle.</summary>
    public float FreeDistance(Vector3 from, Vector3 direction, float distance)
    {
        // The sphere has half the controller's radius, so a thing that only the vehicle's outer
        // edge would graze does not shorten the distance.
        var ray = new Ray(from + _characterController.Center, direction);
        return Physics.SphereCast(ray, _characterController.Radius / 2, out var hit, distance, _characterController.Obstacles)
            ? hit.Distance
            : distance;
    }

    public void ChangeTool(VehicleToolType newToolType)
    {
        ShowTool(newToolType);
        OnToolChangeFeedback?.Play();
    }

    public void TryChangeToolType(VehicleToolType toolType)
    {
        // VehicleTools calls this on each contact that gathers, so without the check the feedback
        // would play again and again.
        if (toolType != CurrentToolType) ChangeTool(toolType);
    }

    /// <summary>Moves and turns the vehicle at once. It keeps its speed.</summary>
    public void Teleport(Vector3 pos, Quaternion rot)
    {
        (Position, Object.Rotation) = (pos, rot);
        // The wish is set too, or the next Turn would swing the vehicle back to its old heading.
        RootTransform.Forward = _currentForwardDirection = _desiredForward = rot.Rotate(Vector3.UnitZ);
    }

    public void StartGoldVehicle()
    {
        OnGoldVehicleFeedback?.Play();
        SetGolden(true);
    }

    public void EndGoldVehicle() => SetGolden(false);

    public void UpdateSpeed() => _movementSpeedMultiplier = VehicleUpgrades.Speed.Value(1);

    /// <summary>Reads the upgrades and the load from the save again.</summary>
    public void ResetToSave()
    {
        // ShowTool and not ChangeTool, so that no feedback plays on a reset.
        ShowTool(VehicleToolType.Saw);
        UpdateSpeed();
        _vehicleTools.UpdateDamage();
        Inventory.InitializeInventory();
    }

    protected override void OnCreated()
    {
        _characterController = Object.Get<CharacterController>()!;
        _vehicleTools = Object.Get<VehicleTools>()!;
        _currentForwardDirection = _desiredForward = Object.Forward;
        OnToolChangeFeedback?.Initialize(Object);
        OnGoldVehicleFeedback?.Initialize(Object);
        ShowTool(CurrentToolType);
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.IdleArcadeUpgrade, UpdateSpeed);
        // The event tells only of later purchases, so the present level is read here.
        UpdateSpeed();
    }

    protected override void Update()
    {
        Countdown.Tick(ref _lastMoveTimer);
        Turn();
        // A teleport to a tilted rotation can leave a vertical part in the facing. The shorter
        // vector does not slow the vehicle, since HandleMovement normalizes it.
        _currentForwardDirection.Y = 0;
        Tools[CurrentToolType].Spin(_vehicleTools.GatheringInProgress);
        if (_lastMoveTimer > 0) OnMoveSound.Play();
        else OnMoveSound.Stop();

        if (Velocity.IsZero()) return;
        // The wheels turn at a fixed rate while the vehicle moves, whatever its speed: 360 degrees
        // is one turn per second.
        FrontWheels.Rotate(WheelRotationSpeed * Time.Delta, 0, 0);
        BackWheels.Rotate(WheelRotationSpeed * Time.Delta, 0, 0);
        _characterController.Move((Velocity + Physics.Gravity) * Time.Delta);
        _lastMoveTimer = MotorRunOn;
    }

    private void Turn() =>
        RootTransform.Forward = _currentForwardDirection =
            Steering.Turn(_currentForwardDirection, _desiredForward, RotationSpeed, slack: .001f);

    private void ShowTool(VehicleToolType toolType)
    {
        CurrentToolType = toolType;
        foreach (var (type, tool) in Tools) tool.Shown.SetActive(type == toolType);
    }

    private void SetGolden(bool golden)
    {
        // Set before the event is raised, because the listeners read it.
        IsGolden = golden;
        foreach (var renderer in RenderersToChange) renderer.Material = golden ? GoldMaterial : MainMaterial;
        // Gold changes the capacity though the load stays the same, so the load panel has to be
        // drawn again.
        EventBus.Raise(InGameEvents.IdleArcadePlayerResourceChanged);
    }
}
