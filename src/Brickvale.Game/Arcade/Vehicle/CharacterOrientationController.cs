namespace Brickvale.Game;

/// <summary>Turns a character that has no vehicle.</summary>
internal sealed class CharacterOrientationController : Component
{
    private Vector3 _desiredForward;

    public required SceneObject RootTransform { get; init; }

    public required float RotationSpeed { get; init; }

    public Vector3 CurrentDirection { get; private set; }

    /// <param name="force">Faces that way at once.</param>
    public void SetForwardVector(Vector3 forwardDirection, bool force)
    {
        if (forwardDirection.IsZero()) return;
        _desiredForward = forwardDirection.Flat().Normalized();
        if (force) CurrentDirection = _desiredForward;
    }

    protected override void OnCreated() => CurrentDirection = _desiredForward = RootTransform.Forward;

    protected override void Update() =>
        RootTransform.Forward = CurrentDirection = Steering.Turn(CurrentDirection, _desiredForward, RotationSpeed, slack: .1f);
}
