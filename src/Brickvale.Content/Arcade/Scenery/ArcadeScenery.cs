/*
 * Places what surrounds the arcade's playing field: ground, fence, bridges, sea sights, pond,
 * woods and meadow. `Build` is the entry and hangs them all under one "Scenery" child. The meshes
 * are built once and shared by all their copies, which differ in position, turn, scale or
 * material. Woods and meadow draw from one seeded `Random`, throwing points and dropping those
 * that fall in the way. Obstacles come only from `AddFence` and `AddPond`; the rest is added as
 * plain meshes and models.
 */
using static Brickvale.Content.ArcadePlan;
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>All that stands around the arcade for the look of it, and the fence that keeps the vehicle in.</summary>
internal static class ArcadeScenery
{
    private const float WallThickness = 10, FenceSpan = 2.5f, LaneClearance = 4.5f, BridgeSpan = 6, BridgeEnd = 130;

    private static Mesh[] Trees => field ??=
    [
        new Shape().Oak(default, 5.4f), new Shape().Oak(default, 5, Lime), new Shape().Oak(default, 5.2f, 0x3DA553),
        new Shape().Oak(default, 4.6f, 0xF6B03C),
    ];

    private static Mesh Rock => field ??= new Shape()
        .Lathe(default, 5, Stone, (.9f, -.3f), (1, .35f), (.55f, .95f))
        .Lathe(new(.9f, 0, -.55f), 5, Shade(Stone, .9f), (.5f, -.3f), (.52f, .2f), (.25f, .5f));

    private static Mesh Shrub => field ??= new Shape().Ball(new(0, .45f, 0), .75f, Leaf, 6).Ball(new(.7f, .3f, -.3f), .5f, Lime, 5);

    private static Mesh Tuft => field ??= new Shape().Around(
        new Shape().Add(new Shape().Shell(default, 3, [0x62BE42], (.1f, 0), (0, .5f)), new(0, 0, .1f), new(22, 0, 0)), 3, Vector3.UnitY);

    private static Mesh Flowers => field ??= new Shape().Around(
        new Shape().Shell(new(0, 0, .36f), 5, [Primary], (.17f, .1f), (0, .16f)).Disc(new(0, .17f, .36f), .06f, Orange, 4),
        3, Vector3.UnitY);

    /// <summary>A post and the rails to the next one, along +Z.</summary>
    private static Mesh FencePiece => field ??= new Shape()
        .Box(default, new(.36f, 1.35f, .36f), White)
        .Block(new(0, .35f, FenceSpan / 2), new(.12f, .2f, FenceSpan), Cream)
        .Block(new(0, .85f, FenceSpan / 2), new(.12f, .2f, FenceSpan), Cream);

    /// <summary>One span of the trucks' road, along +X, on a pier that reaches down into the sea.</summary>
    private static Mesh BridgePiece => field ??= new Shape()
        .Block(new(0, -.4f, 0), new(BridgeSpan, .41f, 5.6f), Stone)
        .Block(new(0, ArcadeGround.SeaLevel - .1f, 0), new(1.2f, .8f, 6), Steel)
        .Patch(new(0, ArcadeGround.SeaLevel + .03f, 0), 2, 6.8f, White)
        .Patch(new(0, .02f, 0), BridgeSpan, 4.6f, OrderYardModels.Lane)
        .Patch(new(-1.5f, .03f, 0), 1.5f, .18f, White)
        .Patch(new(1.5f, .03f, 0), 1.5f, .18f, White)
        .Around(
            new Shape().Block(new(0, .6f, 2.6f), new(BridgeSpan, .2f, .16f), Red).Box(new(0, 0, 2.6f), new(.36f, 1, .36f), Cream),
            2, Vector3.UnitY);

    private static Mesh Duck => field ??= new Shape()
        .Ball(new(0, .18f, 0), .36f, White, 6)
        .Ball(new(0, .62f, .24f), .2f, White, 5)
        .Block(new(0, .54f, .48f), new(.16f, .08f, .2f), Orange);

