namespace Brickvale.Game;

/// <summary>An order spot's truck. The slots of its storage are the order; it drives in, is loaded, and drives out full.</summary>
internal sealed class TruckWithOrder : Component
{
    private const float ReachDistance = .1f;

    /// <summary>The share of its speed that the truck loses when its next point lies a right angle or more off its heading.</summary>
    private const float CorneringLoss = .75f;

    private readonly Queue<SceneObject> _currentPath = [];
    private bool _settingOrder;

    /// <summary>Raised after every change of the load and after a new order is set.</summary>
    public event Action? ResourceChanged;

    public float Speed { get; init; } = 3;

    public float RotationSpeed { get; init; } = 100;

    public required Storage Storage { get; init; }

    /// <summary>The storage's income zone. It is off during a drive: a truck filled on its way in would vanish unpaid.</summary>
    public required SceneObject LoadingZone { get; init; }

    public FeedbackPlayer? OnOrderComplete { get; init; }

    public string AreaId { get; private set; } = "";

    public bool Moving
    {
        get;
        private set
        {
            field = value;
            LoadingZone.SetActive(!value);
        }
    }

    public void SetAreaId(string orderId) => AreaId = orderId;

    public bool IsFull() => Storage.IsFull();

    public List<ResourceIncomeInfo> GetIncomeInfo() => Storage.GetIncomeInfo();

    public void AddResource(ResourceBase item) => Storage.Put(item);

    /// <summary>Replaces the order and takes over the items in its slots. The list is left empty.</summary>
    public void SetOrderInfo(List<ResourceIncomeInfo> order)
    {
        foreach (var item in GetIncomeInfo().SelectMany(slot => slot.CurrentResources)) item.Object.Destroy();
        Storage.SetIncomeInfo([.. order.Select(slot => new ResourceIncomeInfo(slot.ResourceId, slot.MaxCount))]);

        // The counts are saved once all items have landed, so the save never holds a half-restored load.
        _settingOrder = true;
        foreach (var item in order.SelectMany(slot => slot.CurrentResources)) AddResource(item);
        _settingOrder = false;
        order.Clear();
        OnResourceChanged();
    }

    public void StartOrder(IEnumerable<SceneObject> path)
    {
        _currentPath.Clear();
        foreach (var point in path) _currentPath.Enqueue(point);
        Moving = true;
    }

    public void FinishOrder(IEnumerable<SceneObject> path)
    {
        StartOrder(path);
        OnOrderComplete?.Play();
        EventBus.Raise(InGameEvents.IAOrderCompleted);
        AppMetricaEvents.OrderCompleted(AreaId);
    }

    public void ForceCompleteOrder()
    {
        foreach (var slot in GetIncomeInfo())
            for (int missing = slot.MaxCount - slot.CurrentResources.Count; missing > 0; missing--)
                if (IdleArcadeManager.Instance.GetResource(slot.ResourceId, Position) is { } item) AddResource(item);
    }

    protected override void OnCreated() => OnOrderComplete?.Initialize(Object);

    protected override void OnEnabled() => Storage.ResourceChanged += OnResourceChanged;

    protected override void OnDisabled() => Storage.ResourceChanged -= OnResourceChanged;

    protected override void FixedUpdate()
    {
        if (!Moving || !_currentPath.TryPeek(out var next)) return;
        if (Vector3.Distance(Position, next.Position) >= ReachDistance)
        {
            DriveTowards(next.Position);
            return;
        }
        _currentPath.Dequeue();
        if (_currentPath.Count > 0) return;
        if (IsFull()) Object.SetActive(false);
        Moving = false;
    }

    private void DriveTowards(Vector3 point)
    {
        var way = (point - Position).Flat();
        float cornering = Math.Min(Geometry.Angle(way, Object.Forward) / 90, 1);
        Object.Rotation = Rotations.RotateTowards(Object.Rotation, Rotations.Look(way), RotationSpeed * Time.FixedStep);
        Position = Geometry.MoveTowards(Position, Position + way, Speed * Time.FixedStep * (1 - CorneringLoss * cornering));
    }

    private void OnResourceChanged()
    {
        if (_settingOrder) return;
        Storage.SaveAs(AreaId);
        ResourceChanged?.Invoke();
    }
}
