namespace Brickvale.Content;

/// <summary>Lays out the order yard: its bays with their trucks, the barrier and the money pile.</summary>
internal static class OrderYardBuilder
{
    // A truck leaves the lane this far before its bay, is straight again this far before it, and rejoins the lane this far after it.
    private const float TurnIn = 8.5f, Straighten = 3.5f, TurnOut = 7;

    /// <summary>How far before the barrier a truck is noticed, so that the arm is up in time.</summary>
    private const float BarrierNotice = 4;

    private static readonly uint[] TruckColours = [Paint.Red, Paint.Blue, Paint.Gold, Paint.Teal];

    public static void Build(SceneObject root)
    {
        var yard = root.AddChild("OrderYard");
        yard.AddMesh(OrderYardModels.Ground).CastsShadows = false;
        yard.AddMesh(OrderYardModels.Fittings);

        // The arm reaches along its own -X, slantwise across the lane so that the camera sees its side, and rises as it rolls.
        var arm = yard.AddChild("Barrier", OrderYardModels.BarrierPivot, new(0, -52, 0)).AddMesh(OrderYardModels.BarrierArm).Object;
        var gate = yard.AddZone("Gate", ArcadePlan.Barrier - Vector3.UnitX * BarrierNotice, 1, 2, LayerMask.Of(Layers.OrderTruck));

        var pile = yard.AddChild("MoneyPile", OrderYardModels.MoneyPlinth);
        var onDoubled = pile.AddFeedback(Particles.Chips(Paint.Lime, Paint.Gold, 30, 3), new SoundStep(Sounds.CoinShower));
        yard.Add(new OrderPlaces
        {
            Places = [.. ArcadePlan.Bays.Zip(TruckColours, (bay, colour) => AddBay(yard, bay, colour))],
            UnlockedOrdersCount = ArcadePlan.Bays.Length,
            ArmGate = arm,
            ArmGateTrigger = gate,
            MoneyChildTrigger = yard.AddPad("Collect", ArcadePlan.MoneyPile, Icons.Cash, Palette.Green).Trigger,
            Pile = pile.AddStack(new(0, 0, -.4f), across: 4, deep: 3)
                with
            { ResourceWidth = .8f, ResourceDepth = .6f, ResourceHeight = .28f },
            X2BonusVisual = AddDoublingSign(pile),
            OnX2BonusFeedback = onDoubled,
        });
    }

    private static OrderPlace AddBay(SceneObject yard, Vector3 bay, uint colour)
    {
        var place = yard.AddChild("Bay", bay);
        var marker = place.AddChild("Marker");
        marker.AddMesh(OrderYardModels.BayMarking).Material = new() { Primary = colour };
        marker.AddInPad(ArcadePlan.BayToPad, Icons.Crate);
        var label = AreaSite.AddLabel(place, new(0, .4f, 0));
        var (group, keys, keyProgress) = AreaSite.AddKeyTag(label, Icons.Truck);
        var onLane = bay with { Z = ArcadePlan.LaneEntry.Z };

        return place.Add(new OrderPlace
        {
            StartPath = Path(ArcadePlan.LaneEntry, onLane - Vector3.UnitX * TurnIn, bay - Vector3.UnitX * Straighten, bay),
            CompletePath = Path(bay + Vector3.UnitX * 1.5f, onLane + Vector3.UnitX * TurnOut, ArcadePlan.LaneExit),
            CurrentTruck = OrderTrucks.Build(yard, colour),
            ParkMarker = marker,
            OrderPlaceUi = label.Add(new OrderPlaceUi { Group = group, KeysCount = keys, KeyProgress = keyProgress }),
        });

        SceneObject[] Path(params Vector3[] points) => [.. points.Select(point => yard.AddChild("Waypoint", point))];
    }

    private static RectObject AddDoublingSign(SceneObject pile)
    {
        var sign = pile.AddWorldCanvas("DoublingSign", new(0, 4, 0), new(190, 110), 45, ArcadeYard.LabelUnitsPerMetre);
        var plate = sign.AddImage(Plates.VioletButton, Place.Fill()).Rect.Pulsing();
        plate.AddImage(Icons.Ad, Place.Left(54, 7, 66, 66));
        plate.AddText("x2", Place.Right(56, 7, 90, 80), TextStyle.Outlined(58));
        sign.SetActive(false);
        return sign;
    }
}
