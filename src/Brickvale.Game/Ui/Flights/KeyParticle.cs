/*
 * Flies one pooled token from the map to its counter in two legs: tweens carry it to the screen
 * centre, then Glide follows the counter. Initialize must run before the first flight, as it
 * stores the pool to which OnArrived returns the token.
 */
namespace Brickvale.Game;

/// <summary>A key that rises to the middle of the screen, shows itself, and shrinks away into its counter.</summary>
internal sealed class KeyParticle : FlyingToken
{
    /// <summary>
    /// The counter changes shortly before the landing: the second leg starts at 1 and lasts .7, so
    /// it ends near 1.7.
    /// </summary>
    public const float ArrivalTime = 1.5f;

    private const float RiseTime = .5f, GrowTime = .55f, LeaveAt = 1, FlightTime = .7f;

    private KeysParticleSystem _ps = null!;

    /// <summary>
    /// Decides which of the two queues ReturnToPool puts the token in.
    /// </summary>
    public bool IsHamster { get; init; }

    public float MaxScale { get; init; } = 3;

    public Curve MoveCurve { get; init; } = Ease.InQuad;

    public required AudioClip Sound { get; init; }

    public void Initialize(KeysParticleSystem ps)
    {
        _ps = ps;
        Object.SetActive(false);
    }

    public void DropAndFly(Vector3 start, SceneObject cameraCenter, SceneObject destinationPoint)
    {
        Object.KillTweens();
        Position = start;
        Object.LocalEulerAngles = new(-32, 180, 0);
        Object.SetActive(true);
        SoundManager.Play(Sound);

        Object.TweenPosition(GetDestinationWorldPoint(cameraCenter), RiseTime);
        Object.TweenRotation(new(50, 0, 0), GrowTime);
        // A reused token grows from scale 0, where Leave left it.
        Object.TweenScale(MaxScale, GrowTime).Ease(Ease.OutBack);
        Invoke(() => Leave(destinationPoint), LeaveAt);
        Invoke(() => EventBus.Raise(InGameEvents.KeyArrived), ArrivalTime);
    }

    protected override void OnArrived() => _ps.ReturnToPool(this);

    private void Leave(SceneObject destination)
    {
        Glide(destination, FlightTime, MoveCurve);
        Object.TweenRotation(new(-30, -180, 0), FlightTime);
        Object.TweenScale(0, FlightTime);
    }
}
