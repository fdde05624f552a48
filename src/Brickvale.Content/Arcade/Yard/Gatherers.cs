/*
 * Fits a bare object out as a gathering vehicle. Each public method has AddChassis add the body,
 * collider, wheels and stack, hangs its own cutting tool in front, and only then adds the finished
 * component to the object. ArcadeYard hands these methods to StationBuilder as delegates, so their
 * signatures have to stay alike.
 */
using static Brickvale.Content.YardVehicleModels;

namespace Brickvale.Content;

/// <summary>Turns an object into one of the three gatherers.</summary>
internal static class Gatherers
{
    /// <summary>
    /// The mesh needs its class name in front, because a bare Lumberjack would mean this method.
    /// </summary>
    public static GatheringAutomationVehicle Lumberjack(SceneObject body) => body.Add(new TreeGatheringAutomationVehicle
    {
        Chassis = AddChassis(body, YardVehicleModels.Lumberjack),
        LeftSaw = body.AddMesh(Saw, new(-.42f, .55f, 1.4f)).Object,
        RightSaw = body.AddMesh(Saw, new(.42f, .62f, 1.4f)).Object,
    });

    public static GatheringAutomationVehicle BerryPicker(SceneObject body) => body.Add(new BerriesGatheringAutomationVehicle
    {
        Chassis = AddChassis(body, YardVehicleModels.BerryPicker),
        BerriesPlot = body.AddMesh(Brush, new(0, .47f, 1.4f)).Object,
    });

    public static GatheringAutomationVehicle WheyReaper(SceneObject body) => body.Add(new WheyGatheringAutomationVehicle
    {
        Chassis = AddChassis(body, YardVehicleModels.WheyReaper),
        WheyPlot = body.AddMesh(Reel, new(0, .62f, 1.3f)).Object,
    });

    private static GathererChassis AddChassis(SceneObject body, Mesh mesh)
    {
        body.AddMesh(mesh);
        body.Layer = Layers.AutomationVehicle;
        body.Add(new SphereCollider { Radius = .8f, Center = new(0, .6f, 0) });
        // The turning radius is Speed over RotationSpeed in radians: 200 degrees are 3.49, and 4 /
        // 3.49 = 1.15. A Speed of 7 would give 2.0, more than the stopping distance of 1.8. The
        // axles sit one wheel radius up, so the wheels just touch the ground.
        return new()
        {
            // It turns on a radius of 1.15, well inside the distance at which it stops, so it cannot end up circling a goal.
            Speed = 4,
            RotationSpeed = 200,
            DistanceToStopBeforeResource = 1.8f,
            Damage = 5,
            WheelRotationSpeed = 600,
            FrontWheels = body.AddMesh(Axle, new(0, GathererWheelRadius, .6f)).Object,
            BackWheels = body.AddMesh(Axle, new(0, GathererWheelRadius, -.6f)).Object,
            Stack = body.AddStack(new(0, GathererBedHeight, -.65f), across: 2, deep: 1),
        };
    }
}
