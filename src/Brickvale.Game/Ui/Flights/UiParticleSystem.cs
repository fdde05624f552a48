/*
 * Plays a sound and sends a stream of icons across the interface, each popping out, scattering and
 * then gliding to the end point. StartParticles runs StartParticleCorutine, which takes one icon
 * at a time from the pool and hands it to StartParticle for its tween sequence. The type parameter
 * gives each subclass a singleton and a pool of its own, so the subclasses differ only in their
 * configuration and in Shrinks.
 */
namespace Brickvale.Game;

/// <summary>A pool of icons that pop out of one point of the screen and fly to another. Decoration only: the caller pays.</summary>
internal abstract class UiParticleSystem<T> : Singleton<T> where T : UiParticleSystem<T>
{
    private const int LaunchesAtOnce = 3;
    private const float LaunchInterval = .05f, PopTime = .2f;

    /// <summary>How far icons scatter, as a share of the interface's width.</summary>
    private const float Scatter = .125f;

    private ObjectPool<Image> _particles = null!;

    public required Template<Image> IconTemplate { get; init; }

    public required AudioClip Sound { get; init; }

    /// <summary>Icons per launch.</summary>
    public int ParticlesCount { get; init; } = 10;

    /// <summary>
    /// Whether an icon shrinks to half size during its glide; when false it lands at full size.
    /// </summary>
    protected virtual bool Shrinks => true;

    public void StartParticles(Vector2 startPoint, Vector2 endPoint) => StartRoutine(StartParticleCorutine(startPoint, endPoint));

    /// <summary>From one part of the interface to another.</summary>
    public void StartParticles(RectObject from, RectObject to) => StartParticles(from.ToScreen(), to.ToScreen());

    /// <summary>
    /// Ends one interval after the last launch, while icons may still be in the air, so waiting for
    /// this routine does not mean waiting for the landing.
    /// </summary>
    public IEnumerator<Wait> StartParticleCorutine(Vector2 startPoint, Vector2 endPoint)
    {
        SoundManager.Play(Sound);
        // A launch stops early once the pool has no icon to give.
        for (int i = 0; i < ParticlesCount && _particles.Take() is { } icon; i++)
        {
            StartParticle(icon.Object, startPoint, endPoint);
            yield return Wait.Seconds(LaunchInterval);
        }
    }

    /// <summary>
    /// Room for three full launches in flight: with 10 icons per launch the pool holds 30 and does
    /// not grow beyond that.
    /// </summary>
    protected override void OnAwake() => _particles = new(IconTemplate, Object, ParticlesCount * LaunchesAtOnce) { CanGrow = false };

    private static void CoinAtTheEndPosition(SceneObject icon) => icon.SetActive(false);

    private void StartParticle(SceneObject icon, Vector2 startPoint, Vector2 endPosition)
    {
        icon.Position = new(startPoint, 0);
        icon.SetScale(0);
        // The horizontal offset goes either way but the vertical one is never negative. On a
        // reference width of 1000 that is up to 125 to each side and 0 to 125 on the y axis.
        var scattered = startPoint + new Vector2(Rng.Range(-1f, 1f), Rng.Value) * Screen.Reference.X * Scatter;
        float glideTime = Rng.Range(.5f, .8f);
        var flight = Tween.Sequence()
            .Then(icon.TweenScale(1, PopTime).Ease(Ease.OutBack))
            .With(icon.TweenPosition(new(scattered, 0), PopTime).Ease(Ease.InOutCirc))
            .Then(icon.TweenPosition(new(endPosition, 0), glideTime).Ease(Ease.InBack));
        // Has to be added straight after the glide, because With runs alongside the step before
        // it.
        if (Shrinks) flight.With(icon.TweenScale(.5f, glideTime).Ease(Ease.InOutBack));
        flight.OnComplete(() => CoinAtTheEndPosition(icon));
    }
}

internal sealed class CoinsUiParticleSystem : UiParticleSystem<CoinsUiParticleSystem>;

internal sealed class IdleArcadeMoneyUiParticleSystem : UiParticleSystem<IdleArcadeMoneyUiParticleSystem>;

internal sealed class PerkMoneyUiParticleSystem : UiParticleSystem<PerkMoneyUiParticleSystem>;

internal sealed class SkipitsUiParticleSystem : UiParticleSystem<SkipitsUiParticleSystem>
{
    protected override bool Shrinks => false;
}

internal sealed class HamsterUiParticleSystem : UiParticleSystem<HamsterUiParticleSystem>
{
    protected override bool Shrinks => false;
}
