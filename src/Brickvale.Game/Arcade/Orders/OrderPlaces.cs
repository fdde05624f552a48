namespace Brickvale.Game;

/// <summary>The order yard: unlocks its spots, keeps a truck in each, sends the full ones off and pays for them at the barrier.</summary>
internal sealed partial class OrderPlaces : Component
{
    private const float CheckInterval = 1, GenerationPause = 2, GateOpenTime = 2;

    private float _checkTime, _generationTimeout, _timeToCloseArmGateTimer;

    public required IReadOnlyList<OrderPlace> Places { get; init; }

    /// <summary>Only the first so many spots ever get orders.</summary>
    public required int UnlockedOrdersCount { get; init; }

    public required SceneObject ArmGate { get; init; }

    public required ChildTrigger ArmGateTrigger { get; init; }

    protected override void OnCreated()
    {
        InitializeMoneyStorage();
        for (int i = 0; i < Places.Count; i++)
        {
            var place = Places[i];
            place.AreaId = $"order_{i + 1}";
            place.CurrentTruck.SetAreaId(place.AreaId);
            place.Prepare();
            place.OrderPlaceUi.Object.SetActive(!place.Unlocked || !PlayerData.Instance.GetAreaData(place.AreaId).Shown);
            place.OrderPlaceUi.SetKeys(BalanceManager.Instance.GetIdleArcadeKeyCost(place.AreaId));
            if (place.Unlocked) RestoreOrder(place, i);
        }
    }

    protected override void OnEnabled()
    {
        Listen(InGameEvents.OnRegionCompleted, OnRegionCompleted);
        Listen<bool>(InGameEvents.X2BonusClosed, OnX2Bonus);
        Listen(InGameEvents.IdleArcadeMoneyChanged, OnMoneyStorageChanged);
        Listen<string>(InGameEvents.IANeedOrderCompleteEvent, OnIANeedOrderCompleteEvent);
        MoneyChildTrigger.Subscribe(OnMoneyCollide, OnMoneyCollide);
        ArmGateTrigger.TriggerEntered += OnArmTriggerEntered;
        foreach (var place in Places) IdleArcadeManager.Instance.RegisterArea(place);
    }

    protected override void OnDisabled()
    {
        MoneyChildTrigger.Unsubscribe(OnMoneyCollide, OnMoneyCollide);
        ArmGateTrigger.TriggerEntered -= OnArmTriggerEntered;
        foreach (var place in Places) IdleArcadeManager.Existing?.UnregisterArea(place);
    }

    protected override void Update()
    {
        Countdown.Tick(ref _delayTimer);
        Countdown.Tick(ref _generationTimeout);
        if (Countdown.Tick(ref _timeToCloseArmGateTimer)) SwingGate(0, .5f);

        if (Time.Now < _checkTime) return;
        TryGenerateOrders();
        TryShowX2BonusOffer();
        _checkTime = Time.Now + CheckInterval;
    }

    private void TryGenerateOrders()
    {
        for (int i = 0; i < UnlockedOrdersCount; i++)
        {
            var place = Places[i];
            if (!place.Unlocked) continue;
            var truck = place.CurrentTruck;
            if (!truck.Object.IsActive)
            {
                if (_generationTimeout <= 0 && TryGenerateOrder(place, i)) _generationTimeout = GenerationPause;
            }
            else if (truck.IsFull() && !truck.Moving)
            {
                truck.FinishOrder(place.CompletePath);
            }
        }
    }

    private void OnRegionCompleted()
    {
        foreach (var place in Places)
            if (!place.Unlocked) place.Prepare();
    }

    private void OnIANeedOrderCompleteEvent(string areaId) =>
        Places.FirstOrDefault(place => place.CurrentTruck.AreaId == areaId)?.CurrentTruck.ForceCompleteOrder();

    private void OnArmTriggerEntered(Collider other)
    {
        if (!LayersManager.Instance.TruckWithOrderMask.Contains(other.Object.Layer)) return;
        if (other.Object.GetInParents<TruckWithOrder>() is not { } truck || !truck.IsFull()) return;

        SwingGate(-90, .35f);
        _timeToCloseArmGateTimer = GateOpenTime;
        AddMoney(truck.Position, truck.GetIncomeInfo().Sum(slot => slot.CurrentResources.Count), force: false);
        PlayerData.Instance.CompletedOrdersCount++;
        PlayerData.Instance.Save(false);
    }

    private void SwingGate(float degrees, float seconds)
    {
        ArmGate.KillTweens();
        ArmGate.TweenLocalRotation(new(0, 0, degrees), seconds);
    }
}
