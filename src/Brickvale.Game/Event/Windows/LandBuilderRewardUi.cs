namespace Brickvale.Game;

/// <summary>The reward for a completed land builder map: money, five times as much for an ad, and a skipit if the target was met.</summary>
internal sealed class LandBuilderRewardUi : UIViewWrapper
{
    /// <summary>The reward, in prices of a tile on the map.</summary>
    public const int PlainMultiplier = 3, AdMultiplier = 15;

    private const float ClaimAfterAdDelay = .8f;

    private readonly RewardedAdExchange _ad = new();
    private BigInteger _reward;

    public required TextLabel CoinRewardText { get; init; }

    /// <summary>The points made and the points wanted, which tell why the skipit is there or not.</summary>
    public required TextLabel ScoreText { get; init; }

    public required SceneObject SkipitsGo { get; init; }

    public required Button ClaimButton { get; init; }

    public required AdButton ClaimX2Button { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        _ad.Reset();
        EnableButtons(true);
        SetReward(PlainMultiplier);
    }

    public void ClaimReward()
    {
        RomanticEventManager.Instance.ClaimRewardAndReturnToMainMode(_reward);
        HideView();
    }

    public void ClaimX2Reward()
    {
        if (IsShown && _ad.RequestGuarded(AdPlacement.LbeCompleteReward)) EnableButtons(false);
    }

    protected override void OnEnabled() => _ad.Listen(this, onRewarded: _ => OnRewarded(), onUnrewarded: () => EnableButtons(true));

    private void OnRewarded()
    {
        SetReward(AdMultiplier);
        EnableButtons(false);
        Delay.Call(ClaimAfterAdDelay, ClaimReward);
    }

    private void SetReward(int multiplier)
    {
        _reward = GameplayManager.Instance.GetSafeRewards()[0] * multiplier;
        UpdateInformation();
    }

    private void UpdateInformation()
    {
        var manager = RomanticEventManager.Instance;
        SkipitsGo.SetActive(manager.HasAdditionReward());
        int points = PlayerData.Instance.LandBuilderCurrentPoints;
        ScoreText.Text = Localization.Format("Event.Reward.Score", points, manager.GetRewardPointsToWin());
        CoinRewardText.Text = $"+{_reward}{MoneyReward.CoinIcon}";
    }

    private void EnableButtons(bool enabled)
    {
        ClaimButton.Interactable = enabled;
        ClaimX2Button.SetInteractable(enabled);
    }
}
