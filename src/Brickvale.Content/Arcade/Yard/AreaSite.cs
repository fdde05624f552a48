using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>
/// An area under construction. Until it is built it shows a staked-out plot with a ghost of what is to come: blue-grey while it is
/// locked, and sandy, with a pad to pay on, once it is for sale.
/// </summary>
internal sealed class AreaSite(SceneObject parent, string id, Plot plot)
{
    private const float StakeSpacing = 3, StakeHeight = .9f, PalletObstacle = 2.2f;

    private static readonly Material LockedGround = new() { Primary = 0xC0C8D8, Secondary = 0x6F84AC },
        ForSaleGround = new() { Primary = 0xFBE8AC, Secondary = Orange },
        LockedGhost = new() { Wash = Color.Hex(0xDCE8F8, .8f) },
        ForSaleGhost = new() { Wash = Color.Hex(0xFFF8E6, .55f) };

    private readonly List<Vector3> _pallets = [];
    private (Mesh Mesh, Vector3 At)? _ghost;

    public SceneObject Root { get; } = parent.AddChild(id, plot.Centre);

    /// <summary>The Z of the row of pads along the plot's front.</summary>
    public float PadRow => -plot.Depth / 2 + ArcadePlan.PadSize / 2;

    /// <summary>Adds a building, whose ghost stands in for it until the area is built.</summary>
    public ModelInstance AddBuilding(SceneObject holder, Model model, Vector3 at)
    {
        _ghost = (model.Still(), at);
        var building = holder.AddModel(model, ArcadeYard.ModelScale);
        building.Root.LocalPosition = at;
        return building;
    }

    /// <summary>Adds a pallet. Until the area is built, building materials lie in its place and show why the way is barred.</summary>
    public ResourceStack AddPallet(SceneObject holder, Vector3 at)
    {
        _pallets.Add(at);
        AddObstacle(at, PalletObstacle, PalletObstacle);
        return holder.AddPallet(at);
    }

    /// <summary>Bars a piece of the plot, built or not, so that nothing ever grows up around the vehicle.</summary>
    public void AddObstacle(Vector3 at, float width, float depth) => Root.AddObstacle(at, width, depth);

    /// <param name="yield">The icon of what the area will give.</param>
    public void Finish(IReadOnlyList<SceneObject> areaObjects, Sprite yield, bool fromStart = false)
    {
        foreach (var part in areaObjects) part.SetActive(false);

        var site = Root.AddChild("Site");
        var ground = site.AddMesh(StakedGround());
        var ghost = _ghost is { } building ? site.AddMesh(building.Mesh, building.At, scale: ArcadeYard.ModelScale) : null;
        var pad = site.AddPad("Pay", new(0, 0, PadRow + .3f), Icons.Hammer, Palette.Green);

        var label = AddLabel(site, new(0, 1.4f, _ghost is null ? 0 : PadRow + 2));
        var (keys, keysText, keyProgress) = AddKeyTag(label, yield);
        var (money, moneyText) = AddPriceTag(label, yield, Icons.Cash);
        site.Add(new Animator { Pose = _ => Dress(forSale: money.Alpha > 0) });

        Root.Add(new IdleArcadeAreaBase
        {
            ResourceAreaId = id,
            UnlockedByDefault = fromStart,
            BuiltByDefault = fromStart,
            AreaUi = site.Add(new IdleArcadeAreaUi
            {
                KeyCountGroup = keys,
                KeysCountText = keysText,
                KeyProgress = keyProgress,
                RestMoneyGroup = money,
                RestMoneyText = moneyText,
            }),
            SpendingTrigger = pad.Trigger,
            AreaObjects = areaObjects,
            OnPayFeedback = Root.AddFeedback(new SoundStep(Sounds.Tick)),
            OnRevealFeedback = Root.AddFeedback(
                Particles.Dust(Sand, 6),
                new ParticlesStep(Root.AddOnChild(Particles.Chips(Gold, White, 36, 3.5f))),
                new SoundStep(Sounds.Build)),
        });

        void Dress(bool forSale)
        {
            ground.Material = forSale ? ForSaleGround : LockedGround;
            ghost?.Material = forSale ? ForSaleGhost : LockedGhost;
            pad.Marking.SetActive(forSale);
        }
    }

    /// <summary>The canvas for price tags.</summary>
    public static RectObject AddLabel(SceneObject parent, Vector3 at) =>
        parent.AddWorldCanvas("Label", at, new(340, 130), pitch: 45, ArcadeYard.LabelUnitsPerMetre);

    /// <summary>A price in keys, over a bar that shows how many of them the player has.</summary>
    public static (CanvasGroup Group, TextLabel Amount, KeyProgressUi Progress) AddKeyTag(RectObject label, Sprite goods)
    {
        var (group, amount) = AddPriceTag(label, goods, Icons.Key);
        return (group, amount, group.Rect.AddKeyProgress(Place.Bottom(0, -20, 270, 54)));
    }

    /// <summary>A tag that says what is to be had, and for how much of what.</summary>
    private static (CanvasGroup Group, TextLabel Amount) AddPriceTag(RectObject label, Sprite goods, Sprite currency)
    {
        var group = label.AddGroup("Price", Place.Fill());
        group.Rect.AddImage(Plates.Panel, Place.Fill(0, 12, 0, 12));
        group.Rect.AddImage(goods, Place.Left(56, 14, 132, 132));
        group.Rect.AddImage(currency, Place.Left(166, 7, 72, 72));
        return (group, group.Rect.AddText("", Place.Right(72, 7, 120, 80), TextStyle.OnPaper(56)));
    }

    private Shape StakedGround()
    {
        float x = plot.Width / 2 - .3f, z = plot.Depth / 2 - .3f;
        var ground = new Shape();

        // A field shows its bare soil; a building's plot is levelled, and its materials lie ready.
        if (_ghost is not null)
        {
            ground
                .Patch(new(0, .035f, 0), plot.Width, plot.Depth, Shade(Primary, .88f))
                .Patch(new(0, .045f, 0), 2 * x, 2 * z, Primary);
            var materials = new Shape().Add(Timbers(), at: new(-.5f, 0, 0)).Add(Bricks(), at: new(.6f, 0, 0));
            foreach (var at in _pallets) ground.Add(materials, at: at with { X = Math.Clamp(at.X, 1.3f - x, x - 1.3f) });
        }

        // The front is left open for the vehicle.
        Vector3[] corners = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        foreach (var (start, end) in corners.Zip(corners.Skip(1)))
        {
            ground.Rod(start with { Y = StakeHeight * .7f }, end with { Y = StakeHeight * .7f }, .07f, Secondary, 3);
            int spans = (int)(Vector3.Distance(start, end) / StakeSpacing);
            for (int i = 0; i <= spans; i++) ground.Block(Vector3.Lerp(start, end, (float)i / spans), new(.26f, StakeHeight, .26f), Cream);
        }
        return ground;
    }

    private static Shape Timbers() => new Shape()
        .Log(new(-.26f, .26f, -1), new(-.26f, .26f, 1), .26f)
        .Log(new(.26f, .26f, -.8f), new(.26f, .26f, 1.1f), .26f)
        .Log(new(0, .68f, -.9f), new(0, .68f, .9f), .26f);

    private static Shape Bricks() => new Shape()
        .Box(new(-.28f, 0, 0), new(.5f, .36f, .9f), Red)
        .Box(new(.28f, 0, .1f), new(.5f, .36f, .9f), Shade(Red, .88f))
        .Box(new(0, .36f, .05f), new(.9f, .36f, .5f), Shade(Red, 1.1f));
}
