/*
 * Runs a harvester as a cycle of stages, one step per Update: rest, drive to a source, work on it
 * until it yields items, and drive home once the load is big enough. At home it stands until
 * TryRemoveResource has emptied the load, and only then rests. The station handed to Initialize
 * supplies both the sources and the home point, so it must be set before the first Update.
 * Subclasses add only the motion of the tool.
 */
namespace Brickvale.Game;

/// <summary>A station's self-driving harvester: fells the nearest free source, brings the load home, rests, and sets out again.</summary>
internal abstract class GatheringAutomationVehicle : InventoryBase
{
    /// <summary>Degrees per second.</summary>
    private const float ToolSpeed = 360;

    private const float RemovePause = .1f, RestTime = 1, TargetHoldTime = .5f;

    private readonly List<ResourceBase> _currentInventory = [];
    private ResourceAutomation _resourceAutomation = null!;
    private SourceOfRes? _nearestTarget;
    private float _checkTime, _removeResourceTimer, _gatheringTimeout, _damageMultiplier = 1;

    public enum GatheringStage
    {
        Wait,

        /// <summary>Looking for a source or driving to one.</summary>
        Started,
        Gathering,
        GoToInventory,
    }

    public required GathererChassis Chassis { get; init; }

    public GatheringStage CurrentGatheringStage { get; private set; }

    public override bool CanRemoveResources => _removeResourceTimer <= 0;

    /// <summary>The station calls this before the first frame.</summary>
    public void Initialize(ResourceAutomation resourceAutomation) => _resourceAutomation = resourceAutomation;

    public void SetDamageMultiplier(float val) => _damageMultiplier = val;

    public override ResourceBase? TryRemoveResource(string resourceId)
    {
        var item = TakeNewest(_currentInventory, resourceId);
        // Only a successful take starts the pause. It is not enforced here: a caller learns of it
        // from CanRemoveResources.
        if (item is not null) _removeResourceTimer = RemovePause;
        return item;
    }

    public override bool CanStoreResource(string resourceId) => false;

    /// <summary>
    /// Does nothing, in line with CanStoreResource refusing every id; the load grows only through
    /// Load.
    /// </summary>
    public override void StoreResource(ResourceBase resourceBase)
    {
    }

    protected sealed override void Update()
    {
        Countdown.Tick(ref _gatheringTimeout);
        Countdown.Tick(ref _removeResourceTimer);

        switch (CurrentGatheringStage)
        {
            case GatheringStage.Wait when _gatheringTimeout <= 0: StartGathering(); break;
            case GatheringStage.Started: Approach(); break;
            case GatheringStage.Gathering: Gather(); break;
            case GatheringStage.GoToInventory: BringHome(); break;
        }
    }

    protected abstract void TurnTool(float degrees);

    private void StartGathering()
    {
        CurrentGatheringStage = GatheringStage.Started;
        CheckNearesResource();
        // Holds the first target for half a second. Within a trip nothing moves this time on, so a
        // trip begun at 10 s searches anew in every approaching frame from 10.5 s.
        _checkTime = Time.Now + TargetHoldTime;
    }

    private void CheckNearesResource()
    {
        _nearestTarget = null;
        float nearest = float.MaxValue;
        var sources = _resourceAutomation.CurrentResources;
        for (int i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (source.Gathered || source.GatheringInProgress || !source.IsActiveAndEnabled) continue;
            // Squared distances rank the sources just as well without a root; on a tie the earlier
            // one in the list stays.
            float distance = Vector3.DistanceSquared(source.Position, Position);
            if (distance < nearest) (_nearestTarget, nearest) = (source, distance);
        }
    }

    private void Approach()
    {
        // With no free source the target stays null, and the vehicle stands still and searches
        // again each frame.
        if (_nearestTarget is null || Time.Now >= _checkTime) CheckNearesResource();
        if (_nearestTarget is not null && DriveTo(_nearestTarget.Position)) CurrentGatheringStage = GatheringStage.Gathering;
    }

    private void Gather()
    {
        // The source may have been emptied or destroyed since the vehicle arrived, so this is
        // checked in every frame before any damage is dealt.
        if (_nearestTarget is not { IsAlive: true, Gathered: false } target)
        {
            CheckNearesResource();
            CurrentGatheringStage = GatheringStage.Started;
            return;
        }
        TurnTool(ToolSpeed * Time.Delta);
        var direction = (target.Position - Position).Flat().Normalized();
        // Damage is per second: 10 with a multiplier of 1 deals .2 in a frame of .02 s. An empty
        // result keeps the vehicle at work on this source.
        var items = target.TryGathering(Chassis.Damage * _damageMultiplier * Time.Delta, direction, automative: true);
        if (items.Count == 0) return;

        foreach (var item in items) Load(item);
        // Counted after the whole yield is aboard, so the load can pass the limit: 2 items plus a
        // yield of 2 make 4 with a limit of 3.
        bool loaded = _currentInventory.Count >= Chassis.MaxResourcesCount;
        CurrentGatheringStage = loaded ? GatheringStage.GoToInventory : GatheringStage.Started;
    }

    private void Load(ResourceBase item)
    {
        item.Collect();
        // The slot is taken from the count before the item is added, so the first gets 0; adding
        // first would shift them all by one.
        Chassis.Stack.Hop(item, Chassis.Stack.LoadSlot(_currentInventory.Count));
        _currentInventory.Add(item);
    }

    private void BringHome()
    {
        if (!DriveTo(_resourceAutomation.GetPointToStoreResource()) || _currentInventory.Count > 0) return;
        CurrentGatheringStage = GatheringStage.Wait;
        _gatheringTimeout = RestTime;
    }

    /// <summary>Drives one frame's way towards a point, and says whether it was there already.</summary>
    private bool DriveTo(Vector3 point)
    {
        var way = (point - Position).Flat();
        if (way.Length() <= Chassis.DistanceToStopBeforeResource) return true;
        Object.Rotation = Rotations.RotateTowards(Object.Rotation, Rotations.Look(way), Chassis.RotationSpeed * Time.Delta);
        // Moves along its own heading, not straight at the point, so the path curves while it is
        // still turning.
        Position += Object.Forward * Chassis.Speed * Time.Delta;
        Chassis.FrontWheels.Rotate(Chassis.WheelRotationSpeed * Time.Delta, 0, 0);
        Chassis.BackWheels.Rotate(Chassis.WheelRotationSpeed * Time.Delta, 0, 0);
        return false;
    }
}
