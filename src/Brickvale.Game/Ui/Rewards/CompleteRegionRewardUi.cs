/*
 * Shows the reward it is given and pays it on the claim. OnClaim starts the payment at once, then
 * schedules the interstitial attempt and the closing of the window, in that order.
 */
namespace Brickvale.Game;

/// <summary>Pays for a completed region, and then gives the game a chance to show an interstitial.</summary>
internal sealed class CompleteRegionRewardUi : UIViewWrapper
{
    private const float InterstitialDelay = 1.2f, CloseDelay = 1.5f;

    private BigInteger _reward;

    public required TextLabel RewardText { get; init; }

    public required Button ClaimButton { get; init; }

    public required FeedbackPlayer OpenFeedback { get; init; }

    public void ShowView(BigInteger reward, bool force = false)
    {
        base.ShowView(force);
        ClaimButton.Object.SetActive(true);
        ClaimButton.EnableButton();
        _reward = reward;
        RewardText.Text = $"<color=yellow>{MoneyReward.Describe(reward)}";
        OpenFeedback.Play();
    }

    public void OnClaim()
    {
        // ShowView enables the button again for each reward, and the first claim disables it, so
        // one showing pays once.
        if (!ClaimButton.Interactable) return;
        ClaimButton.DisableButton();
        MoneyReward.Pay(_reward, RewardText.Object);
        // Comes .3 seconds before the window is hidden.
        Delay.Call(InterstitialDelay, () => GameplayManager.Instance.TryShowInterstitialAds());
        Delay.Call(CloseDelay, GameManager.Instance.HideCompleteRegionRewardUi);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        OpenFeedback.Initialize(Object);
    }
}
