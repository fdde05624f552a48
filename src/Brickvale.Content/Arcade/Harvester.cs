/*
 * Assembles the player's vehicle and the golden collectible from meshes, colliders and components.
 * The vehicle is three nested objects: the root carries the controller and the pick-up reach, the
 * heading below it carries the wheels and the tool zone, and the body below that carries the tools
 * and the load and is free to lean. Build creates them from the outside in, gathers the renderers
 * to paint, and adds the moving effects last. The tools are keyed by the same tool types that the
 * field sources ask for.
 */
namespace Brickvale.Content;

/// <summary>Puts the player's vehicle together.</summary>
internal static class Harvester
{
    /// <summary>Of the round body with which it slides along obstacles.</summary>
    public const float Radius = 1.4f;

    private static readonly Material Painted = new() { Primary = Paint.Red, Secondary = Paint.Cream };
    private static readonly Material Golden = new() { Primary = 0xFFB800, Secondary = 0xFFEE70, Wash = Color.Hex(0xFFB000, .14f) };

    /// <summary>
    /// Has to follow Golden, which it reads as soon as the class is initialized.
    /// </summary>
    public static ModelSprite GoldenPortrait { get; } = new(() => HarvesterModels.Whole) { Material = Golden, Yaw = 135, Pitch = 24 };

    public static CharacterVehicle Build(SceneObject parent, Vector3 at, Vector3 turn)
    {
        var root = parent.AddChild("Harvester", at, turn);
        root.Layer = Layers.Character;
        // Only the obstacle layer blocks the vehicle, so it drives through plants and items. Pads
        // subtract this same radius from the size of their zones.
        root.Add(new CharacterController { Radius = Radius, Center = Vector3.UnitY, Obstacles = LayerMask.Of(Layers.Obstacle) });

        var heading = root.AddChild("Heading");
        var body = heading.AddChild("Body");
        body.AddMesh(HarvesterModels.Body);
        // The order inside the initializer matters. RenderersToChange takes whatever hangs below
        // the heading at that moment, so the wheels and tools must be added before it, or they
        // would miss both the paint and the change to gold. Tools must also precede the line that
        // uses its out value.
        var vehicle = new CharacterVehicle
        {
            RootTransform = heading,
            RotationSpeed = 240,
            MovementSpeed = 9,
            SpeedDuringGathering = 1.6f,
            Acceleration = 36,
            Deceleration = 44,
            WheelRotationSpeed = 620,
            FrontWheels = heading.AddMesh(HarvesterModels.FrontAxle, HarvesterModels.FrontAxleAt).Object,
            BackWheels = heading.AddMesh(HarvesterModels.BackAxle, HarvesterModels.BackAxleAt).Object,
            Tools = Tools(body.AddChild("Tools"), out var toolChange),
            OnToolChangeFeedback = toolChange,
            RenderersToChange = heading.GetAllInChildren<MeshRenderer>(),
            MainMaterial = Painted,
            GoldMaterial = Golden,
            OnMoveSound = root.Add(new AudioSource { Clip = Sounds.Motor, Volume = .7f }),
            OnGoldVehicleFeedback = root.AddFeedback(
                Particles.Chips(Paint.Gold, Paint.White, 40, scale: 2.6f), new SoundStep(Sounds.Boost), new ScaleStep(1.3f, body)),
        };
        foreach (var renderer in vehicle.RenderersToChange) renderer.Material = Painted;

        root.Add(new Character { CurrentVehicle = vehicle });
        root.Add(vehicle);
        // The zone is 2.2 deep around Z 1.8, so it covers 0.7 to 2.9 ahead of the vehicle, with
        // the tools' working line at 2.3 inside it. It hangs on the heading and so turns with the
        // vehicle.
        root.Add(new VehicleTools
        {
            ToolTrigger = heading.AddZone(
                "Tool reach", new(0, 0, HarvesterModels.ToolReach - .5f), 2.6f, 2.2f, LayerMask.Of(Layers.ToolInteractive)),
        });

        // Items scatter up to 5 units, so the reach is generous: mowing through a field should fill the bed without any chasing.
        var pickUp = root.AddChild("Pick-up reach");
        pickUp.Add(new SphereCollider { Radius = 3.6f, IsTrigger = true, Senses = LayerMask.Of(Layers.ArcadeResource) });
        // The stack belongs to the body, so the load rocks and leans along with the bed it lies
        // on.
        root.Add(new VehicleInventory
        {
            IsPlayerInventory = true,
            ChildTrigger = pickUp.Add(new ChildTrigger()),
            Stack = body.AddStack(new(0, HarvesterModels.BedHeight, -1.34f), across: 3, deep: 3),
        });
        // Comes after the renderers were gathered, so the effects added here are not in the list
        // that gets repainted.
        AddLife(vehicle, body);
        return vehicle;
    }

