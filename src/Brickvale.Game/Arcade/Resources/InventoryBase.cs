namespace Brickvale.Game;

/// <summary>Whatever carries items and deals with storages: the player's vehicle and the automatic gatherers.</summary>
internal abstract class InventoryBase : Component
{
    public bool IsPlayerInventory { get; init; }

    /// <summary>Whether a storage may take an item now.</summary>
    public abstract bool CanRemoveResources { get; }

    /// <summary>Gives up one item of that kind, if it has one.</summary>
    public abstract ResourceBase? TryRemoveResource(string resourceId);

    public abstract bool CanStoreResource(string resourceId);

    public abstract void StoreResource(ResourceBase resourceBase);

    /// <summary>Takes the newest item of a kind out of a list. Storages ask at every physics step, so this makes no closure.</summary>
    protected static ResourceBase? TakeNewest(List<ResourceBase> items, string resourceId)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.ResourceId != resourceId) continue;
            items.RemoveAt(i);
            return item;
        }
        return null;
    }
}
