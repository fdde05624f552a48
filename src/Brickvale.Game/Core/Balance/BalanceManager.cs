namespace Brickvale.Game;

/// <summary>
/// The game's prices and rates, from comma-separated tables. A lookup takes the exact row, else a nearby one, else a constant, so a
/// missing row never stops the game. Arcade ids are asked for in lower case.
/// </summary>
internal sealed partial class BalanceManager : Singleton<BalanceManager>
{
    private const int TopEnvironmentLevel = 3;

    /// <summary>What it costs to raise a building from that level; 0 at the top.</summary>
    public BigInteger GetEnvironmentUpgradeCost(int region, int environmentLevel)
    {
        var costs = RowOrLast(Loaded.EnvironmentUpgradeCostInfos, region, static row => row.Region);
        if (environmentLevel == TopEnvironmentLevel) return 0;
        return (environmentLevel == 1 ? costs?.Level2Cost : costs?.Level3Cost) ?? 100;
    }

    /// <summary>What a building pays for each token. Beyond its rows it pays as at its highest level.</summary>
    public int GetEnvironmentProducingCost(string envId, int level)
    {
        ProducingCost? highest = null;
        foreach (var row in Loaded.ProducingCost)
        {
            if (row.EnvironmentId != envId) continue;
            if (row.Level == level) return row.Cost;
            if (highest is null || row.Level >= highest.Level) highest = row;
        }
        return (highest ?? Loaded.ProducingCost.LastOrDefault())?.Cost ?? 20;
    }

    public int GetRegionTileCost(int regionIndex) =>
        RowOrLast(Loaded.RegionTileCostInfos, regionIndex, static row => row.RegionIndex)?.Cost ?? 2000;

    public IReadOnlyList<MetaUpgrade> GetUpgradesByType(MetaUpgradeType upgradeType) => UpgradesOf(upgradeType);

    public MetaUpgrade? GetUpgradeInfo(MetaUpgradeType upgradeType, int level) =>
        RowOrLast(UpgradesOf(upgradeType), level, static row => row.Level);

    /// <exception cref="InvalidDataException">The table has no row of that type.</exception>
    public int GetMaxUpgradeMetaLevel(MetaUpgradeType upgradeType) => UpgradesOf(upgradeType).Max(static row => (int?)row.Level)
        ?? throw new InvalidDataException($"The balance table {MetaUpgradesInfoName} has no {upgradeType} rows.");

    public int GetPerkCost(int perksCount) => RowOrLast(Loaded.PerksCostInfos, perksCount, static row => row.PerksCount)?.Cost ?? 100;

    public int GetKeysToUnlockPerk(int perkId) => RowOrLast(Loaded.PerksUnlockInfos, perkId, static row => row.PerkId)?.KeysToUnlock ?? 1;

    public int GetPerksCountForLevel(int level) => RowOrLast(Loaded.PerksLevelInfos, level, static row => row.Level)?.PerksCount ?? 1;

    public List<PerksLevels> GetPerksLevelInfos() => [.. Loaded.PerksLevelInfos];

    public int GetIdleArcadeKeyCost(string areaId) => FindArea(areaId)?.KeyCost ?? 0;

    public int GetIdleArcadeMoneyCost(string areaId) => FindArea(areaId)?.MoneyCost ?? 0;

    /// <summary>The upgrade at that level, else at its highest; null when the area has no such upgrade.</summary>
    public IdleArcadeAutomationUpgrade? GetIdleArcadeUpgradeInfo(string areaId, string upgradeType, int level)
    {
        IdleArcadeAutomationUpgrade? highest = null;
        foreach (var row in Loaded.IdleArcadeAutomationUpgradeInfos)
        {
            if (row.AreaId != areaId || row.UpgradeType != upgradeType) continue;
            if (row.Level == level) return row;
            if (highest is null || row.Level > highest.Level) highest = row;
        }
        return highest;
    }

    public int GetLevelProducingRate(int levelId) => FindLevel(levelId)?.ProducingRate ?? 1;

    public int GetLevelAutoEarning(int levelId) => FindLevel(levelId)?.AutoEarning ?? 0;

    public TilesCost? GetTileCostInfo(int levelId, int regionId) =>
        Loaded.TilesCost.FindBy((levelId, regionId), static row => (row.LevelId, row.RegionId)) ?? Loaded.TilesCost.FirstOrDefault();

    public int GetGemCostInfo(int level) => RowOrLast(Loaded.GemCostInfos, level, static row => row.Level)?.Cost ?? 10;

    private static T? RowOrLast<T>(List<T> rows, int key, Func<T, int> keyOf) where T : class =>
        rows.FindBy(key, keyOf) ?? rows.LastOrDefault();

    private List<MetaUpgrade> UpgradesOf(MetaUpgradeType upgradeType) => upgradeType switch
    {
        MetaUpgradeType.OfflineEarning => Loaded.OfflineEarningUpgrades,
        MetaUpgradeType.Income => Loaded.IncomeUpgrades,
        _ => Loaded.SpeedUpgrades,
    };

    private IdleArcadeAreaCost? FindArea(string areaId) => Loaded.IdleArcadeAreaUnlockInfos.FindBy(areaId, static row => row.AreaId);

    private LevelInfo? FindLevel(int levelId) => Loaded.LevelInfo.FindBy(levelId, static row => row.LevelId);
}