    public static GoldenVehicleOffer GoldenCollectible()
    {
        var root = new SceneObject("Golden cog") { Layer = Layers.ArcadeResource };
        var cog = root.AddMesh(HarvesterModels.GoldenCog).Object;
        // The cog bobs between heights 1.25 and 1.75 about every 2.1 seconds and turns once in 3.
        // Only the mesh moves; the root and its collider stay still.
        root.Add(new Animator
        {
            Pose = seconds => (cog.LocalPosition, cog.LocalEulerAngles) =
                (new(0, 1.5f + .25f * MathF.Sin(seconds * 3), 0), new(0, seconds * 120, 0)),
        });
        root.AddOnChild(Glitter(playing: true), Vector3.UnitY);
        var halo = root.AddWorldCanvas("Halo", new(0, .14f, 0), new(400), pitch: 90, unitsPerMetre: 100, depthTested: true);
        halo.AddImage(Icons.Circle, Place.Fill(50), Palette.Violet).Rect.Pulsing();
        halo.AddRays(Place.Fill(-40));

        // High up, where the vehicle's round pick-up reach is narrow: an offer should open only for a player who drives at it.
        var collider = root.Add(new SphereCollider { Radius = .1f, Center = new(0, 2.7f, 0) });
        // With both roots at one height, the reach of 3.6 and this radius of .1 meet at a distance
        // of 3.7. As 2.7 of that is height, the vehicle has to come within about 2.5 along the
        // ground.
        return root.Add(new GoldenVehicleOffer { Collider = collider });
    }

    /// <summary>
    /// Each tool is one object under the mount with its turning parts as children, so that they
    /// belong to it as a whole. The axis must match the way the mesh was modelled: Y for the flat
    /// blades, X for the reel and the brush.
    /// </summary>
    private static Dictionary<VehicleToolType, VehicleTool> Tools(SceneObject mount, out FeedbackPlayer onChange)
    {
        onChange = mount.AddFeedback(new SoundStep(Sounds.Pop, .6f), new ScaleStep(1.2f, mount) { Duration = .2f });
        var saw = mount.AddMesh(HarvesterModels.SawArms).Object;
        var header = mount.AddMesh(HarvesterModels.ReelHeader).Object;
        var comb = mount.AddMesh(HarvesterModels.BrushArms).Object;

        SceneObject[] blades = [.. HarvesterModels.SawBladesAt.Select(at => saw.AddMesh(HarvesterModels.SawBlade, at).Object)];
        return new()
        {
            [VehicleToolType.Saw] = new(saw, blades, Vector3.UnitY, 160, 900),
            [VehicleToolType.WheyPlot] = new(header, [Rotor(header, HarvesterModels.Reel, .8f)], Vector3.UnitX, 120, 620),
            [VehicleToolType.BerriesPlot] = new(comb, [Rotor(comb, HarvesterModels.Brush, .66f)], Vector3.UnitX, 120, 620),
        };

        static SceneObject Rotor(SceneObject tool, Mesh mesh, float height) =>
            tool.AddMesh(mesh, new(0, height, HarvesterModels.ToolReach)).Object;
    }

    /// <summary>The body rocks on its springs and leans out of turns; the wheels raise dust; a golden vehicle glitters.</summary>
    private static void AddLife(CharacterVehicle vehicle, SceneObject body)
    {
        // Just above the top of the exhaust pipe in the cab's mesh, which ends at 2.61; the two
        // must be moved together.
        body.AddOnChild(Particles.Smoke(Paint.Stone, 1.8f), new(.92f, 2.7f, .3f)).Play();
        var glitter = body.AddOnChild(Glitter(playing: false), Vector3.UnitY);
        var dust = body.AddOnChild(
            new ParticleSystem
            {
                Mesh = Particles.Puff,
                Rate = 22,
                Lifetime = (.3f, .55f),
                Size = (.35f, .7f),
                Area = new(.8f, 0, .8f),
                Velocity = Vector3.UnitY,
                Colors = (Paint.Sand, Paint.Cream),
            },
            new(0, .15f, -2));

        // Lives on in the closure below, so each vehicle keeps its own value from frame to frame.
        Vector3 lagging = default;
        body.Add(new Animator
        {
            Pose = seconds =>
            {
                // Trails behind the true velocity and catches up at a steady speed, so the
                // difference shows only while the vehicle speeds up, brakes or turns.
                lagging = Vector3.Lerp(lagging, vehicle.Velocity, Geometry.Damp(9, Time.Delta));
                // Undoes the heading's rotation, so that Z means forwards and X sideways whichever
                // way the vehicle faces.
                var push = Quaternion.Conjugate(vehicle.RootTransform.Rotation).Rotate(vehicle.Velocity - lagging);
                // A forward difference of 4 tips the body by -3.6 degrees, and a sideways one of 4
                // rolls it by 5.2. A start at the full speed of 9 would give -8.1, which is held
                // at -7.
                body.LocalEulerAngles = Vector3.Clamp(new(-push.Z * .9f, 0, push.X * 1.3f), new(-7), new(7));
                // Shakes about four times a second, three times as strongly on the move as at
                // rest.
                body.LocalPosition = new(0, MathF.Sin(seconds * 26) * (vehicle.IsMoving ? .03f : .01f), 0);
                Keep(dust, vehicle.IsMoving);
                Keep(glitter, vehicle.IsGolden);
            },
        });

        // Runs for both effects at every pose, so it repeats Play or Stop even when nothing has
        // changed.
        static void Keep(ParticleSystem particles, bool playing)
        {
            if (playing) particles.Play();
            else particles.Stop();
        }
    }

    /// <summary>
    /// Returns a new system at each call, since the vehicle and the collectible each need their
    /// own. The collectible's plays from the start, while the vehicle's waits until the vehicle is
    /// golden.
    /// </summary>
    private static ParticleSystem Glitter(bool playing) => new()
    {
        Mesh = Particles.Chip,
        Material = new() { Unlit = true },
        PlayOnStart = playing,
        Rate = 16,
        Size = (.2f, .4f),
        Area = new(1.3f, .6f, 1.3f),
        Velocity = new(0, 2, 0),
        Colors = (0xFFE45C, Paint.White),
        Tumble = 400,
    };
}
