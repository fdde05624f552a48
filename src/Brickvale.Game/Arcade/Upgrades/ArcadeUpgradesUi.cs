/*
 * Shows rows of upgrades and grants one either for money or for a watched ad. Buy checks and takes
 * the price at once, whereas AskForAd only remembers the upgrade until the reward arrives; both
 * paths end in Grant. Changes of money, upgrades or language redraw the rows through UpdateInfo,
 * as does the end of the ad cooldown.
 */
namespace Brickvale.Game;

/// <summary>
/// A sheet of upgrades for arcade money. One that is too dear can be had for an ad, after which the sheet offers no ad for a while.
/// </summary>
internal abstract class ArcadeUpgradesUi : UIViewWrapper
{
    private readonly RewardedAdExchange _ad = new();
    private float _adButtonCooldownTimer;
    private ArcadeUpgrade _askedFor;

    public FeedbackPlayer? OnUpgradeFeedback { get; init; }

    public FeedbackPlayer? OnFailUpgradeFeedback { get; init; }

    /// <summary>Each row with the upgrade that it stands for now, and the placement of its ad.</summary>
    protected abstract IReadOnlyList<(ArcadeUpgradeRow Row, ArcadeUpgrade Upgrade, string Placement)> Offers { get; }

    /// <summary>Written before every price.</summary>
    protected virtual string CostPrefix => "";

    public override void ShowView(bool force = false)
    {
        // Comes first because UpdateInfo returns at once while the sheet is not shown.
        base.ShowView(force);
        UpdateInfo();
    }

    public void CloseView() => HideView();

    public void UpdateInfo()
    {
        if (!IsShown) return;
        foreach (var (row, upgrade, _) in Offers) row.Show(upgrade, CostPrefix, adsAllowed: _adButtonCooldownTimer <= 0);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        OnUpgradeFeedback?.Initialize(Object);
        OnFailUpgradeFeedback?.Initialize(Object);
        foreach (var (index, offer) in Offers.Index())
        {
            // The upgrade is looked up again at each click, since a row may stand for another one
            // by then; the row and placement stay those read here.
            offer.Row.Button.OnClick(() => Buy(Offers[index].Upgrade));
            offer.Row.AdButton.OnClick(() => AskForAd(Offers[index].Upgrade, offer.Placement));
        }
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.IdleArcadeMoneyChanged, UpdateInfo);
        Listen(InGameEvents.IdleArcadeUpgrade, UpdateInfo);
        Listen(InGameEvents.OnLangChanged, UpdateInfo);
        _ad.Listen(this, _ => OnAdRewarded());
    }

    protected override void Update()
    {
        base.Update();
        // Redraws when the cooldown runs out, as the ad buttons would otherwise stay hidden until
        // some other event.
        if (Countdown.Tick(ref _adButtonCooldownTimer)) UpdateInfo();
    }

    protected override void OnBackButton() => HideView();

    private void Buy(ArcadeUpgrade upgrade)
    {
        if (_ad.IsAsking) return;
        int cost = upgrade.Cost;
        // A cost of 0 means there is no next level. It needs its own test, because a balance of 0
        // is not below it and the upgrade would be raised for free.
        if (cost == 0 || PlayerData.Instance.IdleArcadeMoney < cost)
        {
            OnFailUpgradeFeedback?.Play();
            return;
        }
        PlayerData.Instance.AddIdleArcadeMoney(-cost);
        Grant(upgrade);
    }

    private void AskForAd(ArcadeUpgrade upgrade, string placement)
    {
        // Kept only if the request is accepted, so a refused one cannot change which upgrade a
        // pending reward goes to.
        if (IsShown && _ad.Request(placement)) _askedFor = upgrade;
    }

    private void OnAdRewarded()
    {
        // Set before granting, so that any redraw during the grant already leaves the ad buttons
        // out.
        _adButtonCooldownTimer = IdleArcadeManager.Instance.UpgradeForAdCooldownTime;
        Grant(_askedFor);
    }

    private void Grant(ArcadeUpgrade upgrade)
    {
        upgrade.Raise();
        OnUpgradeFeedback?.Play();
    }
}
