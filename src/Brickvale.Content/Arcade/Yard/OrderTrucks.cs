/*
 * Assembles one truck from its mesh, collider, loading zone, cargo storage and order panel, and
 * ties them together in a TruckWithOrder. The yard builder calls Build once for each bay and hands
 * the result to that bay's OrderPlace. The truck starts switched off.
 */
namespace Brickvale.Content;

/// <summary>Builds an order truck with the panel that floats over it.</summary>
internal static class OrderTrucks
{
    /// <summary>
    /// Three cards of 136, a button of 96 and three gaps of 14 take 546 of the canvas's 560 units,
    /// so a fourth card needs a wider canvas.
    /// </summary>
    private const int MostKinds = 3;

    /// <summary>Trucks park heading +X.</summary>
    private static readonly Vector3 Heading = new(0, 90, 0);

    public static TruckWithOrder Build(SceneObject yard, uint colour)
    {
        var truck = yard.AddChild("Truck", turn: Heading);
        truck.SetActive(false);
        // The barrier's gate zone reacts to this layer alone, so the arm would ignore a truck on
        // another one.
        truck.Layer = Layers.OrderTruck;
        truck.Add(new BoxCollider { Size = new(2.3f, 2, 5), Center = Vector3.UnitY });
        truck.AddMesh(YardVehicleModels.Truck).Material = new() { Primary = colour };
        // The pad's offset is given in the yard's axes, but the zone is a child of the turned
        // truck. Turning the offset back cancels this: 3 along +X becomes 3 along the truck's own
        // +Z. Negating the angles is a true inverse only because Heading turns about a single
        // axis.
        var toPad = Rotations.Euler(-Heading).Rotate(ArcadePlan.BayToPad);
        var zone = truck.AddZone("Loading", toPad, ArcadePlan.PadSize, ArcadePlan.PadSize);
        AddPanel(truck);

        var onComplete = truck.AddFeedback(
            Particles.Chips(Paint.Gold, colour, 24, 2.6f), new SoundStep(Sounds.TruckHorn) { OnlyInView = true });
        onComplete.Object.LocalPosition = 2 * Vector3.UnitY;
        return truck.Add(new TruckWithOrder
        {
            Speed = 13,
            RotationSpeed = 240,
            LoadingZone = zone.Object,
            OnOrderComplete = onComplete,
            Storage = truck.AddOnChild(new Storage
            {
                Stack = truck.AddStack(new(0, YardVehicleModels.TruckBedHeight, YardVehicleModels.TruckBedZ), across: 3, deep: 4),
                IncomeInteraction = ResourceHolder.WhoCanInteract.Player,
                IncomeTrigger = zone,
            }),
        });
    }

    /// <summary>
    /// Anchor, slider and canvas are nested so that turning to the camera and sliding below the top
    /// bars act on separate objects.
    /// </summary>
    private static void AddPanel(SceneObject truck)
    {
        var anchor = truck.AddChild("OrderPanel", new(0, 5.3f, 0));
        anchor.Add(new RotateInCamera());
        var slider = anchor.AddChild("Slider");
        slider.Add(new KeepBelowTopBars { Clearance = 370, LongestSlide = 8 });
        var canvas = slider.AddWorldCanvas("Canvas", default, new(560, 170), pitch: 0, ArcadeYard.LabelUnitsPerMetre);
        var cards = canvas.AddRow(Place.Fill(), 14);
        OrderUi.OrderResourceInfoUi[] rows = [.. Enumerable.Range(0, MostKinds).Select(_ => AddCard(cards))];
        var forAd = cards.AddButton("CompleteOrder", Place.Center(0, 0, 96, 100), Plates.VioletButton).WithIcon(Icons.Ad);
        anchor.Add(new OrderUi { ResourcesInfoUi = rows, CompleteOrderForAdButton = forAd });
    }

    /// <summary>
    /// The icon and text start empty, and are handed over in the returned record to be filled for
    /// an order.
    /// </summary>
    private static OrderUi.OrderResourceInfoUi AddCard(RectObject cards)
    {
        var card = cards.AddImage(Plates.Panel, Place.Center(0, 0, 136, 164)).Rect;
        var icon = card.AddImage(null, Place.Top(0, 54, 100, 100));
        return new(card, card.AddText("", Place.Bottom(0, 40, 124, 50), TextStyle.OnPaper(40)), icon);
    }
}
