namespace Brickvale.Game;

/// <summary>Slots of items in one visible stack. It saves nothing: its owner fills it and hears of every change.</summary>
internal sealed class Storage : ResourceHolder
{
    private const float OwnItemHopHeight = 3;

    private List<ResourceIncomeInfo> _resourceIncomeInfos = [];
    private float _delayTimer;
    private bool _cantSpentResourcesFired;

    public event Action? ResourceChanged;

    /// <summary>A visitor has nothing that this storage takes. Raised once a visit.</summary>
    public event Action? CantSpentResourcesEvent;

    public required ResourceStack Stack { get; init; }

    /// <summary>The items in all slots together.</summary>
    public int ItemCount => _resourceIncomeInfos.Sum(static slot => slot.CurrentResources.Count);

    public override List<ResourceIncomeInfo> GetIncomeInfo() => _resourceIncomeInfos;

    public void SetIncomeInfo(IEnumerable<ResourceIncomeInfo> incomeInfo) => _resourceIncomeInfos = [.. incomeInfo];

    public void UpdateMaxCount(int maxCount)
    {
        foreach (var slot in _resourceIncomeInfos) slot.MaxCount = maxCount;
    }

    public bool IsFull() => _resourceIncomeInfos.TrueForAll(static slot => slot.IsFull);

    public bool IsEmpty() => _resourceIncomeInfos.TrueForAll(static slot => slot.IsEmpty);

    /// <summary>Stores an item that the owner made or restored. One for which there is no room is left as it is.</summary>
    /// <param name="force">Puts it in place at once; otherwise it hops there in <paramref name="time"/> seconds.</param>
    public void PutResourceToInventory(ResourceBase resourceBase, bool force, float time = ResourceStack.HopTime)
    {
        if (_resourceIncomeInfos.Find(slot => slot.ResourceId == resourceBase.ResourceId && !slot.IsFull) is not { } free) return;
        if (force) Stack.Place(resourceBase, CalculateNextResourcePosition());
        else Stack.Hop(resourceBase, CalculateNextResourcePosition(), OwnItemHopHeight, time, time);
        free.CurrentResources.Add(resourceBase);
        ResourceChanged?.Invoke();
    }

    /// <summary>Takes out the newest item of a kind, if there is one.</summary>
    public ResourceBase? GetResourceFromStorage(string resourceId)
    {
        if (_resourceIncomeInfos.Find(slot => slot.ResourceId == resourceId && !slot.IsEmpty) is not { } filled) return null;
        var item = TakeNewest(filled);
        ResourceChanged?.Invoke();
        return item;
    }

    protected override void Update() => Countdown.Tick(ref _delayTimer);

    protected override void TriggerExit(Collider other)
    {
        OnIncomeCollide(other);
        _cantSpentResourcesFired = false;
    }

    protected override void OnIncomeCollide(Collider other)
    {
        if (IsFull() || LoadOf(other, IncomeInteraction) is not { CanRemoveResources: true } load) return;
        foreach (var slot in _resourceIncomeInfos)
        {
            if (slot.IsFull || load.TryRemoveResource(slot.ResourceId) is not { } item) continue;
            MoveResourceToInventory(item, load.IsPlayerInventory);
            slot.CurrentResources.Add(item);
            ResourceChanged?.Invoke();
            return;
        }

        if (!_cantSpentResourcesFired) CantSpentResourcesEvent?.Invoke();
        _cantSpentResourcesFired = true;
    }

    protected override void OnOutcomeCollide(Collider other)
    {
        if (IsEmpty() || _delayTimer > 0 || LoadOf(other, OutcomeInteraction) is not { } load) return;
        foreach (var slot in _resourceIncomeInfos)
        {
            if (slot.IsEmpty || !load.CanStoreResource(slot.ResourceId)) continue;
            load.StoreResource(TakeNewest(slot));
            _delayTimer = IdleArcadeManager.Instance.DelayBeforeGettingNextResourceByPlayer;
            ResourceChanged?.Invoke();
            return;
        }
    }

    private static ResourceBase TakeNewest(ResourceIncomeInfo slot)
    {
        var item = slot.CurrentResources[^1];
        slot.CurrentResources.RemoveAt(slot.CurrentResources.Count - 1);
        item.Object.SetParent(IdleArcadeManager.Instance.LooseItems);
        return item;
    }

    private void MoveResourceToInventory(ResourceBase item, bool fromPlayer)
    {
        var hop = Stack.Hop(item, CalculateNextResourcePosition());
        if (fromPlayer) hop.OnComplete(() => IdleArcadeManager.Instance.OnRemoveResourceFeedback(item.Position));
    }

    private Vector3 CalculateNextResourcePosition() => Stack.CentredSlot(ItemCount);
}
