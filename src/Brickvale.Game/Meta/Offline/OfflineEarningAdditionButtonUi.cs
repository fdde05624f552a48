namespace Brickvale.Game;

/// <summary>The way to the offer of extra offline minutes; hidden for as long as those minutes have no effect.</summary>
internal sealed class OfflineEarningAdditionButtonUi : UIViewWrapper
{
    public required SceneObject ButtonGo { get; init; }

    public void CheckVisibility() => ButtonGo.SetActive(false);

    public void OnClick() => GameManager.Instance.ShowOfflineEarningAdditionUi();

    protected override void OnEnabled()
    {
        Listen(InGameEvents.AdditionalOfflineEarningTimeChanged, CheckVisibility);
        Listen(AdsEvents.OnInterstitialAdsCompleted, CheckVisibility);
        Listen(InGameEvents.OnRegionCompleted, CheckVisibility);
        CheckVisibility();
    }
}
