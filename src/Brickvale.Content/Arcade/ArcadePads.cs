namespace Brickvale.Content;

/// <summary>A marking on the ground and the zone above it. More can be drawn on the marking, at 100 units to one of the world's.</summary>
internal sealed record Pad(ChildTrigger Trigger, RectObject Marking)
{
    /// <summary>Adds a small icon in the near corner, for what happens to the thing that the pad shows.</summary>
    public Pad WithBadge(Sprite badge)
    {
        Marking.AddImage(badge, Place.Bottom(115, 80, 190, 190));
        return this;
    }
}

/// <summary>What the vehicle drives onto, and what it drives against.</summary>
internal static class ArcadePads
{
    private const float UnitsPerMetre = 100, MarkingHeight = .12f;

    private static readonly PlateSprite Rim = new(new PlateLayer(Palette.White, 56)), Fill = new(new PlateLayer(Palette.White, 42));

    /// <summary>A square of one colour whose icon tells what it is for. It swells when the player arrives.</summary>
    /// <param name="senses">Who sets it off; only the player unless given.</param>
    public static Pad AddPad(
        this SceneObject parent, string name, Vector3 at, Sprite? icon, uint rgb, float size = ArcadePlan.PadSize, LayerMask? senses = null)
    {
        // The vehicle is wide, so the zone is smaller than the marking: it starts once the vehicle is well on the pad.
        var trigger = parent.AddZone(name, at, size - Harvester.Radius, size - Harvester.Radius, senses);
        var canvas = trigger.Object.AddWorldCanvas(
            "Marking", new(0, MarkingHeight, 0), new(size * UnitsPerMetre), pitch: 90, UnitsPerMetre, depthTested: true);
        var marking = canvas.AddImage(Rim, Place.Fill()).Rect;
        marking.AddImage(Fill, Place.Fill(18), rgb);
        if (icon is not null) marking.AddImage(icon, Place.Fill(size * UnitsPerMetre * .17f));

        trigger.Subscribe(enter: visitor => Swell(visitor, 1.1f), exit: visitor => Swell(visitor, 1));
        return new(trigger, marking);

        void Swell(Collider visitor, float scale)
        {
            if (visitor.Object.Layer != Layers.Character) return;
            marking.KillTweens();
            marking.TweenScale(scale, .25f).Ease(Ease.OutBack);
        }
    }

    /// <summary>Where goods are handed over. Its arrow points at the building or the truck behind it.</summary>
    public static Pad AddInPad(this SceneObject parent, Vector3 at, Sprite icon, float size = ArcadePlan.PadSize) =>
        parent.AddPad("In", at, icon, Palette.Amber, size).WithBadge(Icons.ArrowUp);

    /// <summary>Where goods are picked up. Its arrow points away from the building.</summary>
    public static Pad AddOutPad(this SceneObject parent, Vector3 at, Sprite icon, float size = ArcadePlan.PadSize) =>
        parent.AddPad("Out", at, icon, Palette.Green, size).WithBadge(Icons.ArrowDown);

    public static Pad AddUpgradePad(this SceneObject parent, Vector3 at, Sprite upgraded, float size = ArcadePlan.PadSize) =>
        parent.AddPad("Upgrades", at, upgraded, Palette.Blue, size).WithBadge(Icons.Upgrade);

    /// <summary>An unmarked zone that stands on <paramref name="at"/>.</summary>
    public static ChildTrigger AddZone(this SceneObject parent, string name, Vector3 at, float width, float depth, LayerMask? senses = null)
    {
        var zone = parent.AddChild(name, at);
        zone.Add(new BoxCollider
        {
            Size = new(width, 3, depth),
            Center = Vector3.UnitY,
            IsTrigger = true,
            Senses = senses ?? LayerMask.Of(Layers.Character),
        });
        return zone.Add(new ChildTrigger());
    }

    /// <summary>An invisible block that the vehicle slides along.</summary>
    public static BoxCollider AddObstacle(this SceneObject parent, Vector3 at, float width, float depth) =>
        Solid(parent, at).Add(new BoxCollider { Size = new(width, 6, depth) });

    public static CapsuleCollider AddObstacle(this SceneObject parent, Vector3 at, float radius) =>
        Solid(parent, at).Add(new CapsuleCollider { Radius = radius, Height = 6 + 2 * radius });

    private static SceneObject Solid(SceneObject parent, Vector3 at) =>
        new("Obstacle", parent) { LocalPosition = at, Layer = Layers.Obstacle };
}