    public static void Build(SceneObject site)
    {
        // One fixed seed serves the woods and then the meadow, so a change to the draws in
        // `AddWoods`, or to the order of the two, also moves the flowers.
        var (root, chance) = (site.AddChild("Scenery"), new Random(11));
        root.AddMesh(ArcadeGround.Mesh).CastsShadows = false;
        AddFence(root);
        AddBridges(root);
        AddOffing(root);
        AddPond(root);
        AddWoods(root, chance);
        AddMeadow(root, chance);
    }

    private static void AddFence(SceneObject root)
    {
        // The back is the yard's kerb, which needs no rails.
        Vector3[] corners = [Corner(Grounds.Left, Grounds.Back), Corner(Grounds.Left, Grounds.Front), Corner(Grounds.Right, Grounds.Front),
            Corner(Grounds.Right, Grounds.Back)];
        // Pairs each corner with the next: four corners give three runs, and the back stays open.
        foreach (var (from, to) in corners.Zip(corners[1..]))
        {
            // Pieces have a fixed length, so the count is rounded and the posts are spread evenly.
            // A run of 41 gets 16 pieces 2.56 apart, with gaps of .06 in the rails. The post at
            // `to` is left to the next run.
            int pieces = (int)MathF.Round(Vector3.Distance(from, to) / FenceSpan);
            for (int i = 0; i < pieces; i++)
                root.AddMesh(FencePiece, Vector3.Lerp(from, to, (float)i / pieces), Rotations.Look(to - from).ToEuler());
        }

        // Four walls outside the fence, closing the back too. Each is moved out by half its
        // thickness so that its inner face lies on the edge of the grounds, and is lengthened by
        // two thicknesses so that the corners are shut.
        foreach (int side in (int[])[-1, 1])
        {
            var across = Vector3.UnitX * (Grounds.Width + WallThickness) / 2;
            var along = Vector3.UnitZ * (Grounds.Depth + WallThickness) / 2;
            root.AddObstacle(Grounds.Centre + across * side, WallThickness, Grounds.Depth + 2 * WallThickness);
            root.AddObstacle(Grounds.Centre + along * side, Grounds.Width + 2 * WallThickness, WallThickness);
        }

        static Vector3 Corner(float x, float z) => new(x, 0, z);
    }

    private static void AddBridges(SceneObject root)
    {
        // x is the middle of a span, so half a span past the yard's edge makes the first one touch
        // it. The entry side uses the same x negated, which fits only a yard centred on X = 0.
        for (float x = OrderYard.Right + BridgeSpan / 2; x < BridgeEnd; x += BridgeSpan)
        {
            root.AddMesh(BridgePiece, LaneEntry with { X = -x });
            root.AddMesh(BridgePiece, LaneExit with { X = x });
        }
    }

    /// <summary>The map's wave crests and boats, at the size of this world.</summary>
    private static void AddOffing(SceneObject root)
    {
        const float Scale = 3;
        var sea = root.AddChild("Sea", new(0, ArcadeGround.SeaLevel + .02f, 0));
        sea.SetScale(Scale);
        Sea.AddGlints(sea, new(-33, 0, -22), new(33, 0, 44));
        (Model Model, float X, float Z)[] sights =
        [
            (SeaModels.Sailboat, 8, -51), (SeaModels.Buoy, -16, -50), (SeaModels.Rocks, 30, -49), (SeaModels.Rocks, -46, -22),
            (SeaModels.Lighthouse, 49, 8), (SeaModels.Sailboat, -49, 10), (SeaModels.Buoy, 46, -24),
        ];
        // The parent is scaled by 3, so positions are divided by it to land where the table says.
        // Taking x as the clock's start keeps models of one kind from moving in step.
        foreach (var (model, x, z) in sights)
            sea.AddChild("Sight", new Vector3(x, .15f, z) / Scale).AddModel(model, 1.3f).Animator.Seconds = x;
    }

