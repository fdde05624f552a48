/*
 * Holds the switch that Character checks before using the stick; it starts as false.
 */
namespace Brickvale.Game;

// PENDING
internal sealed class PlayerInput : Singleton<PlayerInput>
{
    public bool CharacterInputEnabled { get; set; }
}
