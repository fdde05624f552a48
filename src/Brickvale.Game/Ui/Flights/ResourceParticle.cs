namespace Brickvale.Game;

/// <summary>A coin, gem or promotion token that pops out of the map and glides to its counter.</summary>
internal sealed class ResourceParticle : FlyingToken
{
    private ResourceParticleSystem _ps = null!;

    public bool IsGem { get; init; }

    public bool IsHamster { get; init; }

    /// <summary>How long the glide takes.</summary>
    public float DropTime { get; init; } = .5f;

    public void Initialize(ResourceParticleSystem owner) => _ps = owner;

    /// <summary>Hops to the ground nearby first.</summary>
    public void DropAndFly(Vector3 center, SceneObject destinationPoint, float delay)
    {
        Appear(center);
        Object.TweenScale(1, .2f).After(delay);
        Object.TweenJump(center + Rng.InsideUnitSphere().Flat(), 2, .45f).After(delay)
            .OnComplete(() => Glide(destinationPoint, DropTime, Ease.Linear));
    }

    public void FlyToDestination(Vector3 center, SceneObject destinationPoint, float delay)
    {
        Appear(center);
        Delay.Call(delay, () =>
        {
            Object.TweenScale(1.5f, .05f);
            Glide(destinationPoint, DropTime, Ease.Linear);
        }).BoundTo(Object);
    }

    protected override void OnArrived() => _ps.ReturnToPool(this);

    private void Appear(Vector3 center)
    {
        Object.KillTweens();
        Position = center;
        Object.SetScale(0);
        Object.SetActive(true);
    }
}
