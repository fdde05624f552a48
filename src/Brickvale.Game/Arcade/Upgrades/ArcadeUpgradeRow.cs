namespace Brickvale.Game;

/// <summary>The widgets of one upgrade on a sheet: its level, and a button to buy the next one or to get it for an ad.</summary>
internal sealed class ArcadeUpgradeRow
{
    private static readonly Color TooDear = new(1, 0, 0);

    public required TextLabel LevelText { get; init; }

    public required TextLabel CostText { get; init; }

    public required Image ButtonBackground { get; init; }

    public required Button Button { get; init; }

    public required Button AdButton { get; init; }

    public required Color ButtonEnableColor { get; init; }

    public required Color ButtonDisableColor { get; init; }

    /// <summary>Shows the price while the ad button stands in for the buy button, which carries the price.</summary>
    public SceneObject? Due { get; init; }

    public TextLabel? DueText { get; init; }

    public void Show(ArcadeUpgrade upgrade, string costPrefix, bool adsAllowed)
    {
        int cost = upgrade.Cost;
        bool affordable = cost <= 0 || PlayerData.Instance.IdleArcadeMoney >= cost;
        LevelText.Text = Localization.Format("UI.Upgrades.Level", upgrade.Level);
        CostText.Text = cost == 0 ? Localization.Translate("UI.Upgrades.Max") : $"{costPrefix}{cost}";
        CostText.Color = affordable ? Color.White : TooDear;
        ButtonBackground.Color = affordable ? ButtonEnableColor : ButtonDisableColor;

        bool forAd = !affordable && adsAllowed;
        AdButton.Object.SetActive(forAd);
        Button.Object.SetActive(!forAd);
        Due?.SetActive(forAd);
        if (DueText is not null) DueText.Text = $"{cost}";
    }
}
