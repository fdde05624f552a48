/*
 * Throws away a visiting vehicle's load one item at a time. The trigger callbacks set or clear the
 * current inventory through SetVisitor, which also restarts the initial delay and turns the lid.
 * Update does nothing without an inventory, waits out the delay, then pops an item at each
 * interval and passes it to Throw, which destroys it when its hop ends.
 */
namespace Brickvale.Game;

/// <summary>A bin that empties the load of a vehicle that stays by it, oldest items first.</summary>
internal sealed class ResourceTrash : Component
{
    private const float LidTime = .5f, ThrowInterval = .1f, ThrowHeight = 4, ThrowTime = .6f;

    private static readonly Vector3 LidOpen = new(-140, 0, 0);

    private VehicleInventory? _currentInventory;
    private float _delayTimer, _delayBetweenResources;

    /// <summary>The wait before the first item, so that driving past costs nothing.</summary>
    public required float Delay { get; init; }

    public required SceneObject ResourcePoint { get; init; }

    public required SceneObject TrashLid { get; init; }

    public required ChildTrigger ChildTrigger { get; init; }

    protected override void OnEnabled() => ChildTrigger.Subscribe(OnArrived, exit: OnLeft);

    protected override void OnDisabled() => ChildTrigger.Unsubscribe(OnArrived, exit: OnLeft);

    protected override void Update()
    {
        if (_currentInventory is null) return;
        if (_delayTimer > 0)
        {
            _delayTimer -= Time.Delta;
            return;
        }

        Countdown.Tick(ref _delayBetweenResources);
        if (_delayBetweenResources > 0) return;
        // Restarted even if the load turns out to be empty. An update throws one item at most, so
        // frames longer than the interval slow the emptying down.
        _delayBetweenResources = ThrowInterval;
        if (_currentInventory.PopLastResource() is { } item) Throw(item.Object);
    }

    private void OnArrived(Collider other)
    {
        if (CharacterVehicle.Of(other) is { } vehicle) SetVisitor(vehicle.Inventory);
    }

    private void OnLeft(Collider other)
    {
        if (CharacterVehicle.Of(other) is not null) SetVisitor(null);
    }

    private void SetVisitor(VehicleInventory? load)
    {
        (_currentInventory, _delayTimer) = (load, Delay);
        // Stops a lid movement still under way, so that a quick arrival and departure don't leave
        // two tweens turning the lid.
        TrashLid.KillTweens();
        TrashLid.TweenLocalRotation(load is null ? Vector3.Zero : LidOpen, LidTime);
    }

    private void Throw(SceneObject item)
    {
        var (manager, goal) = (IdleArcadeManager.Instance, ResourcePoint.Position);
        item.KillTweens();
        // Detached from the vehicle, so that the item no longer moves along with it during the
        // hop.
        item.SetParent(manager.LooseItems);
        item.TweenJump(goal, ThrowHeight, ThrowTime).OnComplete(() =>
        {
            manager.OnRemoveResourceFeedback(goal);
            item.Destroy();
        });
    }
}
