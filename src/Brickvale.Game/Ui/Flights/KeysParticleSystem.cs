namespace Brickvale.Game;

/// <summary>Sends one key, or one promotion token, from the map to its counter.</summary>
internal sealed class KeysParticleSystem : Singleton<KeysParticleSystem>
{
    private readonly Queue<KeyParticle> _particles = [], _hamsters = [];

    /// <summary>Where tokens first rise to.</summary>
    public required SceneObject CameraCenter { get; init; }

    /// <summary>The key counter.</summary>
    public required SceneObject TestDestination { get; init; }

    public required SceneObject HamsterDestination { get; init; }

    public required Template<KeyParticle> KeyPrefab { get; init; }

    public required Template<KeyParticle> Hamster { get; init; }

    /// <summary>The size of each pool.</summary>
    public required int Count { get; init; }

    public void StartParticles(Vector3 center) => Send(center, _particles, TestDestination);

    public void StartHamster(Vector3 center) => Send(center, _hamsters, HamsterDestination);

    public void ReturnToPool(KeyParticle token)
    {
        token.Object.SetActive(false);
        (token.IsHamster ? _hamsters : _particles).Enqueue(token);
    }

    protected override void OnAwake()
    {
        foreach (var template in (Template<KeyParticle>[])[KeyPrefab, Hamster])
        {
            for (int i = 0; i < Count; i++)
            {
                var token = template.Spawn(Object);
                token.Initialize(this);
                ReturnToPool(token);
            }
        }
    }

    private void Send(Vector3 center, Queue<KeyParticle> idle, SceneObject destination)
    {
        // The counter waits for the arrival, so that comes even when no token is free to fly.
        if (idle.TryDequeue(out var token)) token.DropAndFly(center, CameraCenter, destination);
        else Invoke(() => EventBus.Raise(InGameEvents.KeyArrived), KeyParticle.ArrivalTime);
    }
}
