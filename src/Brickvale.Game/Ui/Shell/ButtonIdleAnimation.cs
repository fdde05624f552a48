namespace Brickvale.Game;

/// <summary>Makes a button pulse and wiggle now and then, to draw the eye.</summary>
internal sealed class ButtonIdleAnimation : Component
{
    private const float WiggleDegrees = 15;

    private float _timer = 1;

    public required float TimeBetweenAnimation { get; init; }

    public required Vector3 MaxScale { get; init; }

    public float AnimationTime { get; init; } = .5f;

    /// <summary>Ends at 0, so that the button comes back to its size.</summary>
    public required Curve AnimationCurve { get; init; }

    protected override void Update()
    {
        if (_timer > 0)
        {
            _timer -= Time.Delta;
            return;
        }
        Object.TweenScale(MaxScale, AnimationTime).Ease(AnimationCurve);
        Tween.Value(0, 1, AnimationTime, Wiggle).Ease(Ease.Linear).BoundTo(Object);
        _timer = TimeBetweenAnimation;
    }

    protected override void OnDisabled()
    {
        Object.KillTweens();
        Object.SetScale(1);
        Object.LocalRotation = Quaternion.Identity;
    }

    private void Wiggle(float t) => Object.LocalEulerAngles = new(0, 0, WiggleDegrees * MathF.Sin(t * MathF.Tau) * (1 - t));
}
