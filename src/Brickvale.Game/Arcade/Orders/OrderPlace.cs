namespace Brickvale.Game;

/// <summary>One bay of the order yard, with its truck and the truck's ways in and out.</summary>
internal sealed class OrderPlace : Component, IOverviewTarget
{
    /// <summary>At least two points: where a new truck appears first, and where it parks last.</summary>
    public required IReadOnlyList<SceneObject> StartPath { get; init; }

    /// <summary>The way out, through the barrier.</summary>
    public required IReadOnlyList<SceneObject> CompletePath { get; init; }

    public required TruckWithOrder CurrentTruck { get; init; }

    public required SceneObject ParkMarker { get; init; }

    public required OrderPlaceUi OrderPlaceUi { get; init; }

    public string AreaId { get; set; } = "";

    /// <summary>A copy of the saved flag.</summary>
    public bool Unlocked { get; private set; }

    public int Priority => 0;

    public Vector3 GetPoint() => Position;

    public void OnShow() => OrderPlaceUi.OnShow();

    public int GetKeysToUnlock() => BalanceManager.Instance.GetIdleArcadeKeyCost(AreaId);

    /// <summary>Unlocks the spot if the player has the keys, and leaves it without a truck.</summary>
    public void CheckOrderPlaceUnlock()
    {
        AreaUnlocking.TryUnlock(AreaId);
        Unlocked = PlayerData.Instance.GetAreaData(AreaId).Unlocked;
        CurrentTruck.Position = StartPath[0].Position;
        CurrentTruck.Object.SetActive(false);
        ParkMarker.SetActive(Unlocked);
    }

    /// <summary>Sends the truck in with a new order.</summary>
    public void DriveIn(List<ResourceIncomeInfo> order)
    {
        CurrentTruck.Position = StartPath[0].Position;
        CurrentTruck.Object.Forward = (StartPath[1].Position - StartPath[0].Position).Flat();
        HandOver(order, StartPath);
    }

    /// <summary>Stands the truck in its bay with an order from the save.</summary>
    public void Park(List<ResourceIncomeInfo> order)
    {
        CurrentTruck.Position = StartPath[^1].Position;
        HandOver(order, [StartPath[^1]]);
    }

    private void HandOver(List<ResourceIncomeInfo> order, IReadOnlyList<SceneObject> path)
    {
        CurrentTruck.Object.SetActive(true);
        CurrentTruck.SetOrderInfo(order);
        CurrentTruck.StartOrder(path);
    }
}
