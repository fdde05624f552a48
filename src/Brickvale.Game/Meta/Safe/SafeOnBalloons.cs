/*
 * Runs one floating safe from its arrival to its opening. Initialize picks a target and lets
 * Update start; Update flies there, then looks every two seconds whether the safe is still in view
 * and picks a new target if not. A tap enters through OnCollect, which opens a plain safe at once
 * but only shows the offer for an ad safe, whose opening needs a later call of OnOpen. The first
 * tap or opening sets _alreadyUsed, which is not cleared again and ends both movement and taps.
 */
namespace Brickvale.Game;

/// <summary>A safe that floats over the map, keeps within the player's view and waits to be tapped.</summary>
internal sealed class SafeOnBalloons : Component, ICollectable
{
    private const float ViewCheckInterval = 2, MinWander = 5, MaxWander = 9;

    /// <summary>Regions at least this far round from straight ahead lie under the bottom menus.</summary>
    private const float BehindAngle = 145;

    private const float SamePlace = .01f;
    private const float GlowFadeSeconds = .3f, CoinsDelay = .7f, PayDelay = 1.2f, EscapeHeight = 20, EscapeSeconds = 1;
    private const int CoinsOnBigReward = 15;

    private Vector3 _nextPosition;
    private float _checkTimer;
    private bool _movementCompleted = true, _alreadyUsed, _started;

    public float OnDoorOpenDelayForFeedback { get; init; } = .7f;

    public required SceneObject ShiningGO { get; init; }

    /// <summary>Starts the model's opening animation; told whether the reward is the big one.</summary>
    public required Action<bool> AnimateOpening { get; init; }

    public required SceneObject BalloonsGo { get; init; }