    private static void AddPond(SceneObject root)
    {
        root.AddObstacle(Pond.Centre, radius: Pond.Depth / 2 - .2f);
        root.AddMesh(Rock, Pond.Centre + new Vector3(2.6f, 0, 3.4f));
        root.AddMesh(Shrub, Pond.Centre + new Vector3(-1.6f, 0, 4.2f));
        // The ducks are children of this node, each about 2 from its centre, so turning the node
        // swims them round the pond. At 14 degrees a second a lap takes about 26 seconds.
        var circuit = root.AddChild("Ducks", Pond.Centre);
        circuit.AddMesh(Duck, new(-2, 0, 0));
        circuit.AddMesh(Duck, new(-1.75f, 0, -.95f), new(0, -28, 0), scale: .6f);
        circuit.AddMesh(Duck, new(-1.2f, 0, -1.6f), new(0, -53, 0), scale: .6f);
        circuit.Add(new Animator { Pose = seconds => circuit.LocalEulerAngles = new(0, seconds * 14, 0) });
    }

    /// <summary>Fills the strip between the fence and the shore. Nothing tall stands in front, where it would hide the vehicle.</summary>
    private static void AddWoods(SceneObject root, Random chance)
    {
        var land = ArcadeGround.Island with { Width = ArcadeGround.Island.Width - 3, Depth = ArcadeGround.Island.Depth - 3 };
        List<Vector3> taken = [];
        for (int attempt = 0; attempt < 2500; attempt++)
        {
            var at = chance.PointIn(land);
            var fromMiddle = Vector3.Abs(at - land.Centre);
            // Cuts off the rounded corners, where a plant would stand in the water. With land of
            // 71 by 85, X and Z from the middle may add up to 72, while a corner has 78.
            bool offTheCorner = fromMiddle.X + fromMiddle.Z > (land.Width + land.Depth) / 2 - 6;
            bool inTheWay = Grounds.Contains(at, 1.5f) || OrderYard.Contains(at, 1.5f) || Math.Abs(at.Z - LaneEntry.Z) < LaneClearance;
            // Dropped points end here, before any further draws, so a change to a plot alters
            // every plant that follows.
            if (offTheCorner || inTheWay) continue;
            // Checked against every plant kept so far, so the 2500 attempts are a limit on tries
            // and not the number of plants.
            if (taken.Exists(other => Vector3.Distance(other, at) < 2.5f)) continue;
            taken.Add(at);

            // Smaller Z is nearer the viewer. There all plants are low; elsewhere about three in
            // ten are.
            bool low = at.Z < Grounds.Front || chance.NextSingle() < .3f;
            // Of the low plants one in three is a rock. Next(7) gives 0 to 6, so the first three
            // trees come up twice in seven and the last, the yellow one, once.
            var mesh = low ? chance.Next(3) == 0 ? Rock : Shrub : Trees[chance.Next(7) % Trees.Length];
            root.AddMesh(mesh, at, chance.Yaw(), chance.Between(.8f, 1.2f));
        }
    }

    private static void AddMeadow(SceneObject root, Random chance)
    {
        // The petals are painted `Primary`, which the material fills in, so one mesh serves three
        // colours.
        Material[] blossoms = [new() { Primary = White }, new() { Primary = Pink }, new() { Primary = 0xFFE45C }];
        for (int attempt = 0; attempt < 1100; attempt++)
        {
            var at = chance.PointIn(Grounds with { Width = Grounds.Width + 4, Depth = Grounds.Depth + 4 });
            // Reaches 2 past the fence, but stays .7 clear of tracks and built plots.
            if (!ArcadeGround.IsLawn(at, margin: .7f)) continue;
            var plant = root.AddMesh(attempt % 3 == 0 ? Flowers : Tuft, at, chance.Yaw(), chance.Between(.8f, 1.3f));
            (plant.Material, plant.CastsShadows) = (blossoms[chance.Next(blossoms.Length)], false);
        }
    }
}
