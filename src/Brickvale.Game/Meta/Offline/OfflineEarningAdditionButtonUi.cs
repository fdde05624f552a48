namespace Brickvale.Game;

// PENDING
internal sealed class OfflineEarningAdditionButtonUi : UIViewWrapper
{
    public void CheckVisibility() { }
}
