namespace Brickvale.Game;

// PENDING
internal sealed class CompleteIAOrderUi : UIViewWrapper
{
    public void ShowOffer(string areaId) { }
}
