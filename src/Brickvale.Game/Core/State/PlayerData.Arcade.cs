/*
 * Keeps the idle arcade's progress in the lists of the shared player state. A change finds or
 * creates its record, alters it in memory and then asks Save for a write, which may be deferred.
 * Area and upgrade changes raise their event last, so handlers already see the new value. Lookups
 * return the stored records, so a caller that edits one directly has to call Save itself.
 */
namespace Brickvale.Game;

// Areas, upgrades, storages and orders. A lookup creates the record that it misses, unless it can return null.
internal sealed partial class PlayerData
{
    public IdleArcadeAreaData GetAreaData(string areaId) =>
        IdleArcadeAreaDatas.FindBy(areaId, static area => area.AreaId) ?? AppendAndSave(IdleArcadeAreaDatas, new() { AreaId = areaId });

    public void UnlockAreaData(string areaId) => MarkArea(areaId, out GetAreaData(areaId).Unlocked);

    public void ShowViewAreaData(string areaId) => MarkArea(areaId, out GetAreaData(areaId).Shown);

    public void BuildAreaData(string areaId) => MarkArea(areaId, out GetAreaData(areaId).Built);

    /// <summary>
    /// A new record starts at level 1. The lookup itself asks for no save, so the record reaches
    /// the file with the next write.
    /// </summary>
    public IdleArcadeUpgradeData GetArcadeUpgradeData(string areaId, string upgradeType) =>
        IdleArcadeUpgradeDatas.FindBy((areaId, upgradeType), static upgrade => (upgrade.AreaId, upgrade.UpgradeType))
        ?? Append(IdleArcadeUpgradeDatas, new() { AreaId = areaId, UpgradeType = upgradeType, Level = 1 });

    public void ArcadeUpgrade(string areaId, string upgradeType)
    {
        // An upgrade that has no record yet is created at 1 and leaves here at 2.
        GetArcadeUpgradeData(areaId, upgradeType).Level++;
        Save();
        EventBus.Raise(InGameEvents.IdleArcadeUpgrade);
    }

    public IdleArcadeStorageData GetArcadeStorageData(string storageId) =>
        IdleArcadeStorageDatas.FindBy(storageId, static storage => storage.StorageId)
        ?? Append(IdleArcadeStorageDatas, new() { StorageId = storageId });

    public void SetResourceToStorage(string storageId, string resourceId, int count)
    {
        var entries = GetArcadeStorageData(storageId).StoragesDatas;
        var entry = entries.FindBy(resourceId, static entry => entry.ResourceId) ?? Append(entries, new() { ResourceId = resourceId });
        // Replaces the count instead of adding to it. A count of zero keeps its entry in the list.
        entry.Count = count;
        Save();
    }

    /// <summary>A new list of the stored entries.</summary>
    public List<StorageResourceData> GetPlayerInventory() => [.. IdleArcadePlayerInventoryData];

    public void SetResourceToPlayerInventory(List<StorageResourceData> getPlayerInventoryForSave)
    {
        // Compares references, not contents. If the caller passes the stored list itself, Clear
        // would empty the source before AddRange could read it.
        if (getPlayerInventoryForSave != IdleArcadePlayerInventoryData)
        {
            IdleArcadePlayerInventoryData.Clear();
            IdleArcadePlayerInventoryData.AddRange(getPlayerInventoryForSave);
        }
        Save();
    }

    public OrderData? GetOrderData(int orderIndex) => OrderDatas.FindBy(orderIndex, static order => order.OrderIndex);

    /// <summary>Writes at once, so that a restart cannot roll the order again. An earlier order of that index stays in place.</summary>
    public void AddOrder(List<ResourceIncomeInfo> order, int orderIndex)
    {
        var asked = order.ConvertAll(slot => new StorageResourceData { ResourceId = slot.ResourceId, Count = slot.MaxCount });
        OrderDatas.Add(new() { OrderIndex = orderIndex, StorageData = asked });
        Save(force: true);
    }

    /// <summary>
    /// The out argument points into the record, so GetAreaData has already created a missing area
    /// before this body runs. The event is raised even if the flag was set before.
    /// </summary>
    private void MarkArea(string areaId, out bool flag)
    {
        flag = true;
        Save();
        EventBus.Raise(InGameEvents.IdleArcadeAreaChanged, areaId);
    }
}
