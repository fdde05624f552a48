/*
 * Reads the stick each frame and hands it to the vehicle if there is one, or else to the two
 * walking controllers on the same object. While input is switched off the stick counts as zero, so
 * whatever was moving slows down instead of running on.
 */
namespace Brickvale.Game;

/// <summary>The player: passes the stick on to the vehicle, or without one to the controllers for walking.</summary>
internal sealed class Character : Component
{
    private CharacterMovementController? _characterMovement;
    private CharacterOrientationController? _characterOrientation;

    public CharacterVehicle? CurrentVehicle { get; init; }

    protected override void OnCreated()
    {
        _characterMovement = Object.Get<CharacterMovementController>();
        _characterOrientation = Object.Get<CharacterOrientationController>();
    }

    protected override void Update()
    {
        var input = PlayerInput.Instance.CharacterInputEnabled ? PlayerInput.Instance.LastInput : Vector3.Zero;
        if (CurrentVehicle is { } vehicle)
        {
            // Rotation goes first, because HandleMovement takes its direction from the facing.
            if (!input.IsZero()) vehicle.HandleRotation(input, force: false);
            vehicle.HandleMovement(input);
            // Lets any walking speed run down.
            _characterMovement?.Move(Vector3.Zero);
        }
        else
        {
            _characterOrientation?.SetForwardVector(input);
            _characterMovement?.Move(input);
        }
    }
}
