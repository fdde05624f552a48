namespace Brickvale.Game;

// PENDING
internal sealed class CompleteRegionRewardUi : UIViewWrapper
{
    public void ShowView(BigInteger reward, bool force = false) => GameManager.Instance.HideCompleteRegionRewardUi();
}
