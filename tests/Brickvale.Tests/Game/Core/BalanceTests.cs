/*
 * Checks how balance tables are parsed and what each lookup answers when no row matches. Tables
 * builds a manager from a few rows given as text and leaves all other tables with a header only,
 * so each test sees just the fallback it is about. Fallbacks differ between tables: a constant,
 * the last line, the highest level, the first line or null. The last two tests read the shipped
 * tables and check rules that the game's data must keep.
 */
namespace Brickvale.Tests;

public sealed class BalanceTests
{
    [Fact]
    public void EmptyTablesAnswerWithConstants()
    {
        var balance = Tables();

        // Without rows, levels 1 and 2 cost 100 and level 3 costs nothing.
        Assert.Equal([100, 100, 0], Enumerable.Range(1, 3).Select(level => (int)balance.GetEnvironmentUpgradeCost(1, level)));
        Assert.Equal((20, 2000), (balance.GetEnvironmentProducingCost("barn", 1), balance.GetRegionTileCost(1)));
        Assert.Equal((100, 1, 1), (balance.GetPerkCost(0), balance.GetKeysToUnlockPerk(1), balance.GetPerksCountForLevel(1)));
        Assert.Equal((0, 0), (balance.GetIdleArcadeKeyCost("mill"), balance.GetIdleArcadeMoneyCost("mill")));
        Assert.Equal((1, 0, 10), (balance.GetLevelProducingRate(1), balance.GetLevelAutoEarning(1), balance.GetGemCostInfo(1)));
        Assert.Null(balance.GetUpgradeInfo(MetaUpgradeType.Speed, 1));
        Assert.Null(balance.GetTileCostInfo(1, 1));
        // A highest level cannot be replaced by a constant, so this lookup alone throws.
        Assert.Throws<InvalidDataException>(() => balance.GetMaxUpgradeMetaLevel(MetaUpgradeType.Speed));
    }

    [Fact]
    public void PlainTablesGiveTheFirstMatchingRowOrElseTheLastLine()
    {
        (string Table, Func<BalanceManager, int, int> Lookup)[] lookups =
        [
            ("region_tiles", (balance, key) => balance.GetRegionTileCost(key)),
            ("perk_costs", (balance, key) => balance.GetPerkCost(key)),
            ("perk_unlocks", (balance, key) => balance.GetKeysToUnlockPerk(key)),
            ("perk_levels", (balance, key) => balance.GetPerksCountForLevel(key)),
            ("gem_costs", (balance, key) => balance.GetGemCostInfo(key)),
        ];
        foreach (var (table, lookup) in lookups)
        {
            // Key 5 stands twice and the first row wins, giving 50. Key 9 is absent and gets the
            // last line, 22, although that line has the lowest key.
            var balance = Tables((table, "5,50\n5,51\n2,22"));
            // The table's name is compared with itself only so that a failure shows which table it
            // was.
            Assert.Equal((table, 50, 22), (table, lookup(balance, 5), lookup(balance, 9)));
        }
    }

    /// <summary>
    /// Level 9 falls back to barn's highest level, 3, and there to the later of two rows, 31. Ids
    /// are case-sensitive, so Barn matches nothing and gets the last line of all, 77, which belongs
    /// to the bank.
    /// </summary>
    [Theory]
    [InlineData("barn", 1, 10)]
    [InlineData("barn", 9, 31)]
    [InlineData("Barn", 1, 77)]
    public void AProducerFallsBackToItsHighestLevelAndThenToTheLastLine(string id, int level, int cost) =>
        Assert.Equal(cost, Tables(("producing", "barn,3,30\nbarn,3,31\nbarn,1,10\nbank,1,77")).GetEnvironmentProducingCost(id, level));

    /// <summary>
    /// The columns after the region are levels 1, 2 and so on. Level 3 of region 1 lies past its
    /// row and costs 0, while an unknown region takes the last cell of the last row. That cell
    /// exceeds 64 bits, so costs must be kept as BigInteger.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "10")]
    [InlineData(1, 2, "20")]
    [InlineData(1, 3, "0")]
    [InlineData(9, 7, "99999999999999999999")]
    public void ABuildingsUpgradeCostDependsOnRegionAndLevel(int region, int level, string cost) => Assert.Equal(
        BigInteger.Parse(cost),
        Tables(("building_upgrades", "1,10,20\n2,30,99999999999999999999")).GetEnvironmentUpgradeCost(region, level));

    [Fact]
    public void MetaUpgradesAreSortedByTypeAndUnknownTypesCountAsSpeed()
    {
        var balance = Tables(("meta_upgrades", "Speed,1,5,100\nINCOME,1,6,110\nboost,7,7,120\noffline,1,8,130\nspeed,2,0,140"));

        // The unknown type boost is listed with the speed rows, and the rows keep the order of the
        // table.
        Assert.Equal([100, 120, 140], balance.GetUpgradesByType(MetaUpgradeType.Speed).Select(row => row.Percent));
        Assert.Equal(7, balance.GetMaxUpgradeMetaLevel(MetaUpgradeType.Speed));
        // Level 9 does not exist, so the last speed row answers, even though the boost row before
        // it has the higher level 7.
        Assert.Equal(new(2, 0, 140), balance.GetUpgradeInfo(MetaUpgradeType.Speed, 9));
        Assert.Equal(new(1, 6, 110), balance.GetUpgradeInfo(MetaUpgradeType.Income, 1));
        Assert.Equal(new(1, 8, 130), balance.GetUpgradeInfo(MetaUpgradeType.OfflineEarning, 1));
    }

