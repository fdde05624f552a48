/*
 * Offers processing time and storage for the building whose id was last given to ShowView. Each
 * read of the list looks up the upgrades for the current id again.
 */
namespace Brickvale.Game;

/// <summary>A processing building's upgrades.</summary>
internal sealed class ResourceAutomationUpgradeUi : AreaUpgradesUi
{
    public required ArcadeUpgradeRow TimeRow { get; init; }

    protected override IReadOnlyList<(ArcadeUpgradeRow Row, ArcadeUpgrade Upgrade, string Placement)> Offers =>
    [
        (TimeRow, AutomationUpgrades.BuildingTime(CurrentAreaId), AdPlacement.AutomationUpgradeTime),
        (StoreRow, AutomationUpgrades.BuildingStore(CurrentAreaId), AdPlacement.AutomationUpgradeStore),
    ];
}
