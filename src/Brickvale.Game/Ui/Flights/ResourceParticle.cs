namespace Brickvale.Game;

/// <summary>A coin, gem or promotion token that pops out of the map and glides to its counter.</summary>
internal sealed class ResourceParticle : FlyingToken
{
    private ResourceParticleSystem _ps = null!;
    private SceneObject _destinationEndPoint = null!;
    private Vector3 _dropStart;
    private float _dropTimer;
    private bool _startMoving;

    public bool IsGem { get; init; }

    public bool IsHamster { get; init; }

    /// <summary>How long the glide takes.</summary>
    public float DropTime { get; init; } = .5f;

    public void Initialize(ResourceParticleSystem owner) => _ps = owner;

    /// <summary>Hops to the ground nearby first.</summary>
    public void DropAndFly(Vector3 center, SceneObject destinationPoint, float delay)
    {
        Appear(center, center + Rng.InsideUnitSphere().Flat(), destinationPoint);
        Object.TweenScale(1, .2f).After(delay);
        Object.TweenJump(_dropStart, 2, .45f).After(delay).OnComplete(() => _startMoving = true);
    }

    public void FlyToDestination(Vector3 center, SceneObject destinationPoint, float delay)
    {
        Appear(center, center, destinationPoint);
        Delay.Call(delay, () =>
        {
            Object.TweenScale(1.5f, .05f);
            _startMoving = true;
        }).BoundTo(Object);
    }

    protected override void LateUpdate()
    {
        if (!_startMoving) return;
        _dropTimer += Time.Delta;
        Position = Geometry.Slerp(_dropStart, GetDestinationWorldPoint(_destinationEndPoint), _dropTimer / DropTime);
        if (_dropTimer <= DropTime) return;
        _startMoving = false;
        _ps.ReturnToPool(this);
    }

    private void Appear(Vector3 center, Vector3 dropStart, SceneObject destination)
    {
        Object.KillTweens();
        (_dropTimer, _dropStart, _destinationEndPoint) = (0, dropStart, destination);
        Position = center;
        Object.SetScale(0);
        Object.SetActive(true);
    }
}
