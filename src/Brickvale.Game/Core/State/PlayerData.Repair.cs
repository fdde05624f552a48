namespace Brickvale.Game;

// A file can be well-formed and still hold what no play leads to. The rules trust the save, so it is put right once, as it is loaded.
// What takes the content to judge, such as an unknown region or resource, is left to whoever restores it.
internal sealed partial class PlayerData
{
    // All far beyond what play can reach, and far short of where arithmetic overflows or the world fills up.
    private const int HighestCount = 1_000_000, MostItems = 10_000, LargestOrder = 1000, MostTrucks = 1000;
    private const int FarthestCell = 100, LastYear = 3000;

    private const int StageThatEntersArcade = 3;

    private static readonly BigInteger MostMoney = BigInteger.Pow(10, 60);

    /// <summary>Brings every value into its range and drops records that repeat an earlier one.</summary>
    /// <returns>Whether anything changed, which for a save that the game has written it never does.</returns>
    public bool Repair()
    {
        byte[] before = GetBinaryData();
        RepairAccount();
        RepairMap();
        RepairArcade();
        RepairLandBuilder();

        // In an earlier stage the arcade could be entered but never left.
        Limit(ref TutorialStage, least: GetCompletedRegionsCount() < BottomMenuBarUi.ArcadeKeys ? 1 : StageThatEntersArcade);
        return !before.AsSpan().SequenceEqual(GetBinaryData());
    }

    private static void Limit(ref int value, int least = 0, int most = HighestCount) => value = Math.Clamp(value, least, most);

    private static void Limit(ref BigInteger amount) => amount = BigInteger.Clamp(amount, 0, MostMoney);

    private static void Limit(ref DateTime time)
    {
        if (time.Year > LastYear) time = default;
    }

    private static void DropRepeats<T, TKey>(List<T> records, Func<T, TKey> keyOf)
    {
        HashSet<TKey> seen = [];
        records.RemoveAll(record => !seen.Add(keyOf(record)));
    }

    private static void RepairStock(List<StorageResourceData> stock)
    {
        DropRepeats(stock, entry => entry.ResourceId);
        foreach (var entry in stock) Limit(ref entry.Count, most: MostItems);
    }

    private void RepairAccount()
    {
        Limit(ref Money);
        Limit(ref PerkMoney);
        Limit(ref IdleArcadeMoney);
        Limit(ref Skipits);
        Limit(ref RateUsAttempts);
        Limit(ref RateUsLastTime);
        Limit(ref FirstLaunchTime);
        Limit(ref OfflineEarningMinutes);
        Limit(ref OfflineEarningMinutesAddition);
        Limit(ref HamstersCount);
        if (!float.IsFinite(TimeSinceLastHamsterGathering) || TimeSinceLastHamsterGathering < 0) TimeSinceLastHamsterGathering = 0;
    }

    private void RepairMap()
    {
        DropRepeats(TileDatas, tile => (tile.LevelId, tile.HexCoords));
        DropRepeats(RegionDatas, region => (region.LevelId, region.RegionId));
        DropRepeats(EnvironmentDatas, building => (building.EnvironmentId, building.LevelId, building.SectionIndex));
        DropRepeats(PerkDatas, perk => perk.PerkId);
        DropRepeats(MetaTrucksInfos, trucks => trucks.LevelId);
        foreach (var tile in TileDatas) Limit(ref tile.ProducingLevel, 1, EnvironmentBase.MaxProducingLevel);
        foreach (var building in EnvironmentDatas) Limit(ref building.Level, least: 1);
        foreach (var perk in PerkDatas) Limit(ref perk.Level);
        foreach (var trucks in MetaTrucksInfos) Limit(ref trucks.TrucksCount, most: MostTrucks);
        Limit(ref SpeedUpgradeLevel, least: 1);
        Limit(ref IncomeUpgradeLevel, least: 1);
        Limit(ref OfflineEarningUpgradeLevel, least: 1);
        Limit(ref PermanentIncome, most: int.MaxValue);
        Limit(ref CompletedOrdersToClaimMetaTruck);
        Limit(ref NeededOrdersToClaimMetaTruck, 1, MostTrucks);
    }

    private void RepairArcade()
    {
        DropRepeats(IdleArcadeResourcesUnlocked, resourceId => resourceId);
        DropRepeats(IdleArcadeAreaDatas, area => area.AreaId);
        DropRepeats(IdleArcadeUpgradeDatas, upgrade => (upgrade.AreaId, upgrade.UpgradeType));
        DropRepeats(IdleArcadeStorageDatas, storage => storage.StorageId);
        DropRepeats(OrderDatas, order => order.OrderIndex);
        foreach (var area in IdleArcadeAreaDatas) Limit(ref area.SpentMoney, most: int.MaxValue);
        foreach (var upgrade in IdleArcadeUpgradeDatas) Limit(ref upgrade.Level, least: 1);
        foreach (var storage in IdleArcadeStorageDatas) RepairStock(storage.StoragesDatas);
        foreach (var order in OrderDatas) RepairStock(order.StorageData);
        RepairStock(IdleArcadePlayerInventoryData);
        Limit(ref CompletedOrdersCount);

        // Its bay gets a new one.
        OrderDatas.RemoveAll(order => order.StorageData.Sum(asked => (long)asked.Count) is 0 or > LargestOrder);
    }

    private void RepairLandBuilder()
    {
        LandBuilderLevelInfos.RemoveAll(tile =>
            tile.Coords is not { X: > -FarthestCell and < FarthestCell, Z: > -FarthestCell and < FarthestCell });
        DropRepeats(LandBuilderLevelInfos, tile => tile.Coords);
        foreach (var tile in LandBuilderLevelInfos.Where(tile => tile.Angle is not (>= -360 and <= 360))) tile.Angle = 0;
        Limit(ref LandBuilderNextTileIndex);
        Limit(ref LandBuilderCurrentPoints);
        Limit(ref LandBuilderLastLevelStartTime);
        Limit(ref LandBuilderLastLevelCompletionTime);
    }
}
