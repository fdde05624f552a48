namespace Brickvale.Content;

/// <summary>Tells the balance manager which of the files beside this one holds which table.</summary>
internal static class BalanceTables
{
    /// <param name="findText">Stands in for the shipped files.</param>
    public static BalanceManager Build(Func<string, string?>? findText = null) => new()
    {
        FindText = findText ?? Assets.FindText,
        BalanceFolderName = "Balance",
        MetaUpgradesInfoName = "meta_upgrades.csv",
        TilesCostInfoName = "tile_costs.csv",
        ProducingInfoName = "producing.csv",
        LevelInfoName = "levels.csv",
        RegionTileInfoName = "region_tiles.csv",
        GemCostInfoName = "gem_costs.csv",
        PerksLevelInfoName = "perk_levels.csv",
        PerksCostInfoName = "perk_costs.csv",
        PerksUnlockInfoName = "perk_unlocks.csv",
        IdleArcadeAreaUnlockInfoName = "arcade_areas.csv",
        IdleArcadeAutomationUpgradeInfoName = "arcade_upgrades.csv",
        EnvironmentUpgradeInfoName = "building_upgrades.csv",
    };
}