    [Fact]
    public void ArcadeRowsAreLowerCasedAndFallBackWithinTheirOwnUpgrade()
    {
        var balance = Tables(
            ("arcade_areas", "MILL,2,300"),
            ("arcade_upgrades", "Mill,Time,3,FIRST,0\nmill,time,3,second,0\nmill,time,1,low,9\nmill,store,8,other,0"));

        Assert.Equal((2, 300), (balance.GetIdleArcadeKeyCost("mill"), balance.GetIdleArcadeMoneyCost("mill")));
        // Unlike the plain tables, an unknown area costs nothing and does not get the last line.
        Assert.Equal(0, balance.GetIdleArcadeKeyCost("barn"));
        Assert.Equal(new("mill", "time", 1, "low", 9), balance.GetIdleArcadeUpgradeInfo("mill", "time", 1));
        // Level 8 exists only for store and must not be borrowed from there. Of the time rows, the
        // earlier one with level 3 answers, with its value in lower case.
        Assert.Equal("first", balance.GetIdleArcadeUpgradeInfo("mill", "time", 8)?.Value);
        Assert.Null(balance.GetIdleArcadeUpgradeInfo("mill", "speed", 1));
    }

    [Fact]
    public void LevelsHaveNoFallbackRowAndTileCostsFallBackToTheFirst()
    {
        var balance = Tables(("levels", "1,40,3"), ("tile_costs", "1,1,10\n1,2,20\n2,1,30"));

        Assert.Equal((40, 3, 0), (balance.GetLevelAutoEarning(1), balance.GetLevelProducingRate(1), balance.GetLevelAutoEarning(2)));
        // Region 2 has no tile 2. The answer is 10 from the first line of the table, not 30 from
        // the region's own row.
        Assert.Equal((20, 10), (balance.GetTileCostInfo(1, 2)?.Cost, balance.GetTileCostInfo(2, 2)?.Cost));
    }

    [Fact]
    public void CellsAreTrimmedAndUnescapedAndBlankLinesAndExtraCellsIgnored()
    {
        // The row is split at its commas before [comma] is replaced, so the price 1,000 stays in
        // one cell. A plus sign is accepted in a number.
        var balance = Tables(("arcade_upgrades", "\r\n a , b , +1 , 1[comma]000[newline][quotes] , 5 , a note\r\n\r\n"));
        Assert.Equal(new("a", "b", 1, "1,000\n\"", 5), balance.GetIdleArcadeUpgradeInfo("a", "b", 1));
    }

    [Theory]
    [InlineData("1,10\n\n2", "Balance/region_tiles.csv, line 4: column 2 is missing")]
    [InlineData("1,1[comma]000", "Balance/region_tiles.csv, line 2: \"1,000\" in column 2")]
    [InlineData("1,3000000000", "Balance/region_tiles.csv, line 2: \"3000000000\" in column 2")]
    [InlineData(null, "Balance/region_tiles.csv does not exist")]
    public void ABrokenTableIsNamedWithItsLineAndReadAgainAtTheNextLookup(string? rows, string message)
    {
        var balance = BalanceTables.Build(path => !path.Contains("region_tiles") ? "Header" : rows is null ? null : $"Header\n{rows}");
        // The perk lookup fails over the region table, as the first lookup of any kind reads all
        // the tables.
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => balance.GetPerkCost(1)).Message);

        // The reader captures this variable, so the next lookup gets the new rows. That works only
        // because a failed read is not remembered.
        rows = "1,10";
        Assert.Equal(10, balance.GetRegionTileCost(1));
    }

    [Fact]
    public void TheShippedTablesPriceEveryBuildingAndEndEveryUpgrade()
    {
        var balance = BalanceTables.Build();
        var priced = BalanceRow.Split("producing", Assets.ReadText("Balance/producing.csv")).Select(row => row.Text(0));

        // Every building model needs a row of its own, or it would silently be priced by the last
        // line.
        Assert.Empty(BuildingModels.All.Select(art => art.Id).Except(priced));
        foreach (var type in Enum.GetValues<MetaUpgradeType>())
        {
            // A cost of 0 marks the end of an upgrade, so each type needs exactly one such row,
            // and it must be at the highest level.
            var free = Assert.Single(balance.GetUpgradesByType(type), row => row.Cost == 0);
            Assert.Equal(balance.GetMaxUpgradeMetaLevel(type), free.Level);
        }
    }

    [Fact]
    public void EachOfTheTwelveShippedTablesIsAFileOfEvenRowsUnderAHeader()
    {
        List<string> read = [];
        var balance = BalanceTables.Build(path =>
        {
            read.Add(path);
            return Assets.FindText(path);
        });
        // A single lookup is enough to have all the tables read, which records their paths.
        balance.GetRegionTileCost(1);

        Assert.Equal(12, read.Distinct().Count());
        Assert.All(read, path =>
        {
            var lines = Assets.ReadText(path).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            // The header needs at least two columns, and their names consist of plain letters and
            // digits.
            Assert.Matches("^[A-Za-z]+(,[A-Za-z0-9]+)+$", lines[0]);
            Assert.True(lines.Length > 1, $"{path} has no rows.");
            // Commas are counted in the raw text, so an unescaped comma inside a cell would show
            // up as an uneven row.
            Assert.All(lines, line => Assert.Equal(lines[0].Count(c => c == ','), line.Count(c => c == ',')));
        });
    }

    /// <summary>The named tables with these rows below a header; all others are empty.</summary>
    private static BalanceManager Tables(params (string Name, string Rows)[] tables) =>
        BalanceTables.Build(path => "Header\n" + tables.FirstOrDefault(table => path == $"Balance/{table.Name}.csv").Rows);
}
