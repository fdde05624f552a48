/*
 * Takes each spot round a cycle whose state is the truck itself: inactive means free for an order,
 * full and standing means ready to leave. Update checks this once a second, and hands out orders
 * or sends trucks off. The barrier's trigger pays while a full truck drives out, and the truck
 * turns inactive at the end of its path, which frees the spot. Initialize gives the spots their
 * area ids first, because unlocking and stored loads are looked up by them.
 */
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

    /// <summary>Money has been earned that no save would hold yet: on a full truck, or on its way to the pile or the vehicle.</summary>
    public bool IsPayOnItsWay => _moneyToCome > 0
        || IdleArcadeManager.Instance.VehicleInventory.IsMoneyInTheAir
        || Places.Any(place => place.CurrentTruck.Object.IsActive && place.CurrentTruck.IsFull());

    protected override void OnCreated() => Initialize();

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
        // Existing may be null here, and then there is no list left to leave.
        foreach (var place in Places) IdleArcadeManager.Existing?.UnregisterArea(place);
    }

    protected override void Update()
    {
        Countdown.Tick(ref _delayTimer);
        Countdown.Tick(ref _generationTimeout);
        if (Countdown.Tick(ref _timeToCloseArmGateTimer)) SwingGate(0, .5f);

        if (Time.Now < _checkTime) return;
        TryGenerateOrders();
        if (!_x2BonusShown && PileSize >= SmallestPileToDouble && IdleArcadeManager.Instance.CanShowX2BonusOffer()) ShowX2BonusOffer();
        _checkTime = Time.Now + CheckInterval;
    }

    private void Initialize()
    {
        OnX2BonusFeedback?.Initialize(Object);
        InitializeMoneyStorage();
        foreach (var (i, place) in Places.Index())
        {
            // Area ids count from one and saved orders from zero: the spot at index 0 is order_1.
            place.AreaId = $"order_{i + 1}";
            place.CurrentTruck.SetAreaId(place.AreaId);
            place.CheckOrderPlaceUnlock();
            // An unlocked spot keeps its label until the camera's tour has shown it, as the label
            // fades out only then.
            place.OrderPlaceUi.Object.SetActive(!place.Unlocked || !PlayerData.Instance.GetAreaData(place.AreaId).Shown);
            place.OrderPlaceUi.SetKeys(place.GetKeysToUnlock());
            if (place.Unlocked) RestoreOrder(place, i);
        }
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
                // Placing an order restarts this pause for all spots, so of two free ones the
                // second waits at least 2 seconds more.
                if (_generationTimeout > 0) continue;
                if (PlayerData.Instance.TutorialStage < FirstStageWithRealOrders) GenerateTutorialOrder(place, i);
                else GenerateOrder(place, i);
            }
            else if (truck.IsFull() && !truck.Moving)
            {
                // From here the truck counts as moving until it turns inactive, so no later check
                // sends it off twice.
                truck.FinishOrder(place.CompletePath);
            }
        }
    }

    private void OnRegionCompleted()
    {
        // Unlocked spots are left out because the check puts the truck away, and would end an
        // order in progress.
        foreach (var place in Places)
            if (!place.Unlocked) place.CheckOrderPlaceUnlock();
    }

    private void OnIANeedOrderCompleteEvent(string areaId) =>
        Places.FirstOrDefault(place => place.CurrentTruck.AreaId == areaId)?.CurrentTruck.ForceCompleteOrder();

    private void OnArmTriggerEntered(Collider other)
    {
        if (!LayersManager.Instance.TruckWithOrderMask.Contains(other.Object.Layer)) return;
        // A truck that drives in with an unfilled order neither opens the gate nor gets paid.
        if (other.Object.GetInParents<TruckWithOrder>() is not { } truck || !truck.IsFull()) return;

        SwingGate(-90, .35f);
        // Each truck restarts the time, so a second one close behind keeps the gate open.
        _timeToCloseArmGateTimer = GateOpenTime;
        AddMoneyForOrder(truck);
        PlayerData.Instance.CompletedOrdersCount++;
        PlayerData.Instance.Save(false);
    }

    private void SwingGate(float degrees, float seconds)
    {
        // A closing swing may still be running when the next truck arrives, and would work against
        // the new one.
        ArmGate.KillTweens();
        ArmGate.TweenLocalRotation(new(0, 0, degrees), seconds);
    }
}
