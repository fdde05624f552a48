/*
 * Gives vehicle and walking controller a common way to report velocity.
 */
namespace Brickvale.Game;

internal interface IMovement
{
    Vector3 Velocity { get; }
}
