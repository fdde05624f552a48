namespace Brickvale.Game;

// Inventing, saving and restoring orders.
internal sealed partial class OrderPlaces
{
    /// <summary>Orders made before the tutorial reaches this stage are of tutorial size.</summary>
    private const int FirstStageWithRealOrders = 4;

    /// <summary>How an order's base amount is split between one, two or three kinds.</summary>
    private static readonly float[][] KindShares = [[1], [.75f, .25f], [.5f, .3f, .2f]];

    public enum OrderStoreType
    {
        Small,
        General,
        Big,
        SuperBig,
    }

    public int TutorialOrderResourceCount { get; init; } = 8;

    /// <summary>Like the three below, a share of what the vehicle can carry.</summary>
    public float SmallOrderStorePercent { get; init; } = .5f;

    public float GeneralOrderStorePercent { get; init; } = .75f;

    public float BigOrderStorePercent { get; init; } = 1;

    public float SuperBigOrderStorePercent { get; init; } = 1.5f;

    public static int[] SplitAmount(int baseAmount, int kinds) =>
        [.. KindShares[kinds - 1].Select(share => (int)MathF.Round(share * baseAmount))];

    /// <summary>Invents an order; it is empty while there is nothing to ask for.</summary>
    public List<ResourceIncomeInfo> GetOrder()
    {
        var manager = IdleArcadeManager.Instance;

        // Products are asked for only while some other order can be filled straight from the fields.
        bool anyRawOrder = Places.Any(place =>
            place.CurrentTruck.GetIncomeInfo().All(slot => manager.IsResourceIsFirstLevel(slot.ResourceId)));
        var pool = anyRawOrder ? manager.GetUnlockedResources() : manager.GetUnlockedResourcesFirstLevel();
        if (pool.Count == 0) return [];

        int kinds = Rng.Range(1, Math.Min(pool.Count, KindShares.Length) + 1);
        bool veteran = PlayerData.Instance.CompletedOrdersCount >= manager.OrdersCountToRemoveSmallOrders;
        var smallest = veteran ? OrderStoreType.General : OrderStoreType.Small;
        var size = (OrderStoreType)Rng.Range((int)smallest, (int)OrderStoreType.SuperBig + 1);
        return [.. SplitAmount(GetStoreCount(size), kinds).Select(amount => new ResourceIncomeInfo(pool.PopRandomElement(), amount))];
    }

    public int GetStoreCount(OrderStoreType size)
    {
        float share = size switch
        {
            OrderStoreType.Small => SmallOrderStorePercent,
            OrderStoreType.General => GeneralOrderStorePercent,
            OrderStoreType.Big => BigOrderStorePercent,
            _ => SuperBigOrderStorePercent,
        };
        return (int)MathF.Round(share * VehicleUpgrades.LoadCapacity);
    }

    private void GenerateOrder(OrderPlace orderPlace, int orderIndex) => PlaceOrder(orderPlace, orderIndex, GetOrder());

    private void GenerateTutorialOrder(OrderPlace orderPlace, int orderIndex)
    {
        var order = GetOrder();
        foreach (var slot in order) slot.MaxCount = TutorialOrderResourceCount;
        PlaceOrder(orderPlace, orderIndex, order);
    }

    private void PlaceOrder(OrderPlace place, int orderIndex, List<ResourceIncomeInfo> order)
    {
        if (order.Count == 0) return;
        var data = PlayerData.Instance;

        // Adding the order writes the file at once, so the last order's deliveries must be gone by then.
        data.IdleArcadeStorageDatas.RemoveAll(record => record.StorageId == place.AreaId);
        data.OrderDatas.RemoveAll(record => record.OrderIndex == orderIndex);
        foreach (var slot in order) data.SetResourceToStorage(place.AreaId, slot.ResourceId, 0);
        data.AddOrder(order, orderIndex);
        place.DriveIn(order);
        _generationTimeout = GenerationPause;
    }

    private static void RestoreOrder(OrderPlace place, int orderIndex)
    {
        var data = PlayerData.Instance;
        if (data.GetOrderData(orderIndex) is not { } saved) return;

        // An order from before the progress was reset may ask for what can no longer be made; a new one takes its place.
        var makeable = IdleArcadeManager.Instance.GetUnlockedResources();
        if (saved.StorageData.Exists(asked => !makeable.Contains(asked.ResourceId))) return;

        var order = saved.StorageData.ConvertAll(asked => new ResourceIncomeInfo(asked.ResourceId, asked.Count));
        foreach (var item in StorageRecords.CreateItems(place.AreaId, place.Position, order))
            order.Find(slot => slot.ResourceId == item.ResourceId)!.CurrentResources.Add(item);
        place.Park(order);
    }
}
