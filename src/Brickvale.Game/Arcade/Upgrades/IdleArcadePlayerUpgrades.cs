namespace Brickvale.Game;

/// <summary>The pad on which the vehicle is upgraded.</summary>
internal sealed class IdleArcadePlayerUpgrades : UpgradeZone
{
    /// <summary>The vehicle's key among the saved upgrades and in the balance table.</summary>
    public const string AreaId = "player";

    protected override ArcadeUpgradesUi Sheet => UIManager.Instance.IdleArcadePlayerUpgradesUi;
}
