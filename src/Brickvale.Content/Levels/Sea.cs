namespace Brickvale.Content;

/// <summary>The water around a level: its shores, the waves and what the map shows in it.</summary>
internal static class Sea
{
    /// <summary>How far beyond the land the camera can see, at the widest zoom in a wide window.</summary>
    private static readonly Vector3 Horizon = new(55, 0, 30);

    private const float WavePeriod = 4.5f, GlintPeriod = 5.5f, SurfRise = .014f, GlintDepth = .1f, GlintDrift = .5f;
    private const int FadeSteps = 16;

    private static readonly Material Flat = new() { Unlit = true };

    private static readonly Material[] Fades =
        [.. Enumerable.Range(0, FadeSteps + 1).Select(step => Flat with { Opacity = .9f * step / FadeSteps })];

    private static readonly Dictionary<LevelPlan, ShoreModel[]> Shores = [];

    public static void Build(SceneObject root, LevelPlan level)
    {
        var sea = root.AddChild("Sea");
        var land = HexGrid.Extent(level.Tiles.Keys);
        sea.Layer = Layers.Ground;
        sea.Add(new BoxCollider { Center = land.Center with { Y = -1 }, Size = 2 * (land.Extents + Horizon) with { Y = 1 } });

        if (!Shores.TryGetValue(level, out var shores))
            Shores[level] = shores = [.. HexGrid.Outlines(level.Tiles.Keys).Select(coast => new ShoreModel(coast))];
        foreach (var shore in shores) AddShore(sea, shore);
        AddGlints(sea.AddChild("Glints", new(0, ShoreModel.SeaLevel - GlintDepth, 0)), land.Min - Horizon, land.Max + Horizon);
        foreach (var (kind, cell, _) in level.Landmarks) AddLandmark(sea, kind, cell.Centre());
        AddOffing(sea, land);
    }

    public static Vector3 Surface(HexCoordinates cell) => cell.Centre() with { Y = ShoreModel.SeaLevel };

    /// <summary>Sets wave crests twinkling on any water, at the height of <paramref name="surface"/> and between two corners.</summary>
    public static void AddGlints(SceneObject surface, Vector3 min, Vector3 max)
    {
        foreach (var (index, glints) in SeaModels.Glints.Index())
            AddGlintLayer(surface.AddChild("Layer"), min, max, glints, (float)index / SeaModels.Glints.Count);
    }

    /// <summary>Dots the open sea to the left and the right, which only a wide window shows.</summary>
    private static void AddOffing(SceneObject sea, Bounds land)
    {
        const float Nearest = 8, Spread = 22, Spacing = 4.5f;
        Landmark[] kinds = [Landmark.Islet, Landmark.Sailboat, Landmark.Rocks, Landmark.Islet, Landmark.Buoy];
        var chance = new Random(1);
        for (int i = 0; i * Spacing < land.Size.Z + 2 * Nearest; i++)
        {
            float offshore = land.Extents.X + Nearest + Spread * chance.NextSingle();
            float x = land.Center.X + (i % 2 == 0 ? offshore : -offshore);
            AddLandmark(sea, kinds[i % kinds.Length], new(x, 0, land.Min.Z - Nearest + i * Spacing));
        }
    }

    // Each starts at another moment of its motion, so that no two bob in step.
    private static void AddLandmark(SceneObject sea, Landmark kind, Vector3 at)
    {
        if (ModelOf(kind) is not { } model) return;
        sea.AddChild(kind.ToString(), at with { Y = ShoreModel.SeaLevel }).AddModel(model).Animator.Seconds = at.Z;
    }

    private static Model? ModelOf(Landmark kind) => kind switch
    {
        Landmark.Lighthouse => SeaModels.Lighthouse,
        Landmark.Rocks => SeaModels.Rocks,
        Landmark.Islet => SeaModels.Islet,
        Landmark.Buoy => SeaModels.Buoy,
        Landmark.Sailboat => SeaModels.Sailboat,
        _ => null,
    };

    private static void AddShore(SceneObject sea, ShoreModel shore)
    {
        foreach (var stretch in shore.Shore) AddWater(sea, stretch, Material.Default);
        var surf = sea.AddChild("Surf");
        foreach (var stretch in shore.Surf) AddWater(surf, stretch, Material.Default);
        var breakers = shore.Breakers.Select(ring => AddWater(sea, ring, Flat)).ToArray();

        // The rings light up one after another, which reads as a wave rolling in; then the foam runs up the beach.
        surf.Add(new Animator
        {
            Pose = seconds =>
            {
                float wave = seconds / WavePeriod;
                for (int ring = 0; ring < breakers.Length; ring++) breakers[ring].Material = Fade(wave - .22f * ring);
                surf.LocalPosition = new(0, SurfRise * (1 + MathF.Sin(MathF.Tau * wave)), 0);
            },
        });
    }

    private static void AddGlintLayer(SceneObject layer, Vector3 min, Vector3 max, Mesh glints, float phase)
    {
        var patches = new List<MeshRenderer>();
        for (float x = min.X; x < max.X; x += SeaModels.GlintsSpan)
            for (float z = min.Z; z < max.Z; z += SeaModels.GlintsSpan) patches.Add(AddWater(layer, glints, Flat, new(x, 0, z)));

        layer.Add(new Animator
        {
            Pose = seconds =>
            {
                float life = Geometry.Repeat(seconds / GlintPeriod + phase, 1);
                layer.LocalPosition = new(GlintDrift * life, 0, 0);
                var material = Fade(life);
                foreach (var patch in patches) patch.Material = material;
            },
        });
    }

    private static MeshRenderer AddWater(SceneObject parent, Mesh mesh, Material material, Vector3 at = default) =>
        parent.AddChild("Water", at).Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = false });

    /// <summary>Unseen at every whole number, brightest half way between.</summary>
    private static Material Fade(float cycles) => Fades[(int)MathF.Round(FadeSteps * (1 - MathF.Cos(MathF.Tau * cycles)) / 2)];
}
