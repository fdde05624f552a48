/*
 * Lets the player tap a block of ice away. FreezingManager spawns it and sets its RegionId,
 * OnStart grows it, and OnTap pays, plays the effects and counts up to TapsToDestroy.
 * DestroyFreezing then reports to the manager at once, while the scene object stays for
 * DestroyTime to shrink out of sight.
 */
namespace Brickvale.Game;

/// <summary>An ice block on a building. Every tap pays a little, and a few taps break it.</summary>
internal sealed class FrozenObject : Component
{
    private const int FlyingCoins = 5;
    private const float MaxTurn = 15, GrowTime = .5f, ShrinkTime = .35f, PopScale = 1.15f, PopTime = .1f;

    private int _tapsCount;
    /// <summary>
    /// The hint's place of rest, taken once at creation. Hops are measured from here, so one cut
    /// short by the next tap cannot make the hint drift.
    /// </summary>
    private Vector3 _uiInitialPosition;
    private bool _destroyed;

    /// <summary>The body of ice.</summary>
    public required SceneObject Crystals { get; init; }

    /// <summary>The hint above the block, which goes with the first tap.</summary>
    public required SceneObject Ui { get; init; }

    public required ParticleSystem SnowVfx { get; init; }

    public required ParticleSystem SparkleVfx { get; init; }

    public required Animator Animator { get; init; }

    public FeedbackPlayer? IceDestroyFeedback { get; init; }

    public required int TapsToDestroy { get; init; }

    /// <summary>Real seconds from breaking to removal.</summary>
    public float DestroyTime { get; init; } = .5f;

    public int RegionId { get; set; }

    public void OnTap()
    {
        // A broken block stays in the scene for DestroyTime, and taps in that gap must neither pay
        // nor break it again.
        if (_destroyed) return;
        _tapsCount++;
        // Paid before the test for breaking, so the last tap earns as well: with TapsToDestroy at
        // 3 there are three payments.
        PlayerData.Instance.AddMoney(FreezingManager.Instance.GetRewardForTapOnFreezingObject());
        ResourceParticleSystem.Instance.StartParticles(Position + Vector3.UnitY, FlyingCoins);
        IceDestroyFeedback?.Play();

        // Stops an earlier pop, or the growth from OnStart, so that two tweens do not pull at the
        // same scale. The new pop ends at 1 in either case.
        Crystals.KillTweens();
        Tween.Sequence().Then(Crystals.TweenScale(PopScale, PopTime)).Then(Crystals.TweenScale(1, PopTime));
        Ui.KillTweens();
        Tween.Sequence()
            .Then(Ui.TweenLocalPosition(_uiInitialPosition + Vector3.UnitY, PopTime).Ease(Ease.OutCirc))
            .Then(Ui.TweenLocalPosition(_uiInitialPosition, PopTime))
            .Then(Ui.TweenScale(0, PopTime));
        if (_tapsCount >= TapsToDestroy) DestroyFreezing();
    }

    protected override void OnCreated()
    {
        Crystals.SetScale(0);
        Crystals.LocalEulerAngles = new(0, Rng.Range(-MaxTurn, MaxTurn), 0);
        _uiInitialPosition = Ui.LocalPosition;

        // Neighbouring blocks must not move in step.
        Animator.Seconds = Rng.Value;
    }

    protected override void OnStart()
    {
        SnowVfx.Play();
        SparkleVfx.Play();
        Crystals.TweenScale(1, GrowTime).Ease(Ease.OutBack);
    }

    private void DestroyFreezing()
    {
        _destroyed = true;
        Animator.Enabled = false;
        SnowVfx.Stop();
        SparkleVfx.Stop();
        FreezingManager.Instance.RemoveFreezing(this);
        // The tap that breaks the block has just started a pop, which would drive the scale back
        // to 1 against the shrinking.
        Crystals.KillTweens();
        Crystals.TweenScale(0, ShrinkTime).Ease(Ease.InBack);
        // The default of .5 outlasts ShrinkTime of .35; a DestroyTime below that would remove the
        // ice before it has shrunk away.
        Delay.Call(DestroyTime, Object.Destroy).BoundTo(this);
    }
}
