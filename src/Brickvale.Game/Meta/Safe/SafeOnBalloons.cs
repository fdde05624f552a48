namespace Brickvale.Game;

// PENDING
internal sealed class SafeOnBalloons : Component
{
    public void Initialize(bool ad) { }

    public void OnOpen(BigInteger reward, bool bigAmount) { }
}
