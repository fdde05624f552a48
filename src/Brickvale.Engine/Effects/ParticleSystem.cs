namespace Brickvale.Engine;

/// <summary>Small copies of one mesh that fly through the world. Each is drawn with its own colour as the material's primary.</summary>
public sealed class ParticleSystem : Tracked<ParticleSystem>
{
    private readonly List<Particle> _particles = [];
    private float _owed;

    public required Mesh Mesh { get; init; }

    public Material Material { get; init; } = Material.Default;

    /// <summary>Particles released at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles released per second until <see cref="Stop"/>.</summary>
    public float Rate { get; init; }

    public bool PlayOnStart { get; init; }

    /// <summary>Starts as if it had been playing for a whole lifetime.</summary>
    public bool Prewarm { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (.6f, .9f);

    public (float Min, float Max) Size { get; init; } = (.1f, .2f);

    /// <summary>Each particle takes one of the two.</summary>
    public (Color First, Color Second) Colors { get; set; } = (Color.White, Color.White);

    /// <summary>Half the size of the box around the object in which particles appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that chance adds to or takes from the velocity along each axis.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>Carries off every live particle at a speed of its own between the two.</summary>
    public (Vector3 Min, Vector3 Max) Wind { get; set; }

    /// <summary>The fastest that a particle tumbles, in degrees per second; 0 keeps them upright.</summary>
    public float Tumble { get; init; }

    public Curve SizeOverLife { get; init; } = Ease.Through((0, 0), (.15f, 1), (.6f, 1), (1, 0));

    public bool IsPlaying { get; private set; }

    public int Count => _particles.Count;

    public void Play()
    {
        for (int i = 0; i < Burst; i++) Emit(0);
        if (Prewarm && !IsPlaying)
            for (float age = 0; age < Lifetime.Max; age += 1 / Rate) Emit(age);
        IsPlaying = Rate > 0;
    }

    /// <summary>Releases no more; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    /// <summary>Where a particle is and what it looks like now. Poses are worked out only for drawing.</summary>
    public (Matrix4x4 Placement, Color Color) GetParticle(int index)
    {
        var particle = _particles[index];
        float age = particle.Age;
        var placement = Matrix4x4.CreateScale(particle.Size * SizeOverLife(Math.Min(1, age / particle.Lifetime)))
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(particle.Spin * age + Vector3.UnitY * particle.Chance * 360));
        placement.Translation = particle.Origin + particle.Velocity * age + Acceleration * (age * age / 2);
        return (placement, particle.Color);
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    // Particles do not age meanwhile, so a pooled object would bring them back in the place where it was last used.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void Update()
    {
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += Time.Delta;
            particle.Origin += Vector3.Lerp(Wind.Min, Wind.Max, particle.Chance) * Time.Delta;
        }
        _particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
        if (!IsPlaying) return;
        for (_owed += Rate * Time.Delta; _owed >= 1; _owed--) Emit(0);
    }

    private void Emit(float age) => _particles.Add(new Particle
    {
        Origin = Position + Area * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)),
        Velocity = Velocity + Scatter * Rng.InsideUnitSphere(),
        Spin = Tumble * Rng.InsideUnitSphere(),
        Color = Rng.Value < .5f ? Colors.First : Colors.Second,
        Size = Rng.Range(Size.Min, Size.Max),
        Lifetime = Rng.Range(Lifetime.Min, Lifetime.Max),
        Chance = Rng.Value,
        Age = age,
    });

    private struct Particle
    {
        public Vector3 Origin, Velocity, Spin;
        public Color Color;
        public float Size, Lifetime, Age, Chance;
    }
}
