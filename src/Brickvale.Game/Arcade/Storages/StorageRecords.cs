namespace Brickvale.Game;

/// <summary>Carries what lies in a storage to and from its record in the save.</summary>
internal static class StorageRecords
{
    public static void SaveAs(this Storage storage, string storageId)
    {
        foreach (var slot in storage.GetIncomeInfo())
            PlayerData.Instance.SetResourceToStorage(storageId, slot.ResourceId, slot.CurrentResources.Count);
    }

    public static void RestoreFrom(this Storage storage, string storageId)
    {
        foreach (var item in CreateItems(storageId, storage.Position, storage.GetIncomeInfo())) storage.Put(item);
    }

    /// <summary>Stores an item at once. One for which there is no room is destroyed, not left lying about.</summary>
    public static void Put(this Storage storage, ResourceBase item)
    {
        item.Collect();
        storage.PutResourceToInventory(item, force: true);
        if (!storage.GetIncomeInfo().Exists(slot => slot.CurrentResources.Contains(item))) item.Object.Destroy();
    }

    /// <summary>Makes as many of a record's items as the slots hold, all at once, since storing one rewrites the record.</summary>
    public static List<ResourceBase> CreateItems(string storageId, Vector3 position, List<ResourceIncomeInfo> slots) => CreateItems(
        PlayerData.Instance.GetArcadeStorageData(storageId).StoragesDatas,
        position,
        resourceId => slots.Find(slot => slot.ResourceId == resourceId)?.MaxCount ?? 0);

    public static List<ResourceBase> CreateItems(List<PlayerData.StorageResourceData> entries, Vector3 position, Func<string, int> roomFor)
    {
        var items = new List<ResourceBase>();
        foreach (var entry in entries)
            for (int left = Math.Min(entry.Count, roomFor(entry.ResourceId)); left > 0; left--)
                if (IdleArcadeManager.Instance.GetResource(entry.ResourceId, position) is { } item) items.Add(item);
        return items;
    }
}
