namespace Brickvale.Game;

/// <summary>Flies a coin from each point that a tile scores to the points bar. Decoration only: the points are counted at once.</summary>
internal sealed class LandBuilderRewardParticleManager : Singleton<LandBuilderRewardParticleManager>
{
    private const int PlacementsAtOnce = 3;
    private const float LongestDelay = .15f, PopTime = .1f, LandingScale = .5f;

    private ObjectPool<Image> _particles = null!;

    public required RectObject PartentRectTransform { get; init; }

    /// <summary>The most coins of one placement.</summary>
    public required int ParticlesCount { get; init; }

    public required Template<Image> CoinParticleUIPrefabs { get; init; }

    public FeedbackPlayer? OnLandFeedback { get; init; }

    public static Vector2 GetAnchoredPosition(Vector3 worldPoint) => Camera.Main!.WorldToScreenPoint(worldPoint);

    /// <param name="startPoint">In the world.</param>
    /// <param name="endPoint">On the screen.</param>
    public void StartParticles(Vector3 startPoint, Vector3 endPoint)
    {
        if (_particles.Take()?.Object is not { } coin) return;
        coin.Position = new(GetAnchoredPosition(startPoint), 0);
        coin.SetScale(0);
        float flightTime = Rng.Range(.5f, .8f);
        Tween.Sequence()
            .Wait(Rng.Range(0, LongestDelay))
            .Then(coin.TweenScale(1, PopTime).Ease(Ease.OutBack))
            .Then(coin.TweenPosition(endPoint, flightTime).Ease(Ease.InBack))
            .With(coin.TweenScale(LandingScale, flightTime).Ease(Ease.InOutBack))
            .OnComplete(() => Land(coin));
    }

    protected override void OnAwake() =>
        _particles = new(CoinParticleUIPrefabs, PartentRectTransform, ParticlesCount * PlacementsAtOnce) { CanGrow = false };

    private void Land(SceneObject coin)
    {
        coin.SetActive(false);
        OnLandFeedback?.Play();
    }
}
