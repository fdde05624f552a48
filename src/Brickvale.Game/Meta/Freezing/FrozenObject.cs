namespace Brickvale.Game;

// PENDING
internal sealed class FrozenObject : Component
{
    public void OnTap() { }
}
