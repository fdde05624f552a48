namespace Brickvale.Game;

/// <summary>The vehicle's upgrades.</summary>
internal sealed class IdleArcadePlayerUpgradesUi : ArcadeUpgradesUi
{
    private const int CostWhenAllBought = 1000;

    public required ArcadeUpgradeRow SpeedRow { get; init; }

    public required ArcadeUpgradeRow StoreRow { get; init; }

    public required ArcadeUpgradeRow PowerRow { get; init; }

    /// <summary>What the tutorial points at.</summary>
    public required RectObject TutorialGo { get; init; }

    protected override IReadOnlyList<(ArcadeUpgradeRow Row, ArcadeUpgrade Upgrade, string Placement)> Offers =>
    [
        (SpeedRow, VehicleUpgrades.Speed, AdPlacement.PlayerUpgradeSpeed),
        (StoreRow, VehicleUpgrades.Store, AdPlacement.PlayerUpgradeStore),
        (PowerRow, VehicleUpgrades.Power, AdPlacement.PlayerUpgradePower),
    ];

    protected override string CostPrefix => "<sprite name=\"HC_SingleDollarsPack\">";

    /// <summary>The dearest of the next levels, by which the offer of arcade money is sized.</summary>
    public int GetMaxUpgradeCos() => Offers.Max(offer => offer.Upgrade.Cost) is > 0 and var dearest ? dearest : CostWhenAllBought;
}
