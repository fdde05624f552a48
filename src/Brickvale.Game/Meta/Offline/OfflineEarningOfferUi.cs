namespace Brickvale.Game;

// PENDING
internal sealed class OfflineEarningOfferUi : UIViewWrapper
{
    public override void ShowView(bool force = false) => GameManager.Instance.HideOfflineEarningUi();
}
