/*
 * Turns the balance texts into typed rows, all tables together. Initialize fills the one shared
 * field through ReadTables, which calls Read once per table; Read finds the text, splits it into
 * rows and parses each. Lookups go through Loaded, which calls Initialize itself, so they work
 * whether or not OnAwake has run.
 */
namespace Brickvale.Game;

// The tables: their names, their rows and how they are read.
internal sealed partial class BalanceManager
{
    /// <summary>
    /// Null until every table has been read. It is assigned in one step, so a partly read set is
    /// never visible.
    /// </summary>
    private Tables? _tables;

    /// <summary>The text asset at a path, or null.</summary>
    public required Func<string, string?> FindText { get; init; }

    /// <summary>
    /// Each name below is joined to this folder with a slash: folder "Balance" and name "Gems"
    /// would give "Balance/Gems".
    /// </summary>
    public required string BalanceFolderName { get; init; }
    public required string MetaUpgradesInfoName { get; init; }
    public required string TilesCostInfoName { get; init; }
    public required string ProducingInfoName { get; init; }
    public required string LevelInfoName { get; init; }
    public required string RegionTileInfoName { get; init; }
    public required string GemCostInfoName { get; init; }
    public required string PerksLevelInfoName { get; init; }
    public required string PerksCostInfoName { get; init; }
    public required string PerksUnlockInfoName { get; init; }
    public required string IdleArcadeAreaUnlockInfoName { get; init; }
    public required string IdleArcadeAutomationUpgradeInfoName { get; init; }
    public required string EnvironmentUpgradeInfoName { get; init; }

    private Tables Loaded
    {
        get
        {
            Initialize();
            return _tables;
        }
    }

    /// <summary>Reads all tables, once. After a failure nothing is kept, and the next lookup tries again.</summary>
    /// <exception cref="InvalidDataException">A table is missing or broken.</exception>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(_tables))]
    public void Initialize() => _tables ??= ReadTables();

    /// <summary>
    /// Reading at the start brings out a broken table here and not at some later lookup.
    /// </summary>
    protected override void OnAwake() => Initialize();

    private Tables ReadTables()
    {
        // One text holds three kinds of upgrade, told apart by the first column. A type other than
        // "income" or "offline", a misspelt one included, counts as "speed". Within a kind the
        // rows keep the order of the text.
        var upgrades = Read(MetaUpgradesInfoName, row => (Type: row.Lower(0), Row: new MetaUpgrade(row.Int(1), row.Big(2), row.Int(3))))
            .ToLookup(upgrade => upgrade.Type is "income" or "offline" ? upgrade.Type : "speed", upgrade => upgrade.Row);
        // The arguments follow the order of the parameters of Tables. The first three have the
        // same type, so the compiler would not notice if two of them changed places. A kind
        // without rows gives an empty list, since a lookup returns an empty sequence for a key it
        // lacks.
        return new(
            [.. upgrades["speed"]],
            [.. upgrades["income"]],
            [.. upgrades["offline"]],
            Read(TilesCostInfoName, row => new TilesCost(row.Int(0), row.Int(1), row.Int(2))),
            Read(ProducingInfoName, row => new ProducingCost(row.Text(0), row.Int(1), row.Int(2))),
            Read(LevelInfoName, row => new LevelInfo(row.Int(0), row.Int(1), row.Int(2))),
            Read(RegionTileInfoName, row => new RegionTileCostInfo(row.Int(0), row.Int(1))),
            Read(GemCostInfoName, row => new GemCost(row.Int(0), row.Int(1))),
            Read(PerksLevelInfoName, row => new PerksLevels(row.Int(0), row.Int(1))),
            Read(PerksCostInfoName, row => new PerksCost(row.Int(0), row.Int(1))),
            Read(PerksUnlockInfoName, row => new PerksUnlock(row.Int(0), row.Int(1))),
            Read(IdleArcadeAreaUnlockInfoName, row => new IdleArcadeAreaCost(row.Lower(0), row.Int(1), row.Int(2))),
            Read(
                IdleArcadeAutomationUpgradeInfoName,
                row => new IdleArcadeAutomationUpgrade(row.Lower(0), row.Lower(1), row.Int(2), row.Lower(3), row.Int(4))),
            Read(EnvironmentUpgradeInfoName, row => new EnvironmentUpgradeCostInfo(row.Int(0), row.Big(1), row.Big(2))));
    }

    /// <summary>
    /// The parser names columns by position from 0, so moving a column in a text means changing its
    /// call in ReadTables.
    /// </summary>
    private List<T> Read<T>(string name, Func<BalanceRow, T> parse)
    {
        string path = $"{BalanceFolderName}/{name}";
        string text = FindText(path) ?? throw new InvalidDataException($"The balance table {path} does not exist.");
        // Building the list runs the parser at once. A lazy query would pass Initialize without
        // error and fail only when the rows were first used.
        return [.. BalanceRow.Split(path, text).Select(parse)];
    }

    /// <summary>
    /// The cells 3, 1 and 500 mean that a tile costs 500 at level 3 in region 1.
    /// </summary>
    public sealed record TilesCost(int LevelId, int RegionId, int Cost);

    public sealed record ProducingCost(string EnvironmentId, int Level, int Cost);

    public sealed record LevelInfo(int LevelId, int AutoEarning, int ProducingRate);

    public sealed record RegionTileCostInfo(int RegionIndex, int Cost);

    public sealed record GemCost(int Level, int Cost);

    public sealed record PerksLevels(int Level, int PerksCount);

    public sealed record PerksCost(int PerksCount, int Cost);

    public sealed record PerksUnlock(int PerkId, int KeysToUnlock);

    public sealed record IdleArcadeAreaCost(string AreaId, int KeyCost, int MoneyCost);

    /// <summary><paramref name="Value"/> is text, as its kind of number depends on the upgrade. A cost of 0 marks the top level.</summary>
    public sealed record IdleArcadeAutomationUpgrade(string AreaId, string UpgradeType, int Level, string Value, int NextUpgradeCost);

    /// <summary>
    /// The costs are BigInteger, so they are not held to the int limit of 2,147,483,647.
    /// </summary>
    public sealed record EnvironmentUpgradeCostInfo(int Region, BigInteger Level2Cost, BigInteger Level3Cost);

    /// <summary>
    /// Holds the whole set, so that it can be kept or dropped as one. A new table needs a name
    /// property, a row record, a Read call in ReadTables and a parameter here at the matching
    /// place.
    /// </summary>
    private sealed record Tables(
        List<MetaUpgrade> SpeedUpgrades,
        List<MetaUpgrade> IncomeUpgrades,
        List<MetaUpgrade> OfflineEarningUpgrades,
        List<TilesCost> TilesCost,
        List<ProducingCost> ProducingCost,
        List<LevelInfo> LevelInfo,
        List<RegionTileCostInfo> RegionTileCostInfos,
        List<GemCost> GemCostInfos,
        List<PerksLevels> PerksLevelInfos,
        List<PerksCost> PerksCostInfos,
        List<PerksUnlock> PerksUnlockInfos,
        List<IdleArcadeAreaCost> IdleArcadeAreaUnlockInfos,
        List<IdleArcadeAutomationUpgrade> IdleArcadeAutomationUpgradeInfos,
        List<EnvironmentUpgradeCostInfo> EnvironmentUpgradeCostInfos);
}
