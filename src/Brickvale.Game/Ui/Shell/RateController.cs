namespace Brickvale.Game;

// PENDING
internal sealed class RateController : UIViewWrapper
{
    public void TryShowRateView() { }
}
