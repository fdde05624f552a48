/*
 * Gives the player the choice between an ad for the big reward and the small one without it.
 * ShowView unlocks both buttons and fills in the amount. Either choice ends in OpenSafe, which
 * locks the buttons, waits half a second, then hides the offer and hands out the reward.
 */
namespace Brickvale.Game;

/// <summary>Offers what an ad safe holds: the big reward for an ad, or else the few coins of a plain safe.</summary>
internal sealed class SafeOfferUi : UIViewWrapper
{
    private const float CloseDelay = .5f;

    private readonly RewardedAdExchange _ad = new();

    public required TextLabel BigRewardText { get; init; }

    public required AdButton ClaimBigRewardButton { get; init; }

    public required Button LoseButton { get; init; }

    /// <summary>Shown, and nothing has been chosen yet.</summary>
    private bool IsOffering => IsShown && LoseButton.Interactable;

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        SetButtonsEnabled(true);
        UpdateReward();
    }

    public void UpdateReward() => BigRewardText.Text = MoneyReward.Describe(GameplayManager.Instance.GetSafeRewards()[1]);

    public void OnClaimBigReward()
    {
        if (IsOffering) _ad.RequestGuarded(AdPlacement.RewardSafeBalloon);
    }

    public void OnLoseIt()
    {
        // Refused while the ad exchange is asking, so that giving up cannot overlap with a reward
        // on its way.
        if (IsOffering && !_ad.IsAsking) OpenSafe(bigAmount: false);
    }

    protected override void OnEnabled() => _ad.Listen(this, onRewarded: _ => OpenSafe(bigAmount: true));

    private void OpenSafe(bool bigAmount)
    {
        // Locking comes before the delay: IsOffering turns false at once, and further taps during
        // the wait do nothing.
        SetButtonsEnabled(false);
        Delay.Call(CloseDelay, () =>
        {
            GameManager.Instance.HideSafeBalloonsOffer();
            GameplayManager.Instance.GetSafeReward(bigAmount);
        });
    }

    private void SetButtonsEnabled(bool enabled)
    {
        ClaimBigRewardButton.SetInteractable(enabled);
        LoseButton.Interactable = enabled;
    }
}
