/*
 * Presents one building at a time: Show stores it in CurrentEnv, redraws and scales the panel up,
 * while Hide clears it and scales the panel down. UpdateEnvironmentInfo derives the view from that
 * building and the player's data, so changes of money or language and upgrade attempts simply run
 * it again. Both ways to upgrade end in Upgrade, the paid one at once and the free one when the
 * RewardedAdExchange reports its reward.
 */
namespace Brickvale.Game;

/// <summary>The panel of the tapped building: its stars, what it makes, and its upgrade for money or for an ad.</summary>
internal sealed class EnvironmentUi : Component
{
    /// <summary>
    /// This stage still has no ad button: at 6 it stays hidden, at 7 it may appear.
    /// </summary>
    private const int LastStageWithoutAds = 6;

    private readonly RewardedAdExchange _ad = new();

    /// <summary>The panel, which is scaled to show and to hide it. It grows upwards.</summary>
    public required RectObject ParentTransform { get; init; }

    /// <summary>Lets the panel take touches only while it is shown.</summary>
    public required CanvasGroup Group { get; init; }

    /// <summary>The panel's height without and with its upgrade part.</summary>
    public required Vector2 ParentMinMaxHeight { get; init; }

    public required TextLabel EnvName { get; init; }

    public required Image EnvIcon { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    public required Sprite StarSprite { get; init; }

    public required Sprite StarMaskSprite { get; init; }

    /// <summary>The stars and the goods, for a building that sends some.</summary>
    public required SceneObject Production { get; init; }

    /// <summary>Takes their place for a building at the end of a chain.</summary>
    public required SceneObject EndOfChainNote { get; init; }

    public required Image ResIcon { get; init; }

    public required TextLabel ResCurrentValue { get; init; }

    public required TextLabel ResNextValue { get; init; }

    public required SceneObject CurToNextResArrow { get; init; }

    public required Button UpgradeButton { get; init; }

    public required TextLabel UpgradeCost { get; init; }

    public required Button UpgradeForAdsButton { get; init; }

    public FeedbackPlayer? OnShowFeedback { get; init; }

    /// <summary>Played at the building.</summary>
    public FeedbackPlayer? OnUpgradeFeedback { get; init; }

    public bool Shown => CurrentEnv is not null;

    public EnvironmentBase? CurrentEnv { get; private set; }

    public bool AdsClicked => _ad.IsAsking;

    public void Show(EnvironmentBase env)
    {
        // This comes first, because the redraw reads it and Animate reads it through Shown.
        CurrentEnv = env;
        // Forgets a request made for the building shown before, so that its late reward can't
        // upgrade this one.
        _ad.Reset();
        UpdateEnvironmentInfo();
        Animate(1, .3f, Ease.OutBack);
        GameplayManager.Instance.OnResourceArrivedFeedback(env.Object);
        OnShowFeedback?.Play();
    }

    public void Hide()
    {
        if (!Shown) return;
        // Cleared before Animate, which then finds Shown false and stops the panel's touches as
        // the closing starts, not when it ends.
        CurrentEnv = null;
        Animate(0, .2f, Ease.InBack);
    }

    public void UpdateEnvironmentInfo()
    {
        // Money and language events can come while no building is shown, and then there is nothing
        // to draw.
        if (CurrentEnv is not { } env) return;
        int level = env.GetEnvironmentLevel();
        (EnvName.Text, EnvIcon.Sprite) = (env.UIName, env.UIImage);
        // At level 2 the images 0 and 1 get the full star and the rest the mask.
        for (int i = 0; i < Stars.Count; i++) Stars[i].Sprite = i < level ? StarSprite : StarMaskSprite;
        (ResIcon.Sprite, ResCurrentValue.Text, ResNextValue.Text) = (env.UIResourceImage, $"{level}", $"{level + 1}");
        Production.SetActive(env.SendsGoods);
        EndOfChainNote.SetActive(!env.SendsGoods);

        bool canUpgrade = env.CanUpgrade();
        var cost = env.GetNextUpgradeCost();
        // Having exactly the cost is enough.
        bool affordable = cost <= PlayerData.Instance.Money;
        UpgradeCost.Text = MoneyReward.CoinIcon + NumberProcessor.ProcessNumber(cost);
        // Too little money only disables this button; it is hidden when the building can't be
        // upgraded at all.
        UpgradeButton.Interactable = affordable;
        UpgradeButton.Object.SetActive(canUpgrade);
        // The ad is offered only in place of money that the player lacks, so it goes away once a
        // money change makes the upgrade affordable.
        UpgradeForAdsButton.Object.SetActive(canUpgrade && !affordable && PlayerData.Instance.TutorialStage > LastStageWithoutAds);
        ResNextValue.Object.SetActive(canUpgrade);
        CurToNextResArrow.SetActive(canUpgrade);
        SetHeight(canUpgrade ? ParentMinMaxHeight.Y : ParentMinMaxHeight.X);
    }

    public void TryUpgradeEnv() => Upgrade(forFree: false);

    public void TryUpgradeEnvForAd()
    {
        // Comparing with true also turns away the case of no building, where the call yields null.
        if (CurrentEnv?.CanUpgrade() != true) return;
        // Nothing is upgraded here: the reward comes later, through the handler registered in
        // OnEnabled.
        _ad.Request(AdPlacement.RewardUpgradeEnvironment);
        UpdateEnvironmentInfo();
    }

    protected override void OnCreated()
    {
        ParentTransform.SetScale(0);
        Group.BlocksRaycasts = false;
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.OnMoneyChanged, UpdateEnvironmentInfo);
        Listen(InGameEvents.OnLangChanged, UpdateEnvironmentInfo);
        Listen(InGameEvents.GameModeChanged, Hide);
        _ad.Listen(this, onRewarded: _ => Upgrade(forFree: true));
    }

    private void Upgrade(bool forFree)
    {
        // Checked again because an ad's reward arrives later, when the panel may be closed or the
        // building may have no upgrade left.
        if (CurrentEnv is not { } env || !env.CanUpgrade()) return;
        if (env.TryUpgradeEnvironment(forFree)) OnUpgradeFeedback?.PlayAt(env.Position);
        UpdateEnvironmentInfo();
    }

    private void Animate(float scale, float seconds, Curve ease)
    {
        Group.BlocksRaycasts = Shown;
        // A closing still under way would otherwise go on changing the scale against a new
        // opening.
        ParentTransform.KillTweens();
        ParentTransform.TweenScale(scale, seconds).Ease(ease).InRealTime();
    }

    private void SetHeight(float height)
    {
        // Moving by half the difference keeps the lower edge of a centred panel in place: from 400
        // to 600 it rises by 100. Size must be read before the next line changes it; at an
        // unchanged height the shift is 0.
        ParentTransform.AnchoredPosition += Vector2.UnitY * (height - ParentTransform.Size.Y) / 2;
        ParentTransform.SizeDelta = ParentTransform.SizeDelta with { Y = height };
    }
}
