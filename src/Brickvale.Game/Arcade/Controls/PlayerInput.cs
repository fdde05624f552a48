namespace Brickvale.Game;

/// <summary>The joystick's direction, laid on the ground: up on the screen is +Z.</summary>
internal sealed class PlayerInput : Singleton<PlayerInput>
{
    public Vector3 LastInput { get; private set; }

    public Vector3 LastNonZeroInput { get; private set; }

    /// <summary>Whether the character follows the stick.</summary>
    public bool CharacterInputEnabled { get; set; }

    public void SetPlayerInput(Vector2 direction)
    {
        LastInput = new(direction.X, 0, direction.Y);
        if (!LastInput.IsZero()) LastNonZeroInput = LastInput;
    }
}
