namespace Brickvale.Content;

/// <summary>The particle effects that all modes share. Sizes suit the map, where a tile is 2 across; scale them for larger worlds.</summary>
internal static class Particles
{
    public static Mesh Puff { get; } = new Shape().Ball(default, .5f, Paint.Primary, 5);

    public static Mesh Chip { get; } = new Shape().Block(new(0, -.15f, 0), new(1, .3f, .7f), Paint.Primary);

    public static ParticleSystem Smoke(Color color, float scale = 1) => new()
    {
        Mesh = Puff,
        Rate = 2.2f,
        Lifetime = (1.2f, 1.7f),
        Size = (.16f * scale, .26f * scale),
        Velocity = new Vector3(.12f, .45f, .05f) * scale,
        Scatter = new(.06f * scale),
        Colors = (color, Color.Lerp(color, Color.White, .4f)),
        Tumble = 60,
    };

    /// <summary>A ring of dust that rolls out over the ground.</summary>
    public static ParticleSystem Dust(Color color, float scale = 1) => new()
    {
        Mesh = Puff,
        Burst = 12,
        Lifetime = (.35f, .6f),
        Size = (.2f * scale, .38f * scale),
        Velocity = new(0, .5f * scale, 0),
        Scatter = new Vector3(2.6f, .3f, 2.6f) * scale,
        Colors = (color, Color.Lerp(color, Color.White, .5f)),
    };

    /// <summary>Chips that are thrown up and fall back.</summary>
    public static ParticleSystem Chips(Color first, Color second, int count = 14, float scale = 1) => new()
    {
        Mesh = Chip,
        Burst = count,
        Size = (.1f * scale, .2f * scale),
        Velocity = new(0, 4 * scale, 0),
        Scatter = new Vector3(2.8f, 1.5f, 2.8f) * scale,
        Acceleration = Physics.Gravity * scale,
        Colors = (first, second),
        Tumble = 600,
    };
}
