namespace Brickvale.Game;

/// <summary>The arcade mode's tuning values, its vehicle, its item templates and its shared effects.</summary>
internal sealed partial class IdleArcadeManager : Singleton<IdleArcadeManager>
{
    /// <summary>A full vehicle goes on felling, and nothing else ever clears the fields.</summary>
    public const int MostScatteredItems = 150;

    private readonly List<ResourceBase> _scatteredItems = [];
    private SceneObject? _looseItems;

    public float GoldenVehiclePowerMultiplier { get; init; } = 2;

    public float GoldenVehicleMovementMultiplier { get; init; } = 1.5f;

    public float GoldenVehicleStorageMultiplier { get; init; } = 2;

    public float GoldenVehicleResourceRestoreTimeoutMultiplier { get; init; } = 3;

    public int OrdersCountToRemoveSmallOrders { get; init; } = 10;

    public float DelayBeforeShowOfferForCompleting { get; init; } = 1.5f;

    public float MoneyRatioToShowCompleteBuilding { get; init; } = .7f;

    public float UpgradeForAdCooldownTime { get; init; } = 20;

    public float DelayBeforeGettingNextResourceByPlayer { get; init; } = .1f;

    public required CharacterVehicle CharacterVehicle { get; init; }

    public required VehicleInventory VehicleInventory { get; init; }

    public required SceneObject StartPosition { get; init; }

    public required Template<IdleArcadeMoney> IdleArcadeMoneyPrefab { get; init; }

    public required IReadOnlyList<ResourcePrefab> ResourcesPrefabs { get; init; }

    public FeedbackPlayer? OnResourceAdd { get; init; }

    public FeedbackPlayer? OnResourceRemove { get; init; }

    public FeedbackPlayer? OnAddMoney { get; init; }

    /// <summary>The parent of everything that is in no stack, so that a reset can sweep it up.</summary>
    public SceneObject LooseItems => _looseItems ??= new SceneObject("Loose items", Object);

    /// <summary>The vehicle rolls on and the yard works while another mode is shown, but then neither may open a window.</summary>
    public static bool IsInFront => GameManager.Instance.CurrentGameMode == GameMode.IdleArcade;

    public int PlayerResourcesCount() => VehicleInventory.GetResourceCount();

    /// <summary>A new item of that kind; none for an unknown kind.</summary>
    public ResourceBase? GetResource(string resourceId, Vector3 pos) => FindPrefab(resourceId)?.Spawn(pos);

    /// <summary>Throws an item on the ground. When too many lie there, the oldest makes way.</summary>
    public void Scatter(ResourceBase item, Vector3 pos)
    {
        _scatteredItems.RemoveAll(static earlier => !earlier.IsAlive || !earlier.Collider.Enabled);
        _scatteredItems.Add(item);
        item.Drop(pos);
        if (_scatteredItems.Count <= MostScatteredItems) return;
        var oldest = _scatteredItems[0];
        oldest.Collect();
        oldest.Object.TweenScale(0, ResourceStack.HopTime).OnComplete(oldest.Object.Destroy);
    }

    public IdleArcadeMoney GetMoneyResource(Vector3 pos, Quaternion rotation) => IdleArcadeMoneyPrefab.Spawn(pos, rotation, LooseItems);

    public Sprite? GetResourceIcon(string resourceId) => FindPrefab(resourceId)?.UIIcon;

    public bool IsResourceIsFirstLevel(string resourceId) => FindPrefab(resourceId)?.ResourceDepth == 0;

    /// <summary>What orders may ask for. An id in the save that names no goods is left out, or its order could never be filled.</summary>
    public List<string> GetUnlockedResources() =>
        PlayerData.Instance.IdleArcadeResourcesUnlocked.FindAll(id => id != OrderPlaces.MoneyResourceId && FindPrefab(id) is not null);

    public List<string> GetUnlockedResourcesFirstLevel() => GetUnlockedResources().FindAll(IsResourceIsFirstLevel);

    public void OnAddResourceFeedback(Vector3 pos) => OnResourceAdd?.PlayAt(pos);

    public void OnRemoveResourceFeedback(Vector3 pos) => OnResourceRemove?.PlayAt(pos);

    public void OnAddMoneyFeedback(Vector3 pos) => OnAddMoney?.PlayAt(pos);

    /// <summary>Makes all that outlives the arcade scene match a save that has been cleared. It writes nothing back.</summary>
    public void ResetToSave()
    {
        StopTour();
        _looseItems?.Destroy();
        _looseItems = null;
        ResetOffers();
        CharacterVehicle.ResetToSave();
        MoveVehicleToStart();
    }

    protected override void OnAwake()
    {
        OnResourceAdd?.Initialize(Object);
        OnResourceRemove?.Initialize(Object);
        OnAddMoney?.Initialize(Object);
        StartCooldowns();
    }

    private void MoveVehicleToStart() => CharacterVehicle.Teleport(StartPosition.Position, StartPosition.Rotation);

    private ResourcePrefab? FindPrefab(string resourceId)
    {
        for (int i = 0; i < ResourcesPrefabs.Count; i++)
            if (ResourcesPrefabs[i].ResourceId == resourceId) return ResourcesPrefabs[i];
        return null;
    }
}
