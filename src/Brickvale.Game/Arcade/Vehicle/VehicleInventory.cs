namespace Brickvale.Game;

/// <summary>The load on the back of the player's vehicle. Every change is saved.</summary>
internal sealed class VehicleInventory : InventoryBase
{
    private const float RemovePause = .1f, QuietBeforeInterstitial = .5f, SquaredSpeedAtRest = .001f;

    /// <summary>Oldest first; an item's index is its slot.</summary>
    private readonly List<ResourceBase> _currentInventory = [];
    private float _removeResourceTimer, _lastAddResTimer = 1;
    private int _inventoryCapacity;

    /// <summary>Picks up what lies on the ground.</summary>
    public required ChildTrigger ChildTrigger { get; init; }

    public required ResourceStack Stack { get; init; }

    public override bool CanRemoveResources => _removeResourceTimer <= 0 && Vehicle.Velocity.LengthSquared() <= SquaredSpeedAtRest;

    /// <summary>Money is hopping onto the vehicle and has not been credited yet.</summary>
    public bool IsMoneyInTheAir => Object.GetInChildren<IdleArcadeMoney>() is not null;

    // A vehicle parked on an item is refused again and again, and the message must not rise over the map or an open window.
    private static bool IsInPlainView =>
        IdleArcadeManager.IsInFront && Canvas.HitTest(Screen.Center) is null;

    private CharacterVehicle Vehicle => field ??= Object.Get<CharacterVehicle>()!;

    public int GetResourceCount() => _currentInventory.Count;

    public int GetMaxCount() =>
        (int)MathF.Round(_inventoryCapacity * (Vehicle.IsGolden ? IdleArcadeManager.Instance.GoldenVehicleStorageMultiplier : 1));

    /// <summary>One row for each kind, in the order in which the kinds first occur.</summary>
    public List<ResourceInfo> GetCurrentResources() =>
        [.. _currentInventory.CountBy(item => item.Prefab)
            .Select(kind => new ResourceInfo(kind.Key.ResourceId, kind.Key.UIIcon, kind.Value))];

    /// <summary>Whether there is room for one more item of any kind. If not, the player is told.</summary>
    public override bool CanStoreResource(string resourceId)
    {
        if (_currentInventory.Count < GetMaxCount()) return true;
        var ui = UIManager.Instance;
        if (!ui.FloatingMessagesUi.IsShown && IsInPlainView)
            ui.FloatingMessagesUi.ShowMessage(ui.IAFullInventoryMessage, ui.IAFullInventoryMessageColor);
        return false;
    }

    public override void StoreResource(ResourceBase resourceBase) => TryAddResource(resourceBase);

    public bool TryAddResource(ResourceBase resourceBase)
    {
        if (!CanStoreResource(resourceBase.ResourceId)) return false;
        MoveResourceToInventory(resourceBase, force: false);
        OnLoadChanged();
        return true;
    }

    public override ResourceBase? TryRemoveResource(string resourceId)
    {
        var item = TakeNewest(_currentInventory, resourceId);
        if (item is not null) OnItemLeft();
        return item;
    }

    /// <summary>Gives up the item that has been on board the longest.</summary>
    public ResourceBase? PopLastResource()
    {
        if (_currentInventory is not [var oldest, ..]) return null;
        _currentInventory.RemoveAt(0);
        OnItemLeft();
        return oldest;
    }

    /// <summary>Lets a money item hop onto the vehicle; it is credited when it lands.</summary>
    public void CollectMoneyInUi(ResourceBase resourceBase)
    {
        resourceBase.Object.SetParent(Object);
        resourceBase.Object.KillTweens();
        resourceBase.Object.TweenLocalJump(Vector3.UnitY, 2, ResourceStack.HopTime).OnComplete(resourceBase.CollectInUi);
        IdleArcadeManager.Instance.OnAddMoneyFeedback(Position);
    }

    public void UpdateStore()
    {
        _inventoryCapacity = VehicleUpgrades.LoadCapacity;
        EventBus.Raise(InGameEvents.IdleArcadePlayerResourceChanged);
    }

    /// <summary>Drops all that is on board, money in the air included, and loads what the save holds. Nothing is saved.</summary>
    public void InitializeInventory()
    {
        foreach (var item in Object.GetAllInChildren<ResourceBase>())
        {
            item.Object.KillTweens();
            item.Object.Destroy();
        }
        _currentInventory.Clear();

        // The load may have been taken on while the vehicle was golden.
        int most = (int)MathF.Round(VehicleUpgrades.LoadCapacity * IdleArcadeManager.Instance.GoldenVehicleStorageMultiplier);
        foreach (var item in StorageRecords.CreateItems(PlayerData.Instance.IdleArcadePlayerInventoryData, Position, _ => most))
        {
            item.Collect();
            MoveResourceToInventory(item, force: true);
        }
        UpdateStore();
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.IdleArcadeUpgrade, UpdateStore);
        ChildTrigger.Subscribe(OnContact, OnContact);
        InitializeInventory();
    }

    protected override void OnDisabled() => ChildTrigger.Unsubscribe(OnContact, OnContact);

    protected override void Update()
    {
        Countdown.Tick(ref _removeResourceTimer);
        if (_lastAddResTimer >= QuietBeforeInterstitial) return;
        _lastAddResTimer += Time.Delta;
        if (_lastAddResTimer >= QuietBeforeInterstitial) GameplayManager.Instance.TryShowInterstitialAds();
    }

    private void OnContact(Collider other)
    {
        if (!LayersManager.Instance.ArcadeResources.Contains(other.Object.Layer)) return;
        switch (other.Object.Get<Pickup>())
        {
            case ResourceBase { CanBeCollected: true, CanBeAddToInventory: true } item:
                if (TryAddResource(item)) item.Collect();
                break;
            case GoldenVehicleOffer { CanBeCollected: true } offer when IdleArcadeManager.IsInFront:
                offer.Collect();
                break;
        }
    }

    private void MoveResourceToInventory(ResourceBase item, bool force)
    {
        var slot = Stack.LoadSlot(_currentInventory.Count);
        _currentInventory.Add(item);
        if (force)
        {
            Stack.Place(item, slot);
            return;
        }
        Stack.Hop(item, slot);
        IdleArcadeManager.Instance.OnAddResourceFeedback(Stack.ResourceParent.ToWorldPoint(slot));
    }

    private void OnItemLeft()
    {
        Stack.ReorganizeIfNeeded(_currentInventory);
        _removeResourceTimer = RemovePause;
        OnLoadChanged();
    }

    private void OnLoadChanged()
    {
        PlayerData.Instance.SetResourceToPlayerInventory(GetCurrentResources().ConvertAll(
            kind => new PlayerData.StorageResourceData { ResourceId = kind.ResourceId, Count = kind.CurrentCount }));
        EventBus.Raise(InGameEvents.IdleArcadePlayerResourceChanged);
        _lastAddResTimer = 0;
    }

    public readonly record struct ResourceInfo(string ResourceId, Sprite Icon, int CurrentCount);
}
