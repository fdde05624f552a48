namespace Brickvale.Game;

/// <summary>Stores extra offline minutes for an ad. No rule reads them yet, so the button that leads here stays hidden.</summary>
internal sealed class OfflineEarningAdditionEarningUI : UIViewWrapper
{
    private const float CloseDelay = .5f;

    private readonly RewardedAdExchange _ad = new();

    public required Button ClaimButton { get; init; }

    public int AdditionMinutes { get; init; } = 360;

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        _ad.Reset();
        ClaimButton.Object.SetActive(true);
    }

    public void Claim()
    {
        if (IsShown) _ad.RequestGuarded(AdPlacement.OfflineEarningAdditionTime);
    }

    public void OnClose() => GameManager.Instance.HideOfflineEarningAdditionUi();

    protected override void OnEnabled() => _ad.Listen(this, onRewarded: _ =>
    {
        PlayerData.Instance.OfflineEarningMinutesAddition = AdditionMinutes;
        PlayerData.Instance.Save(false);
        ClaimButton.Object.SetActive(false);
        Delay.Call(CloseDelay, OnClose);
    });
}
