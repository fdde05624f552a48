/*
 * Fills a field with a grid of harvestable sources and returns them as a list. Wood, Berries and
 * Whey each pass Plant a jitter and a function; Plant makes a spot for each grid point, gives it a
 * layer and a collider, then lets the function hang the plant, its remains and its feedbacks on
 * that spot. The helpers on the spot read its position, so it must be placed before they run. Only
 * the plot's size is used here, so the parent has to stand at the field's centre already.
 */
namespace Brickvale.Content;

/// <summary>Plants the three fields. Each is centred on its parent; the soil beneath belongs to <see cref="ArcadeGround"/>.</summary>
internal static class ArcadeFields
{
    private const int Columns = 6, Rows = 5;
    private const float Margin = 1.3f, LeanSpeed = 3;

    public static IReadOnlyList<SourceOfRes> Wood(SceneObject parent) =>
        Plant(parent, "Wood", ArcadePlan.WoodField, jitter: .4f, spot => new TreeSourceOfRes
        {
            ToolType = VehicleToolType.Saw,
            ResourcePrefab = ArcadeItems.Wood,
            MinMaxScaleForTrunk = (.72f, 1),
            BenchSpeed = LeanSpeed,
            ShownObject = spot.AddPlant(FieldModels.Tree),
            RemainsObject = spot.AddPlant(FieldModels.Stump),
            OnGatheringFeedback = spot.AddWork(Sounds.Saw, Paint.Timber, Paint.Wood),
            OnDestroyFeedback = spot.AddBurst(Sounds.TreeFall, Paint.Needle, Paint.Lime),
        });

    public static IReadOnlyList<SourceOfRes> Berries(SceneObject parent) =>
        Plant(parent, "Berries", ArcadePlan.BerriesField, jitter: .12f, spot =>
        {
            // Kept in a variable because the sprouting feedback must scale the very object that
            // the source shows.
            var bush = spot.AddPlant(FieldModels.BerryBush);
            return new BerriesSourceOfRes
            {
                ToolType = VehicleToolType.BerriesPlot,
                ResourcePrefab = ArcadeItems.Berries,
                BenchSpeed = LeanSpeed,
                ShownObject = bush,
                RemainsObject = spot.AddPlant(FieldModels.BareBush),
                OnGatheringFeedback = spot.AddWork(Sounds.Rustle, FieldModels.Foliage, Paint.Lime),
                OnDestroyFeedback = spot.AddBurst(Sounds.Pop, FieldModels.Foliage, ItemModels.Berry),
                OnRestoreFeedback = spot.AddSprouting(bush),
            };
        });

    public static IReadOnlyList<SourceOfRes> Whey(SceneObject parent) =>
        Plant(parent, "Whey", ArcadePlan.WheyField, jitter: .12f, spot =>
        {
            var plant = spot.AddPlant(FieldModels.WheyPlant);
            return new WheySourceOfRes
            {
                ToolType = VehicleToolType.WheyPlot,
                ResourcePrefab = ArcadeItems.Whey,
                BenchSpeed = LeanSpeed,
                ShownObject = plant,
                RemainsObject = spot.AddPlant(FieldModels.Stubble),
                OnGatheringFeedback = spot.AddWork(Sounds.Rustle, FieldModels.Straw, Paint.Cream),
                OnDestroyFeedback = spot.AddBurst(Sounds.Pop, Paint.White, FieldModels.Straw),
                OnRestoreFeedback = spot.AddSprouting(plant),
            };
        });

    /// <summary>How far each row of plants lies behind the middle of its field.</summary>
    public static IEnumerable<float> RowsOf(Plot plot) => Spread(Rows, plot.Depth);

    /// <summary>
    /// Spaces the values evenly about zero, with the outer two a Margin inside the edges. Six
    /// columns over a width of 14 share 11.4 and land at -5.7, -3.42, -1.14, 1.14, 3.42 and 5.7.
    /// The count must be at least 2: with 1, zero is divided by zero and the result is NaN.
    /// </summary>
    private static IEnumerable<float> Spread(int count, float length) =>
        Enumerable.Range(0, count).Select(i => (length - 2 * Margin) * (i / (count - 1f) - .5f));

    private static List<SourceOfRes> Plant(SceneObject parent, string name, Plot plot, float jitter, Func<SceneObject, SourceOfRes> grow)
    {
        // The seed is the length of the name, so a field gets the same offsets each time it is
        // planted. They are drawn in loop order, row by row, so another column would also shift
        // the plants after it.
        var (root, chance) = (parent.AddChild($"{name} field"), new Random(name.Length));
        List<SourceOfRes> sources = [];
        foreach (var at in RowsOf(plot).SelectMany(_ => Spread(Columns, plot.Width), (z, x) => new Vector3(x, 0, z)))
        {
            var spot = root.AddChild(name, at + chance.Offset(jitter));
            spot.Layer = Layers.ToolInteractive;
            spot.Add(new SphereCollider { Radius = .45f });
            // The inner call runs first and adds its children to the spot; the source it returns
            // then joins the same spot.
            sources.Add(spot.Add(grow(spot)));
        }
        return sources;
    }

    extension(SceneObject spot)
    {
        // The source sets the holder's rotation, so the turn that makes each plant its own goes on the mesh below.
        private SceneObject AddPlant(Mesh mesh)
        {
            var holder = spot.AddChild("Plant");
            // Both meshes of a spot get the same turn, so the remains line up with the plant. At X
            // 1.14 and Z 2.1 the sum is 444.24 degrees, which is a turn of 84.24.
            holder.AddMesh(mesh, turn: new(0, spot.LocalPosition.X * 211 + spot.LocalPosition.Z * 97, 0));
            return holder;
        }

        private FeedbackPlayer AddWork(AudioClip sound, uint first, uint second) =>
            spot.AddFeedback(Particles.Chips(first, second, 5, 1.6f), new SoundStep(sound, .7f) { OnlyInView = true });

        private FeedbackPlayer AddBurst(AudioClip sound, uint first, uint second)
        {
            var burst = spot.AddFeedback(Particles.Chips(first, second, 14, 2.2f), new SoundStep(sound, .8f) { OnlyInView = true });
            burst.Object.LocalPosition = Vector3.UnitY;
            return burst;
        }

        // Drops the plant to nothing before growing it, so that it never flashes at full size;
        // OutBack overshoots a little before it settles at 1.
        private FeedbackPlayer AddSprouting(SceneObject plant) => spot.AddFeedback(new CallStep(_ =>
        {
            plant.SetScale(0);
            plant.TweenScale(1, .45f).Ease(Ease.OutBack);
        }));
    }
}
