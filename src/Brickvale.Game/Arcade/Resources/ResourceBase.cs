namespace Brickvale.Game;

/// <summary>One item of the arcade world: on the ground, on a vehicle or in a storage.</summary>
internal class ResourceBase : Pickup
{
    public required ResourcePrefab Prefab { get; init; }

    public string ResourceId => Prefab.ResourceId;

    public bool CanBeAddToInventory { get; init; } = true;

    /// <summary>The item has reached the player and turns into whatever it stands for.</summary>
    public virtual void CollectInUi()
    {
    }
}
