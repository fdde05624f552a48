/*
 * Joins the upgrade cards to the player's money, the rewarded ads and the perks window. Changes of
 * money, regions, language, upgrades or ads lead to UpdateInfo, which shows or hides the whole
 * panel and refreshes the cards. A press on a card either requests an ad or takes the money, and
 * both ways end in Upgrade, which raises the level.
 */
namespace Brickvale.Game;

/// <summary>The map's panel of permanent upgrades: speed, income and offline earning, each for money or else for an ad.</summary>
internal sealed class MetaUpgradesUi : UIViewWrapper
{
    private readonly RewardedAdExchange _ad = new() { KeepsMark = true };

    public required IReadOnlyList<MetaUpgradeCard> Cards { get; init; }

    public int OpenRegionsToShow { get; init; } = 2;

    public required CanvasGroup MainCanavasGroup { get; init; }

    public required FeedbackPlayer OnBuyFeedback { get; init; }

    public required SceneObject HasPerkToBuy { get; init; }

    public override void ShowView(bool force = false)
    {
        base.ShowView(force);
        UpdateInfo();
        CheckHasPerkToBuy();
    }

    public void OnBoostButtonClick() => GameManager.Instance.ShowPerksUiOffer();

    public void OnUpgradeButton(MetaUpgradeCard card)
    {
        if (card.FreeUpgradeAvailable)
        {
            _ad.Request(card.Placement);
        }
        else if (card.Row is { } row && row.Cost <= PlayerData.Instance.Money && HasNextLevel(card))
        {
            // The condition above includes HasNextLevel because Upgrade does nothing at the top
            // level, and the money would be gone for nothing.
            PlayerData.Instance.AddMoney(-row.Cost);
            Upgrade(card);
        }
    }

    public void UpdateInfo()
    {
        bool available = PlayerData.Instance.GetUnlockedRegionsCount() >= OpenRegionsToShow;
        // Interactable also serves as the memory of the last state, so the fade starts only when
        // availability changes. With the default of 2 that is when the second region is unlocked,
        // not at each later event.
        if (available != MainCanavasGroup.Interactable)
        {
            MainCanavasGroup.Interactable = MainCanavasGroup.BlocksRaycasts = available;
            MainCanavasGroup.KillTweens();
            MainCanavasGroup.Alpha = 0;
            if (available) MainCanavasGroup.TweenAlpha(1, .5f);
        }
        for (int i = 0; i < Cards.Count; i++) Cards[i].Refresh();
    }

    protected override void OnAwake()
    {
        // Hidden and not interactable have to go together here, so that the first UpdateInfo sees
        // a change and fades the panel in if it is due.
        base.OnAwake();
        (MainCanavasGroup.Alpha, MainCanavasGroup.Interactable, MainCanavasGroup.BlocksRaycasts) = (0, false, false);
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.PerkMoneyChanged, CheckHasPerkToBuy);
        Listen(InGameEvents.OnLangChanged, UpdateInfo);
        Listen(InGameEvents.OnMoneyChanged, UpdateInfo);
        Listen(InGameEvents.OnRegionOpen, UpdateInfo);
        Listen(InGameEvents.OnMetaUpgrade, UpdateInfo);
        Listen(AdsEvents.OnRewardAdLoaded, UpdateInfo);
        Listen(AdsEvents.OnRewardAdDisplayed, UpdateInfo);
        // The answer brings only a placement, so it is matched back to its card; First throws if
        // none has it, and placements must therefore differ between cards.
        _ad.Listen(this, onRewarded: placement => Upgrade(Cards.First(card => card.Placement == placement)));
    }

    private static bool HasNextLevel(MetaUpgradeCard card) => card.Level < BalanceManager.Instance.GetMaxUpgradeMetaLevel(card.Type);

    private void CheckHasPerkToBuy() => HasPerkToBuy.SetActive(PerksManager.Instance.CanBuyPerkNow());

    private void Upgrade(MetaUpgradeCard card)
    {
        // A reward comes here without the check made for a paid press, and the level may have
        // reached its top since the ad was requested.
        if (HasNextLevel(card))
        {
            PlayerData.Instance.UpgradeMetaLevel(card.Type);
            Platform.Get<IHaptics>().Play(HapticPreset.Success);
            OnBuyFeedback.PlayAt(card.Button.Position);
            // Offline earning is the one type that does not call for producing costs to be worked
            // out again.
            if (card.Type != MetaUpgradeType.OfflineEarning) EventBus.Raise(InGameEvents.OnProducingCostRecalc);
        }
        UpdateInfo();
    }
}
