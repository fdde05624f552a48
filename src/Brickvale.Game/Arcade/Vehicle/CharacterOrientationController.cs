/*
 * Turns the root a little each frame towards the wished direction, which SetForwardVector only
 * stores. A zero direction is ignored, so a character that stops goes on to face the way it last
 * walked.
 */
namespace Brickvale.Game;

/// <summary>Turns a character that has no vehicle.</summary>
internal sealed class CharacterOrientationController : Component
{
    private Vector3 _desiredForward;

    public required SceneObject RootTransform { get; init; }

    public required float RotationSpeed { get; init; }

    public Vector3 CurrentDirection { get; private set; }

    public void SetForwardVector(Vector3 forwardDirection)
    {
        if (!forwardDirection.IsZero()) _desiredForward = forwardDirection.Flat().Normalized();
    }

    /// <summary>
    /// Both start from the root's own facing, so nothing turns before the first input.
    /// </summary>
    protected override void OnCreated() => CurrentDirection = _desiredForward = RootTransform.Forward;

    protected override void Update() =>
        RootTransform.Forward = CurrentDirection = Steering.Turn(CurrentDirection, _desiredForward, RotationSpeed, slack: .1f);
}
