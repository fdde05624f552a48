/*
 * Builds the tappable coin, gem and hamster pickups from one common skeleton. The root holds the
 * collider and the reward component, while the visible figure hangs below it and is handed over as
 * InnerContent. Coin and gem share one set of floating texts for their amounts; the hamster only
 * plays a sound.
 */
namespace Brickvale.Content;

/// <summary>The templates of what the player picks up from opened tiles.</summary>
internal sealed class TilePickups(SceneObject effects)
{
    private const float TapRadius = .5f;

    private static readonly Mesh UprightCoin = new Shape().Add(Treasures.Coin(Paint.Gold), turn: new(-90, 0, 0), scale: 1.2f);

    private readonly FloatingTexts _amounts = MapLabels.AddFloatingTexts(effects, Palette.Gold, height: .65f);

    public RandomRewardOnTile Coin() => Paying(UprightCoin, Sounds.Coin, isGem: false);

    public RandomRewardOnTile Gem() => Paying(Valuables.Gem, Sounds.Gem, isGem: true);

    public RandomRewardOnTile Hamster()
    {
        var (root, figure) = Build(Valuables.Hamster);
        return root.Add(new HamsterRewardOnTile { InnerContent = figure, OnCollectFeedback = root.AddFeedback(new SoundStep(Sounds.Pop)) });
    }

    private static (SceneObject Root, SceneObject Figure) Build(Mesh mesh)
    {
        var root = new SceneObject("Pickup") { Layer = Layers.RandomReward };
        root.Add(new SphereCollider { Radius = TapRadius });
        var figure = root.AddChild("Figure");

        // Leaning back, it faces the map's camera.
        var model = figure.AddChild("Lean", turn: new(45, 0, 0)).AddMesh(mesh, scale: 1.5f).Object;
        // The pose overwrites the model's own position and rotation, so the 45 degree lean has to
        // sit on the parent. The random start keeps neighbouring pickups from bobbing in step. The
        // collider is on the root and stays still.
        model.Add(new Animator
        {
            Seconds = Rng.Range(0f, 10f),
            Pose = seconds =>
            {
                model.LocalPosition = Vector3.UnitY * .06f * MathF.Sin(seconds * 3);
                model.LocalEulerAngles = new(0, 32 * MathF.Sin(seconds * 2), 0);
            },
        });
        return (root, figure);
    }

    private RandomRewardOnTile Paying(Mesh mesh, AudioClip sound, bool isGem)
    {
        var (root, figure) = Build(mesh);
        return root.Add(new RandomRewardOnTile
        {
            IsGem = isGem,
            InnerContent = figure,
            OnCollectFeedback = root.AddFeedback(new FloatingTextStep(_amounts), new SoundStep(sound)),
        });
    }
}
