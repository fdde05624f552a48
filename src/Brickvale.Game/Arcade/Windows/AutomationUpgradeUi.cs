/*
 * Offers speed and storage for the station whose id was last given to ShowView. The list is built
 * anew on each read, so it follows CurrentAreaId.
 */
namespace Brickvale.Game;

/// <summary>A gathering station's upgrades.</summary>
internal sealed class AutomationUpgradeUi : AreaUpgradesUi
{
    public required ArcadeUpgradeRow SpeedRow { get; init; }

    protected override IReadOnlyList<(ArcadeUpgradeRow Row, ArcadeUpgrade Upgrade, string Placement)> Offers =>
    [
        (SpeedRow, AutomationUpgrades.StationSpeed(CurrentAreaId), AdPlacement.AutomationUpgradeSpeed),
        (StoreRow, AutomationUpgrades.StationStore(CurrentAreaId), AdPlacement.AutomationUpgradeStore),
    ];
}
