namespace Brickvale.Game;

// PENDING
internal sealed class CompleteBuildingUi : UIViewWrapper
{
    public void ShowOffer(string areaId) { }
}
