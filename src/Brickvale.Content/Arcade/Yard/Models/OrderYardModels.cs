/*
 * Models the order yard's ground, kerb, booth, barrier and markings from the positions in
 * ArcadePlan. Each mesh is built when first read and then kept, so later readers share it. Ground
 * and Fittings are already in site coordinates, while BayMarking and BarrierArm are built around
 * their own origin and have to be placed by whoever uses them.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The order yard's tarmac and what stands on it, in the coordinates of the site plan.</summary>
internal static class OrderYardModels
{
    public const uint Lane = 0x646C8A;

    private const uint Tarmac = 0x959DB6, Line = 0xF2F4FA;
    /// <summary>
    /// The three heights are layers .01 apart, tarmac, then lane, then lines, so that flat patches
    /// lying over each other do not flicker. Anything painted on top needs a greater height still,
    /// as in BayMarking.
    /// </summary>
    private const float LaneWidth = 4.6f, BayLength = 7, BayWidth = 3.2f, TarmacY = .015f, LaneY = .025f, LineY = .035f;

    /// <summary>
    /// The arm's hinge, 1.2 up inside the 1.6 high post that BuildFittings sets at the same X and
    /// Z. Half the lane's 4.6 plus .2 puts it 2.5 from the barrier point.
    /// </summary>
    public static Vector3 BarrierPivot => ArcadePlan.Barrier + new Vector3(1.6f, 1.2f, LaneWidth / 2 + .2f);

    /// <summary>The top of the plinth on which the money piles up, just beyond the kerb.</summary>
    public static Vector3 MoneyPlinth => new(ArcadePlan.MoneyPile.X, .4f, ArcadePlan.Grounds.Back + 1.1f);

    public static Mesh Ground => field ??= BuildGround();

    public static Mesh Fittings => field ??= BuildFittings();

    /// <summary>The outline of an open bay, in the material's primary colour.</summary>
    public static Mesh BayMarking => field ??= new Shape()
        .Border(new(0, LineY + .01f, 0), BayLength - .4f, BayWidth - .4f, .25f, Primary)
        .Patch(new(0, LineY + .02f, 0), BayLength - .4f, BayWidth - .4f, Lane);

    public static Mesh BarrierArm => field ??= BuildBarrierArm();

    private static Shape BuildGround()
    {
        var (yard, laneZ) = (ArcadePlan.OrderYard, ArcadePlan.LaneEntry.Z);
        var ground = new Shape()
            .Border(yard.Centre with { Y = TarmacY - .008f }, yard.Width, yard.Depth, .35f, Stone)
            .Patch(yard.Centre with { Y = TarmacY }, yard.Width, yard.Depth, Tarmac)
            .Patch(new(0, LaneY, laneZ), yard.Width + .7f, LaneWidth, Lane);
        // Dashes 1.5 long start every 3, which leaves gaps of 1.5 between them.
        for (float x = yard.Left + 1; x < yard.Right; x += 3) ground.Patch(new(x, LineY, laneZ), 1.5f, .18f, Line);
        foreach (var bay in ArcadePlan.Bays)
        {
            ground.Patch(bay with { Y = LaneY }, BayLength, BayWidth, Lane);
            // Five slanted bars at -2.4, -1.2, 0, 1.2 and 2.4 from the bay's centre hatch it.
            // BayMarking has a lane-coloured patch .02 above them, which hides the hatching
            // wherever it is laid.
            for (int i = -2; i <= 2; i++)
                ground.Add(new Shape().Patch(default, .2f, BayWidth, Steel), bay + new Vector3(i * 1.2f, LineY, 0), new(0, 30, 0));
            ground.Patch(bay + new Vector3(-5.5f, LineY, -4.6f), .2f, 4, Line)
                .Add(Chevron(), at: bay + new Vector3(0, LineY, -7.9f));
        }
        return ground;
    }

    /// <summary>Painted on the apron, it points up to a bay's pad.</summary>
    private static Shape Chevron() => new Shape().Ribbon([new(-1.1f, 0, -.45f), new(0, 0, .45f), new(1.1f, 0, -.45f)], .24f, 0, Line);

    private static Shape BuildFittings()
    {
        var (yard, kerb) = (ArcadePlan.OrderYard, ArcadePlan.Grounds.Back);
        var fittings = new Shape();
        // Kerb stones are 2 long and centred 1 in from the left edge, so a yard 20 wide gets ten
        // of them, in alternating colours.
        for (int i = 0; i < yard.Width / 2; i++)
            fittings.Block(new(yard.Left + 1 + 2 * i, 0, kerb), new(2, .2f, .36f), i % 2 == 0 ? Gold : Line);
        // The lamp shares its offset of -5.5 with the line painted beside each bay in BuildGround,
        // so the two should move together.
        foreach (var bay in ArcadePlan.Bays) fittings.Add(StreetLamp(), at: new(bay.X - 5.5f, 0, kerb + .1f));

        var booth = new Shape()
            .Box(default, new(.5f, .5f, .44f), Cream)
            .Panel(new(0, 0, -.22f), .5f, .14f, Red)
            .Window(new(0, .2f, -.22f), width: .38f, height: .22f)
            .Taper(new(0, .5f, 0), new(.66f, .16f, .6f), new(.2f, .16f), Red);
        // The booth and the freight are in prop units and need ModelScale, whereas the post and
        // the plinth are in metres already. The slate patch lies .01 above the plinth's top so
        // that it is not lost in it.
        return fittings
            .Add(booth, new(ArcadePlan.Barrier.X + 2.4f, 0, kerb + 1.6f), scale: ArcadeYard.ModelScale)
            .Box(BarrierPivot with { Y = 0 }, new(.8f, 1.6f, .8f), Gold)
            .Box(MoneyPlinth with { Y = 0 }, new(4, MoneyPlinth.Y, 2.6f), Gold)
            .Patch(MoneyPlinth + Vector3.UnitY * .01f, 3.5f, 2.1f, Slate)
            .Add(new Shape().Hoop(default, .62f, .08f, Gold), at: MoneyPlinth)
            .Add(Freight(), at: new(yard.Left + 2.2f, 0, kerb + 1.8f));
    }

    private static Shape StreetLamp() => new Shape()
        .Lathe(default, 6, Slate, (.26f, 0), (.22f, .5f), (.09f, .6f), (.09f, 3.2f))
        .Ball(new(0, 3.4f, 0), .34f, Glow(0xFFF2B8), 6)
        .Cone(new(0, 3.55f, 0), .46f, .32f, Slate, 6);

    private static Shape Freight() => new Shape().Add(
        new Shape().Crate(default, .26f).Crate(new(.04f, .22f, 0), .18f, Lime).Barrel(new(-.26f, 0, -.06f), Blue, Steel),
        scale: ArcadeYard.ModelScale);

    private static Shape BuildBarrierArm()
    {
        const int Stripes = 6;
        // Six stripes together reach 1.25 times the lane's width: 5.75 for a lane of 4.6, or about
        // .96 each.
        const float Stripe = 1.25f * LaneWidth / Stripes;
        var arm = new Shape().Block(new(.5f, -.25f, 0), new(.7f, .5f, .5f), Coal);
        // The origin is the hinge. The stripes run from it towards negative X, and the dark
        // counterweight sits on the other side.
        for (int i = 0; i < Stripes; i++) arm.Block(new(-(i + .5f) * Stripe, -.15f, 0), new(Stripe, .4f, .4f), i % 2 == 0 ? White : Red);
        return arm;
    }
}
