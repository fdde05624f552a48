/*
 * Shows one upgrade and decides what its button offers. Refresh takes the balance row of the
 * player's current level, renews the texts if needed, and makes the button paid if the money
 * suffices, free if it does not but an ad is ready, and disabled otherwise. FreeUpgradeAvailable
 * keeps that decision for the panel to act on at a press, so it is only as fresh as the last
 * Refresh.
 */
namespace Brickvale.Game;

/// <summary>One of the three upgrades on the map's panel, whose button is paid, for an ad, or disabled.</summary>
internal sealed class MetaUpgradeCard
{
    private const string Coin = MoneyReward.CoinIcon;

    private MetaUpgrade? _shownRow;
    private string? _shownLanguage;

    public required MetaUpgradeType Type { get; init; }

    public required TextLabel PrecentValueText { get; init; }

    public required TextLabel CostText { get; init; }

    public required SceneObject FreeCostText { get; init; }

    public required SceneObject SkipitsIcon { get; init; }

    public required Button Button { get; init; }

    public required Image ButtonImage { get; init; }

    public required (Sprite Face, Color Text) PaidLook { get; init; }

    public required (Sprite Face, Color Text) FreeLook { get; init; }

    public required (Sprite Face, Color Text) DisabledLook { get; init; }

    /// <summary>The button now offers the level for an ad.</summary>
    public bool FreeUpgradeAvailable { get; private set; }

    /// <summary>
    /// Types other than speed and income count as offline earning, here and in Level, so a new type
    /// needs its own arm in both.
    /// </summary>
    public string Placement => Type switch
    {
        MetaUpgradeType.Speed => AdPlacement.RewardMetaSpeedUpgrade,
        MetaUpgradeType.Income => AdPlacement.RewardMetaIncomeUpgrade,
        _ => AdPlacement.RewardMetaOfflineEarningUpgrade,
    };

    public int Level => Type switch
    {
        MetaUpgradeType.Speed => PlayerData.Instance.SpeedUpgradeLevel,
        MetaUpgradeType.Income => PlayerData.Instance.IncomeUpgradeLevel,
        _ => PlayerData.Instance.OfflineEarningUpgradeLevel,
    };

    public MetaUpgrade? Row => BalanceManager.Instance.GetUpgradeInfo(Type, Level);

    public void Refresh()
    {
        // Without a row the card keeps its last look and its last offer.
        if (Row is not { } row) return;

        // A cost of 0 marks the last level.
        bool max = row.Cost == 0, affordable = !max && row.Cost <= PlayerData.Instance.Money, hasSkipit = PlayerData.Instance.Skipits > 0;
        // Only the texts are skipped when nothing changed; the button below depends on money and
        // ads and is set each time.
        if (!ReferenceEquals(row, _shownRow) || _shownLanguage != Localization.CurrentLanguageCode)
        {
            (_shownRow, _shownLanguage) = (row, Localization.CurrentLanguageCode);
            PrecentValueText.Text = Type == MetaUpgradeType.OfflineEarning
                ? $"{NumberProcessor.ProcessNumber(row.Percent)}{Coin} {Localization.Translate("UI.Upgrades.PerMinute")}"
                : $"{row.Percent}%";
            CostText.Text = max ? Localization.Translate("UI.Upgrades.Max") : NumberProcessor.ProcessNumber(row.Cost) + Coin;
        }

        // At a cost of 500 and 300 in hand, a ready ad makes the level free; at the last level no
        // ad is offered.
        FreeUpgradeAvailable = !max && !affordable && AppLovinManager.Instance.IsRewardAdReady();
        // Exactly one of the cost, the free label and the skipit icon is visible after these three
        // lines.
        CostText.Object.SetActive(!FreeUpgradeAvailable);
        FreeCostText.SetActive(FreeUpgradeAvailable && !hasSkipit);
        SkipitsIcon.SetActive(FreeUpgradeAvailable && hasSkipit);
        Button.Interactable = affordable || FreeUpgradeAvailable;
        (ButtonImage.Sprite, PrecentValueText.Color) = affordable ? PaidLook : FreeUpgradeAvailable ? FreeLook : DisabledLook;
    }
}
