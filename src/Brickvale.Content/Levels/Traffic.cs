/*
 * Supplies the managers of the map's traffic with recipes for vehicles. BuildManagers hands over
 * functions, not finished objects, so a new vehicle with its own parts comes into being whenever
 * one of them is called. Truck and Car put the moving component on an outer object and leave the
 * visible body to AddBody.
 */
namespace Brickvale.Content;

/// <summary>The trucks and cars of the map, and their managers.</summary>
internal static class Traffic
{
    private const float TruckSpeed = .95f, CarSpeed = 1.2f;

    public static void BuildManagers(SceneObject managers)
    {
        managers.AddOnChild(new MetaRoadManager
        {
            TruckTemplates =
            [
                () => Truck(TrafficModels.GemTruck, Paint.Red),
                () => Truck(TrafficModels.GemTruck, Paint.Gold),
                () => Truck(TrafficModels.BoxTruck, Paint.Blue),
                () => Truck(TrafficModels.BoxTruck, Paint.Purple),
            ],
        });
        managers.AddOnChild(new CarManager
        {
            FirstCar = () => Car(TrafficModels.Pickup, Paint.Orange, cargoAt: new(0, .15f, -.14f)),
            SecondCar = () => Car(TrafficModels.Tractor, Paint.Red, cargoAt: new(0, .15f, -.21f)),
        });
    }

    private static MetaTruck Truck(Mesh model, Color paint)
    {
        var truck = new SceneObject("Truck") { Layer = Layers.MetaTruck };
        AddBody(truck, model, paint);
        // The trigger senses the trucks' own layer alone, so cars and tiles do not set it off.
        truck.Add(new SphereCollider { Radius = .55f, IsTrigger = true, Senses = LayerMask.Of(Layers.MetaTruck) });
        var sparkle = truck.AddFeedback(Particles.Chips(Paint.Purple, 0xE2C4FF, count: 6, scale: .6f));
        return truck.Add(new MetaTruck { Speed = TruckSpeed, OnProduceFeedback = sparkle });
    }

    /// <summary>
    /// The cargo is a child of the body, not of the car, so it follows whatever moves the
    /// MeshTransform.
    /// </summary>
    private static Car Car(Mesh model, Color paint, Vector3 cargoAt)
    {
        var car = new SceneObject("Car");
        var body = AddBody(car, model, paint);
        return car.Add(new Car { MeshTransform = body, InBagGo = [body.AddMesh(TrafficModels.Cargo, cargoAt).Object], Speed = CarSpeed });
    }

    /// <summary>
    /// Lifts the body to the road's surface while the vehicle's own origin stays at ground height.
    /// Returns the body, not the vehicle.
    /// </summary>
    private static SceneObject AddBody(SceneObject vehicle, Mesh model, Color paint)
    {
        var body = vehicle.AddMesh(model, new(0, RoadModel.Surface, 0));
        body.Material = new() { Primary = paint };
        return body.Object;
    }
}