    public required MeshRenderer SafeMeshRenderer { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>From a place on the ground to the safe that hovers over it.</summary>
    public required Vector3 FlyOffset { get; init; }

    public required Collider HitCollider { get; init; }

    public required FeedbackPlayer OnClickFeedback { get; init; }

    public required FeedbackPlayer OnBigRewardOpenFeedback { get; init; }

    public required FeedbackPlayer OnLoseOpenFeedback { get; init; }

    public required FeedbackPlayer OnDoorOpenFeedback { get; init; }

    public required float DestroyDelayTime { get; init; }

    public int CoinsOnLoose { get; init; } = 4;

    public required SceneObject ParticlesStartPosition { get; init; }

    public required SceneObject SafeFloatingTransform { get; init; }

    public float FloatingMoveValue { get; init; } = 1;

    public float FloatingMoveTime { get; init; } = 2;

    public required Curve FloatingCurve { get; init; }

    public bool SafeWithAdOffer { get; private set; }

    public bool IsFlying => !_movementCompleted;

    public void Initialize(bool safeWithAdOffer)
    {
        // The target must be set before _started lets Update move the safe.
        FindCenterOfCompletedRegionNearCamera();
        (SafeWithAdOffer, _started) = (safeWithAdOffer, true);
    }

    /// <summary>Sets off for the nearest completed region that is not behind the view, or else for anywhere nearby.</summary>
    public void FindCenterOfCompletedRegionNearCamera()
    {
        var gameplay = GameplayManager.Instance;
        var center = gameplay.GetCameraCenter();
        // A zero vector counts as no camera centre, and the current region's centre takes its
        // place.
        if (center.IsZero()) center = gameplay.GetCurrentRegionCenterPosition();
        // The turn is about the vertical axis only, so this point lies at the centre's own height,
        // 5 to 9 units away.
        var anywhere = center + Rotations.Euler(new(0, Rng.Range(0f, 360f), 0)).Rotate(Vector3.UnitZ) * Rng.Range(MinWander, MaxWander);

        // FlyOffset is added after the choice, so that distances are compared between points on
        // the ground. DefaultIfEmpty supplies the random place only when no region passes the
        // filter, and so MinBy has something to choose from.
        _nextPosition = FlyOffset + gameplay.GetCompletedBorders()
            .Select(border => gameplay.GetCenterOfRegion(border.RegionId))
            .Where(region => !IsBehind(region - center))
            .DefaultIfEmpty(anywhere)
            .MinBy(region => Vector3.DistanceSquared(region, center));
        _movementCompleted = false;
    }

    public bool IsSafeWithinCamera() => GameplayManager.Instance.IsMeshInCameraView(SafeMeshRenderer.Bounds);

    public void OnCollect()
    {
        if (_alreadyUsed) return;
        _alreadyUsed = true;
        OnClickFeedback.Play();
        if (SafeWithAdOffer) GameManager.Instance.ShowSafeBalloonsOffer();
        else OnOpen(0, false);
    }

    /// <param name="reward">Paid by a big opening; a small one scatters coins over the nearest tiles instead.</param>
    public void OnOpen(BigInteger reward, bool bigAmount)
    {
        // OnOpen can be called without a tap, and the flag must stop Update then too, or the
        // flight would go on during the opening.
        _alreadyUsed = true;
        AnimateOpening(bigAmount);
        HitCollider.Enabled = false;
        ShiningGO.TweenScale(0, GlowFadeSeconds);
        if (bigAmount) PayOut(reward);
        else ScatterCoins();
        StartRoutine(DestroyAfterFrame());
    }

    protected override void OnCreated()
    {
        // Starts at hovering height, so the flight to a region whose centre is at height 0 is
        // level.
        Position = Position with { Y = FlyOffset.Y };
        foreach (var feedback in new[] { OnClickFeedback, OnBigRewardOpenFeedback, OnLoseOpenFeedback, OnDoorOpenFeedback })
            feedback.Initialize(Object);
    }

    protected override void OnEnabled() => SafeFloatingTransform
        .TweenLocalPosition(SafeFloatingTransform.LocalPosition with { Y = FloatingMoveValue }, FloatingMoveTime)
        .Ease(FloatingCurve)
        .Loop();

    /// <summary>
    /// The floating loop has no end of its own, and the escape of a small opening runs on Object,
    /// so both need stopping.
    /// </summary>
    protected override void OnDisabled()
    {
        Object.KillTweens();
        SafeFloatingTransform.KillTweens();
    }

    protected override void Update()
    {
        // Outside the idle mode the flight and the view timer stand still, and both go on from
        // where they were.
        if (_alreadyUsed || !_started || GameManager.Instance.CurrentGameMode != GameMode.Idle) return;
        if (!_movementCompleted)
        {
            Position = Geometry.MoveTowards(Position, _nextPosition, Speed * Time.Delta);
            _movementCompleted = Vector3.Distance(Position, _nextPosition) < SamePlace;
        }
        else if ((_checkTimer += Time.Delta) >= ViewCheckInterval)
        {
            _checkTimer = 0;
            if (!IsSafeWithinCamera()) FindCenterOfCompletedRegionNearCamera();
        }
    }

    /// <summary>
    /// The angle is taken from the Z axis: a region at (0, 0, -5) from the centre gives 180 degrees
    /// and is dropped, one at (5, 0, 0) gives 90 and stays. A region almost at the centre has no
    /// useful direction and is kept.
    /// </summary>
    private static bool IsBehind(Vector3 fromCenter) =>
        fromCenter.Length() > SamePlace && Geometry.Angle(fromCenter, Vector3.UnitZ) >= BehindAngle;

    private void PayOut(BigInteger reward)
    {
        BalloonsGo.SetActive(false);
        OnBigRewardOpenFeedback.Play();
        var coins = ResourceParticleSystem.Instance;
        Delay.Call(CoinsDelay, () => coins.StartParticlesDirectly(ParticlesStartPosition.Position, CoinsOnBigReward)).BoundTo(this);
        Delay.Call(OnDoorOpenDelayForFeedback, OnDoorOpenFeedback.Play).BoundTo(this);
        // Unlike the two effects above, the payment is not bound to the safe, so it does not hang
        // on how soon DestroyDelayTime ends.
        Delay.Call(PayDelay, () => PlayerData.Instance.AddMoney(reward));
    }

    private void ScatterCoins()
    {
        Object.TweenPositionY(Position.Y + EscapeHeight, EscapeSeconds).Ease(Ease.InBack);
        OnLoseOpenFeedback.Play();
        // With the default 4 and a perk bonus of 2, six coins are scattered.
        int coins = CoinsOnLoose + PerksManager.Instance.GetAdditionalSafeBalloonCoinsCount();
        // Taking FlyOffset off again gives the ground below the safe, where the coins belong.
        GameplayManager.Instance.CreateRewardsNearPosition(Position - FlyOffset, coins);
    }

    private IEnumerator<Wait> DestroyAfterFrame()
    {
        // The wait lasts DestroyDelayTime seconds, not one frame, and limits how long the opening
        // effects can be seen.
        yield return Wait.Seconds(DestroyDelayTime);
        Object.Destroy();
    }
}
