using static Brickvale.Content.Nature;

namespace Brickvale.Content;

/// <summary>The look of one kind of land. Level files call it by its <see cref="Name"/>.</summary>
internal sealed class Biome
{
    public static readonly Biome Meadow = new("meadow", Icons.BiomeMeadow, Content.Scenery.Meadow, () => new Shape().Bush(default, Paint.Leaf))
    {
        Ground = 0x92DE55, Plot = 0xAAE566, Cliff = 0xB47A48, Accent = 0x5CCB3E,
    };

    public static readonly Biome Autumn = new("autumn", Icons.BiomeAutumn, Content.Scenery.Autumn, () => new Shape().Oak(default, .65f, Paint.Orange))
    {
        Ground = 0xD2C04E, Plot = 0xDECD66, Cliff = 0x96603A, Accent = 0xFF8A30,
    };

    public static readonly Biome Desert = new("desert", Icons.BiomeDesert, Content.Scenery.Desert, () => new Shape().Cactus(default, .6f))
    {
        Ground = 0xF2B265, Plot = 0xF6C07A, Cliff = 0xC8683C, Accent = 0xFFC94F,
    };

    public static readonly Biome Snow = new("snow", Icons.BiomeSnow, Content.Scenery.Snowfield, () => new Shape().SnowyPine(default, .6f))
    {
        Ground = 0xEDF6FF, Plot = 0xE0EFFE, Cliff = 0x7F9AC8, Accent = 0xBFEAFF,
    };

    public static readonly Biome Coast = new("coast", Icons.BiomeCoast, Content.Scenery.CoastTown, () => new Shape().Palm(default, .7f))
    {
        Ground = 0x68DB9A, Plot = 0x8AE4AC, Cliff = 0xE3C9A0, Accent = 0x2EC4B6,
    };

    private readonly Lazy<Mesh[]> _scenery;
    private readonly Lazy<Mesh> _verge;

    private Biome(string name, Sprite icon, Func<IEnumerable<Shape>> scenery, Func<Shape> verge)
    {
        Name = name;
        Icon = icon;
        _scenery = new(() => [.. scenery().Select(shape => shape.ToMesh())]);
        _verge = new(() => verge());
    }

    public static IReadOnlyList<Biome> All { get; } = [Meadow, Autumn, Desert, Snow, Coast];

    public string Name { get; }

    public Sprite Icon { get; }

    /// <summary>The top of an opened tile.</summary>
    public required Color Ground { get; init; }

    /// <summary>The top of an opened tile with a building.</summary>
    public required Color Plot { get; init; }

    public required Color Cliff { get; init; }

    /// <summary>The colour of the biome's outline and of the chips that fly when a tile opens.</summary>
    public required Color Accent { get; init; }

    public IReadOnlyList<Mesh> Scenery => _scenery.Value;

    /// <summary>One plant, for the side of a road.</summary>
    public Mesh Verge => _verge.Value;
}
