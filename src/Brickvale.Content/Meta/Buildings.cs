namespace Brickvale.Content;

/// <summary>Builds the map's buildings and the tokens of their goods.</summary>
internal static class Buildings
{
    private const float ProducingTime = 3;

    private static readonly Material Closed = new() { Wash = Color.Hex(0xD2DEF5, .8f) };

    /// <summary>A pale kerb around the yard, which sets a working building off from the turf at the price of twelve triangles.</summary>
    private static readonly Mesh Outline = new Shape().Shell(default, 6, [Paint.Cream], (.93f, .004f), (.85f, Props.YardHeight));

    private static readonly HashSet<string> Sources =
    [
        "wheatfield", "henhouse", "cowfarm", "trees", "pines", "fishingpond", "icehole", "oilpump", "silvermine", "goldmine", "saphire",
        "ruby", "windturbine", "uraniummine", "openair",
    ];

    private static readonly HashSet<string> Hubs = ["farmhouse", "market", "freighttrain", "mall", "city"];

    /// <summary>One kind of goods for each kind of building, in the order of <see cref="BuildingModels.All"/>.</summary>
    public static IReadOnlyList<ResourceInfo> Goods { get; } =
        [.. BuildingModels.All.Select((_, kind) => new ResourceInfo { ResourceId = kind, Token = () => Token(kind) })];

    public static bool IsSource(string id) => Sources.Contains(id);

    public static bool IsHub(string id) => Hubs.Contains(id);

    public static BuildingRole RoleOf(string id) =>
        IsSource(id) ? BuildingRole.Source : IsHub(id) ? BuildingRole.Hub : BuildingRole.Processor;

    /// <summary>Stands a building on a tile's object; the result's object is the tile's <see cref="HexTile.ContentGo"/>.</summary>
    public static EnvironmentBase Build(SceneObject tile, string id, BuildingRole role)
    {
        var (kind, art) = BuildingModels.All.Index().Single(entry => entry.Item.Id == id);
        var root = tile.AddChild(id);
        root.Layer = Layers.Environment;
        root.Add(new SphereCollider { Radius = .75f, Center = new(0, .3f, 0) });
        var model = root.AddModel(art.Model);
        var outline = root.AddMesh(Outline);
        outline.CastsShadows = false;
        return root.Add(new EnvironmentBase
        {
            EnvironmentId = id,
            IsHub = role == BuildingRole.Hub,
            CanProduceOnlyWhenAnyConnection = role != BuildingRole.Source,
            ResourceInfo = Goods[kind],

            // Each kind is a little off the others' beat, so that the map never pulses as one.
            ResourceProducingTime = ProducingTime + (kind % 7 - 3) * .06f,
            Animator = model.Animator,
            ParticleSystemWhenActive = model.Chimneys,
            MeshOutlines = [outline],
            MaterialWhenInactive = Closed,
            MaterialWhenActive = Material.Default,
            UIImage = art.Portrait,
            UIResourceImage = art.TokenPortrait,
        });
    }

    private static InGameResourceView Token(int kind)
    {
        var root = new SceneObject("Token");
        root.Add(new MeshRenderer { Mesh = BuildingModels.All[kind].Token });
        return root.Add(new InGameResourceView { ResourceInfo = Goods[kind] });
    }
}
