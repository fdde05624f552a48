/*
 * Launches tokens from a map position towards a counter and takes them back when they land.
 * OnAwake fills the queues through ReturnToPool, the same method a token calls on arrival, so a
 * token is either waiting in a queue or in flight. The Start methods pick a queue and a
 * destination, then dequeue until the request or the queue runs out.
 */
namespace Brickvale.Game;

/// <summary>Three fixed pools of tokens that fly from the map to the counters. Decoration only: the caller pays.</summary>
internal sealed class ResourceParticleSystem : Singleton<ResourceParticleSystem>
{
    private const float LongestHopDelay = .5f, DirectInterval = .1f;

    private readonly Queue<ResourceParticle> _particles = [], _gems = [], _hamsters = [];

    /// <summary>The money counter.</summary>
    public required SceneObject TestDestination { get; init; }

    public required SceneObject GemsDestination { get; init; }

    public required SceneObject HamsterParticleDestination { get; init; }

    public required Template<ResourceParticle> ResourceParticlePrefab { get; init; }

    public required Template<ResourceParticle> GemsPrefab { get; init; }

    public required Template<ResourceParticle> HamsterPrefab { get; init; }

    /// <summary>The size of each pool.</summary>
    public required int Count { get; init; }

    public void StartParticles(Vector3 center, int count) => StartParticlesInternal(center, TestDestination, count, _particles);

    public void StartGemParticles(Vector3 center, int count) => StartParticlesInternal(center, GemsDestination, count, _gems);

    public void StartHamsterParticles(Vector3 center, int count) =>
        StartParticlesInternal(center, HamsterParticleDestination, count, _hamsters);

    /// <summary>Coins without the hop, one after another.</summary>
    public void StartParticlesDirectly(Vector3 center, int count) => StartParticlesDirectlyInternal(center, count, _particles, TestDestination);

    /// <summary>
    /// The token's own flags choose the queue, with IsGem tested before IsHamster, so a template's
    /// flags decide where its copies end up, not the property the template is assigned to.
    /// </summary>
    public void ReturnToPool(ResourceParticle particle)
    {
        particle.Object.SetActive(false);
        (particle.IsGem ? _gems : particle.IsHamster ? _hamsters : _particles).Enqueue(particle);
    }

    protected override void OnAwake()
    {
        foreach (var template in (Template<ResourceParticle>[])[ResourceParticlePrefab, GemsPrefab, HamsterPrefab])
        {
            for (int i = 0; i < Count; i++)
            {
                var particle = template.Spawn(Object);
                particle.Initialize(this);
                ReturnToPool(particle);
            }
        }
    }

    private static void StartParticlesInternal(Vector3 center, SceneObject destination, int count, Queue<ResourceParticle> idle)
    {
        // The count is tested before the dequeue, so no token leaves the queue without being
        // flown. With 4 tokens idle and a count of 7, 4 fly and the other 3 are skipped.
        for (int i = 0; i < count && idle.TryDequeue(out var particle); i++)
            particle.DropAndFly(center, destination, Rng.Range(0, LongestHopDelay));
    }

    private static void StartParticlesDirectlyInternal(Vector3 center, int count, Queue<ResourceParticle> idle, SceneObject destination)
    {
        // Delays grow with the index (0, .1, .2 seconds), which turns the coins into a stream
        // instead of a burst.
        for (int i = 0; i < count && idle.TryDequeue(out var particle); i++)
            particle.FlyToDestination(center, destination, i * DirectInterval);
    }
}
