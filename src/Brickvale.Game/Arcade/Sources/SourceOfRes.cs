namespace Brickvale.Game;

/// <summary>Something that is worn down for its items and then grows back. It leans away from whoever is working on it.</summary>
internal abstract class SourceOfRes : Component
{
    private const float ShiverTime = .1f, ShiverDegrees = 2, LeanShare = .35f;

    private float _currentHealth, _restoreTimer, _gatheringFeedbackTimer;
    private Vector3 _lastGatheringDirection;
    private Quaternion _destinationRotation = Quaternion.Identity;
    private bool _atRest = true;

    public required VehicleToolType ToolType { get; init; }

    public required ResourcePrefab ResourcePrefab { get; init; }

    /// <summary>How many items it gives, both ends included.</summary>
    public (int Min, int Max) ResourcesCount { get; init; } = (2, 3);

    public float MaxHealth { get; init; } = 10;

    public float RestoreTimeout { get; init; } = 25;

    /// <summary>What stands there until the source is depleted.</summary>
    public required SceneObject ShownObject { get; init; }

    public required SceneObject RemainsObject { get; init; }

    /// <summary>How fast it leans, in degrees per frame.</summary>
    public required float BenchSpeed { get; init; }

    public FeedbackPlayer? OnGatheringFeedback { get; init; }

    public FeedbackPlayer? OnDestroyFeedback { get; init; }

    public FeedbackPlayer? OnRestoreFeedback { get; init; }

    public string ResourceId => ResourcePrefab.ResourceId;

    public bool Gathered { get; private set; }

    /// <summary>Somebody has hit it a moment ago.</summary>
    public bool GatheringInProgress => _gatheringFeedbackTimer > 0;

    /// <summary>One hit. An automatic gatherer gets the items back from the hit that depletes; the player's are scattered around.</summary>
    public IReadOnlyList<ResourceBase> TryGathering(float damage, Vector3 direction, bool automative)
    {
        if (Gathered) return [];
        if (OnGatheringFeedback is { IsPlaying: false }) OnGatheringFeedback.Play();
        var lean = LeanDirection(direction, _lastGatheringDirection);
        _destinationRotation = Quaternion.Lerp(Quaternion.Identity, Rotations.Look(lean with { Y = -1 }), LeanShare);
        (_lastGatheringDirection, _gatheringFeedbackTimer, _atRest) = (direction, ShiverTime, false);

        _currentHealth -= damage;
        if (_currentHealth > 0) return [];
        if (automative) return AutomativeGather();
        OnGathered();
        return [];
    }

    protected override void OnCreated()
    {
        OnGatheringFeedback?.Initialize(Object);
        OnDestroyFeedback?.Initialize(Object);
        OnRestoreFeedback?.Initialize(Object);
        StandUp();
    }

    protected override void Update()
    {
        if (!_atRest) Lean();
        if (_restoreTimer <= 0) return;
        var manager = IdleArcadeManager.Instance;
        _restoreTimer -= Time.Delta * (manager.IsGoldenVehicle ? manager.GoldenVehicleResourceRestoreTimeoutMultiplier : 1);
        if (_restoreTimer <= 0) OnRestore();
    }

    protected virtual Vector3 LeanDirection(Vector3 thisHit, Vector3 previousHit) => thisHit;

    protected virtual void OnRestore()
    {
        StandUp();
        OnRestoreFeedback?.Play();
    }

    private void OnGathered()
    {
        foreach (var item in AutomativeGather())
            IdleArcadeManager.Instance.Scatter(item, Position + Rng.InsideUnitSphere().Flat().Normalized() * Rng.Range(2f, 5f));
        IdleArcadeManager.Instance.TryDropGoldenVehicleOffer(Position);
    }

    /// <summary>Depletes the source and makes its items, which stay where it stands.</summary>
    private ResourceBase[] AutomativeGather()
    {
        (_currentHealth, _restoreTimer) = (0, RestoreTimeout);
        SetGathered(true);
        OnDestroyFeedback?.Play();

        var items = new ResourceBase[Rng.Range(ResourcesCount.Min, ResourcesCount.Max + 1)];
        for (int i = 0; i < items.Length; i++) items[i] = ResourcePrefab.Spawn(Position, Rotations.Euler(0, Rng.Range(0f, 360f), 0));
        return items;
    }

    private void StandUp()
    {
        _currentHealth = MaxHealth;
        ShownObject.LocalRotation = Quaternion.Identity;
        SetGathered(false);
    }

    private void SetGathered(bool gathered)
    {
        Gathered = gathered;
        ShownObject.SetActive(!gathered);
        RemainsObject.SetActive(gathered);
    }

    private void Lean()
    {
        var target = _destinationRotation.ToEuler();
        bool shivering = GatheringInProgress;
        if (shivering) target += new Vector3(Rng.Range(-ShiverDegrees, ShiverDegrees), 0, Rng.Range(-ShiverDegrees, ShiverDegrees));
        if (Countdown.Tick(ref _gatheringFeedbackTimer)) _destinationRotation = Quaternion.Identity;

        // The whole angle counts, not the yaw alone: a hit from straight ahead leans the source without turning it.
        var goal = Rotations.Euler(target);
        if (Rotations.Angle(ShownObject.LocalRotation, goal) > 1)
            ShownObject.LocalRotation = Rotations.RotateTowards(ShownObject.LocalRotation, goal, BenchSpeed);
        else _atRest = !shivering;
    }
}

internal sealed class BerriesSourceOfRes : SourceOfRes;

internal sealed class WheySourceOfRes : SourceOfRes;
