/*
 * Builds the parts of the map's freezing feature: the manager, the helper window with its find
 * button, and the ice block. The manager gets the block as a method to call, so a block's objects
 * come into being when that delegate runs, not when the manager is made. Blocks share one crystal
 * mesh, while each has its own collider, hint, particles and shatter effect.
 */
namespace Brickvale.Content;

/// <summary>The ice that can cover a region, and the button that leads to it.</summary>
internal static class Freezing
{
    private const uint Snow = 0xF6FCFF, PaleIce = 0xC4EEFF, Ice = 0x8FD8FA, DeepIce = 0x62BCF2;
    /// <summary>
    /// Clears the middle crystal, whose tip is at 1.75, so that the hand hovers over the ice and
    /// not inside it.
    /// </summary>
    private const float HintHeight = 1.9f;

    /// <summary>
    /// Built when the first block asks for it and shared by later ones, so a change to this mesh
    /// would show on each block.
    /// </summary>
    private static readonly Lazy<Mesh> Crystals = new(BuildCrystals);

    public static FreezingManager Manager() => new() { DelayBetweenFreezing = 180, FreezeObject = Block };

    public static FreezingHelperUi Helper(RectObject layer)
    {
        var root = layer.AddWindow(nameof(FreezingHelperUi), HudPlan.FrozenRegion);
        var button = root.AddSideButton("Find", Icons.Snowflake);
        // The animation goes on the button's first child and not on its own rect, so it relies on
        // AddSideButton having added a child.
        button.Rect.Children[0].Add(new ButtonIdleAnimation { TimeBetweenAnimation = 3, MaxScale = new(1.25f), AnimationCurve = Ease.Arc });
        var window = root.Add(new FreezingHelperUi { ShowHelperButton = button });
        button.OnClick(window.OnFreezingHelperClick);
        return window;
    }

    private static FrozenObject Block()
    {
        var root = new SceneObject("IceBlock") { Layer = Layers.FrozenObject };
        root.Add(new SphereCollider { Center = new(0, .5f, 0), Radius = .9f });
        var hint = root.AddChild("Hint", new(0, HintHeight, 0));
        // Kept in a local because the animator's pose below scales it: between .9 and 1.1 of its
        // size, one full swing a second.
        var hand = hint.AddWorldCanvas("Canvas", default, new(100, 100)).AddImage(Icons.Hand, Place.Fill()).Rect;
        var shards = root.AddFeedback(Particles.Chips(Snow, Ice), new SoundStep(Sounds.IceCrack));
        shards.Object.LocalPosition = Vector3.UnitY;
        return root.Add(new FrozenObject
        {
            Crystals = root.AddMesh(Crystals.Value).Object,
            Ui = hint,
            SnowVfx = root.AddOnChild(Motes(Particles.Puff, rate: 6, rise: -.8f), new(0, 2, 0)),
            SparkleVfx = root.AddOnChild(Motes(Particles.Chip, rate: 3, rise: .15f), new(0, .9f, 0)),
            Animator = root.Add(new Animator { Pose = seconds => hand.SetScale(1 + .1f * MathF.Sin(seconds * MathF.Tau)) }),
            IceDestroyFeedback = shards,
            TapsToDestroy = 3,
        });
    }

    /// <summary>
    /// The sign of the rise sets the direction: snow starts two units up and falls at .8, while
    /// sparkles start at .9 and drift up at .15.
    /// </summary>
    private static ParticleSystem Motes(Mesh mesh, float rate, float rise) => new()
    {
        Mesh = mesh,
        Material = new() { Unlit = true },
        Rate = rate,
        Lifetime = (1.2f, 1.8f),
        Size = (.07f, .12f),
        Area = new(1.4f, .3f, 1.4f),
        Velocity = new(0, rise, 0),
        Scatter = new(.1f),
        Tumble = 120,
    };

    /// <summary>A tall crystal in a ring of smaller ones that lean outwards, on a drift of snow.</summary>
    private static Mesh BuildCrystals()
    {
        const int RingCount = 7;
        var ice = new Shape().Lathe(default, 9, Snow, (.92f, 0), (.78f, .12f)).Add(Crystal(.5f, 1.75f, Ice));
        for (int i = 0; i < RingCount; i++)
        {
            // Seven shards stand about 51 degrees apart. Their heights run .8, 1, 1.2 and repeat,
            // and their paints alternate; as seven is odd, the last shard and the first are both
            // pale and both .8 high.
            float yaw = 360f * i / RingCount;
            var shard = Crystal(.21f, .8f + .2f * (i % 3), i % 2 == 0 ? PaleIce : DeepIce);
            // The offset and the turn must use the same yaw, or the shards would lean sideways
            // instead of away from the middle.
            ice.Add(shard, Rotations.Euler(0, yaw, 0).Rotate(new(0, 0, .42f)), turn: new(28, yaw, 0));
        }
        return ice;

        // The cone starts at the height and radius where the lathe ends, with the same six sides,
        // so the two join without a step. For a height of 1.75 the body reaches 1.47 and the tip
        // adds .28.
        static Shape Crystal(float radius, float height, uint paint) => new Shape()
            .Lathe(default, 6, paint, (radius * .85f, 0), (radius, height * .6f), (radius * .4f, height * .84f))
            .Cone(new(0, height * .84f, 0), radius * .4f, height * .16f, Snow, 6);
    }
}
