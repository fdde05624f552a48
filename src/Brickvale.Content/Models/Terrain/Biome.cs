namespace Brickvale.Content;

/// <summary>The look of one kind of land. Level files call it by its <see cref="Name"/>.</summary>
internal sealed class Biome
{
    /// <summary>How far the colours of scenery are drawn towards that of the ground. Full colours are left to the buildings.</summary>
    private const float Haze = .2f;

    // The camera looks down steeply, which halves every height.
    private static readonly Matrix4x4 Stretch = Matrix4x4.CreateScale(.97f, 1.2f, .97f);

    private readonly Lazy<Mesh[]> _scenery;

    private Biome(string name, Sprite icon, uint ground, uint cliff, uint accent, Func<IEnumerable<Shape>> scenery, Shape verge)
    {
        (Name, Icon, Accent, Verge) = (name, icon, accent, Blend(verge));
        _scenery = new(() => [.. scenery().Select(Blend)]);
        Looks = [Look(1), Look(.975f), Look(.95f)];

        Mesh Blend(Shape shape) =>
            new Shape().Add(shape, Stretch).Repaint(paint => Color.Lerp(Color.Hex(paint), Color.Hex(ground), Haze).ToRgb());

        BiomInfo Look(float brightness) => new()
        {
            GeneralTileMaterial = new() { Primary = Paint.Shade(ground, brightness), Secondary = cliff },
            ResourceTileMaterial = new() { Primary = Paint.Shade(ground, 1.04f), Secondary = cliff },
            OnOpenParticleStartColor1 = ground,
            OnOpenParticleStartColor2 = accent,
        };
    }

    public static IReadOnlyList<Biome> All { get; } =
    [
        new("meadow", Icons.BiomeMeadow, 0x94E056, 0xB47A48, 0x5CCB3E, SceneryModels.Meadow, new Shape().Oak(default, .65f)),
        new("autumn", Icons.BiomeAutumn, 0xE2CF55, 0x96603A, 0xFF8A30, SceneryModels.Autumn, new Shape().Oak(default, .65f, Paint.Orange)),
        new("desert", Icons.BiomeDesert, 0xFABE6E, 0xC8683C, 0xFFC94F, SceneryModels.Desert, new Shape().Cactus(default, .6f)),
        new("snow", Icons.BiomeSnow, 0xE9F4FF, 0x7F9AC8, 0x8FDDF5, SceneryModels.Snowfield, new Shape().SnowyPine(default, .6f)),
        new("coast", Icons.BiomeCoast, 0x6ADF9C, 0xE3C9A0, 0x2EC4B6, SceneryModels.CoastTown, new Shape().Palm(default, .7f)),
    ];

    public string Name { get; }

    public Sprite Icon { get; }

    /// <summary>The colour of the biome's outline.</summary>
    public Color Accent { get; }

    /// <summary>Shades of the ground, mixed from tile to tile so that the land looks like a patchwork.</summary>
    public IReadOnlyList<BiomInfo> Looks { get; }

    public IReadOnlyList<Mesh> Scenery => _scenery.Value;

    /// <summary>One plant, for the side of a road.</summary>
    public Mesh Verge { get; }
}
