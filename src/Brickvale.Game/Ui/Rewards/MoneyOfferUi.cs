/*
 * Runs one money offer at a time. Offer arms the window; the plain claim goes straight to Pay,
 * while the other button goes through RequestAd and the listener set in OnEnabled, which
 * multiplies the reward before Pay. Pay starts the delayed Close and keeps its handle in _closing,
 * which blocks both click handlers until the next Offer.
 */
namespace Brickvale.Game;

/// <summary>A window that pays an amount of money on a plain claim, or a multiple of it for an ad, and then closes.</summary>
internal abstract class MoneyOfferUi : UIViewWrapper
{
    private BigInteger _reward;
    /// <summary>
    /// Stays set after the delay has run, so a paid offer cannot be claimed again before Offer
    /// clears it.
    /// </summary>
    private Tween? _closing;

    public required TextLabel RewardText { get; init; }

    public required Button ClaimButton { get; init; }

    public required AdButton ClaimX2Button { get; init; }

    public BigInteger Reward
    {
        get => _reward;
        protected set
        {
            _reward = value;
            RewardText.Text = MoneyReward.Describe(value);
        }
    }

    protected RewardedAdExchange Ad { get; } = new();

    protected abstract int Multiplier { get; }

    /// <summary>Shown, and nothing has been claimed yet.</summary>
    private bool IsOffering => IsShown && _closing is null;

    public void OnClaimReward()
    {
        if (IsOffering && !Ad.IsAsking) Pay();
    }

    public void OnGetX2Reward()
    {
        if (IsOffering) RequestAd();
    }

    protected override void OnEnabled() => Ad.Listen(this, OnRewardAdDisplayedAndRewarded, onUnrewarded: () => SetButtonsEnabled(true));

    protected void Offer(BigInteger reward, bool force)
    {
        base.ShowView(force);
        // A close still pending from the last offer would otherwise shut this one.
        _closing?.Kill();
        _closing = null;
        Ad.Reset();
        SetButtonsActive(true);
        SetButtonsEnabled(true);
        Reward = reward;
    }

    protected abstract void RequestAd();

    protected abstract void Close();

    protected virtual void Pay()
    {
        SetButtonsEnabled(false);
        MoneyReward.Pay(Reward, RewardText.Object);
        _closing = Delay.Call(MoneyReward.FlightSeconds, Close);
    }

    protected void SetButtonsActive(bool active) => ClaimButton.Object.IsActive = ClaimX2Button.Object.IsActive = active;

    protected void SetButtonsEnabled(bool enabled)
    {
        ClaimButton.Interactable = enabled;
        ClaimX2Button.SetInteractable(enabled);
    }

    private void OnRewardAdDisplayedAndRewarded(string placement)
    {
        // A reward of 500 with a multiplier of 3 becomes 1500, and the setter rewrites the label.
        Reward *= Multiplier;
        Pay();
    }
}
