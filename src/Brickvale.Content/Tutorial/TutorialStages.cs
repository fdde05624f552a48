/*
 * Builds the TutorialManager with its stages, and the shared props that lead the player through
 * them. Each stage object sits on the root of an overlay made by Guide, which shows advice and a
 * hand; two delegates tell it when it applies and where to aim. Arcade stages also share one arrow
 * at the vehicle and get a marker each, while three spotlights darken the screen round a button.
 * Targets are passed as delegates and looked up when needed, because buttons and tiles change
 * after Build has run.
 */
using static Brickvale.Game.TutorialTargets;

namespace Brickvale.Content;

/// <summary>The tutorial's ten stages. Other rules gate on their numbers, so the order matters.</summary>
internal static class TutorialStages
{
    /// <summary>
    /// Heights above a stage's planned point: a marker is placed at 3 and its stage gets 4.4 as the
    /// upper limit. At the truck both drop by 2.6, to .4 and 1.8, so the span of 1.4 stays the
    /// same.
    /// </summary>
    private const float MarkerRest = 3, MarkerTop = 4.4f;

    /// <summary>How much lower the marker bobs in front of a truck, whose order would hide it.</summary>
    private const float MarkerDropAtTruck = 2.6f;

    /// <summary>
    /// The cone stands on its tip at the origin and widens to 1.1 at height 1.4, where the shaft
    /// begins. An object's position is therefore where its marker's tip is.
    /// </summary>
    private static readonly Mesh Marker = new Shape()
        .Lathe(default, 8, Paint.Glow(Paint.Gold), (0, 0), (1.1f, 1.4f))
        .Cylinder(new(0, 1.4f, 0), .5f, 1.2f, Paint.Gold);

    /// <summary>
    /// Modelled away from the origin, 1.6 up and about 4 forward, so that turning the object swings
    /// the arrow round the vehicle instead of spinning it in place.
    /// </summary>
    private static readonly Mesh Arrow = new Shape()
        .Prism(new(0, 1.6f, 4.6f), .25f, Paint.Glow(Paint.Gold), new(-1, 0), new(1, 0), new(0, 1.4f))
        .Block(new(0, 1.6f, 4.1f), new(.8f, .25f, 1), Paint.Glow(Paint.Gold));

    /// <summary>What stands beside each stage's advice.</summary>
    private static readonly Dictionary<string, Sprite> Pictures = new()
    {
        ["BuyTile"] = Icons.Hex,
        ["OpenRegion"] = Icons.Flag,
        ["EnterArcade"] = Icons.Harvester,
        ["Gather"] = Icons.Saw,
        ["FillOrder"] = Icons.Truck,
        ["CollectMoney"] = Icons.Cash,
        ["UpgradeVehicle"] = Icons.Upgrade,
        ["ReturnToMap"] = Icons.Hex,
        ["UpgradeBuilding"] = Icons.Hammer,
        ["Yacht"] = Icons.Yacht,
    };

    /// <summary>
    /// Looked up on each use. Both uses are inside lambdas, so Build can run before there is an
    /// instance.
    /// </summary>
    private static UIManager Ui => UIManager.Instance;

    public static TutorialManager Build(SceneObject world, RectObject layer)
    {
        // The spotlights are made before any guide, which keeps their dark sides behind the advice
        // and the hand in the same layer.
        var toArcade = Spotlight(layer, () => Ui.BottomMenuBarUi.ArcadeTab.Button);
        var toMap = Spotlight(layer, () => Ui.BottomMenuBarUi.MapTab.Button);
        var toUpgrade = Spotlight(layer, VehicleUpgradeToBuy);
        var arrow = ArrowAtVehicle(world);

        // A restart always lands on the map, wherever the tutorial stood.
        Guide(layer, "EnterArcade", StrayedFromArcade, () => Over(toArcade.Target()));

        return new()
        {
            Tutorials =
            [
                MapStage("BuyTile", TileToBuy).Root.Add(new TutorialEvent { CameraTarget = TileToBuy }),
                MapStage("OpenRegion", RegionToOpen).Root.Add(new RegionOpenTutorialEvent { CameraTarget = RegionToOpen }),
                SwitchMode("EnterArcade", toArcade, back: false),
                ArcadeStage("Gather").Add(new GatheringTutorialStage
                {
                    ArrowHarvester = arrow,
                    ResourcePoint = MarkerAt(ArcadePlan.WoodField.Centre with { X = ArcadePlan.WoodField.Right - 1 }),
                    MaxYForArrow = MarkerTop,
                }),
                ArcadeStage("FillOrder").Add(new PutResourcesInOrderPlaceTutorialStage
                {
                    ArrowHarvester = arrow,
                    ResourcePoint = MarkerAt(ArcadePlan.Bays[0] + ArcadePlan.BayToPad - Vector3.UnitY * MarkerDropAtTruck),
                    MaxYForArrow = MarkerTop - MarkerDropAtTruck,
                }),
                ArcadeStage("CollectMoney").Add(new CollectMoneyTutorialStage
                {
                    ArrowHarvester = arrow,
                    ResourcePoint = MarkerAt(ArcadePlan.MoneyPile),
                    MaxYForArrow = MarkerTop,
                }),
                UpgradeVehicle(),
                SwitchMode("ReturnToMap", toMap, back: true),
                UpgradeBuilding(),
                MapStage("Yacht", Yacht).Root.Add(new YachtTutorialEvent { CameraTarget = Yacht }),
            ],
        };

        (RectObject Root, RectObject Finger) MapStage(string name, Func<Vector3?> target)
        {
            // The target is a point in the world and may be null. It is projected anew at each
            // call, so the hand keeps to its tile while the camera moves.
            var guide = Guide(layer, name, MapTakesInput, () => OnScreen(target()));
            guide.Finger.Pulsing(.1f, 1);
            return guide;
        }

        // The top of the screen is where the orders are.
        RectObject ArcadeStage(string name) => Guide(layer, name, InArcade, () => null, Place.Bottom(0, 290, 760, 160)).Root;

        // The hand and the spotlight share one target, so they can't point at different tabs. The
        // guide applies in both modes; while the tab can't be pressed, Over gives null and there
        // is nothing to aim at.
        EnterIdleArcadeMode SwitchMode(string name, TutorialFade fade, bool back)
        {
            var (root, finger) = Guide(layer, name, () => true, () => Over(fade.Target()));
            return root.Add(new EnterIdleArcadeMode { NeedEnterBackToIdle = back, Finger = finger, TutorialFade = fade });
        }

        // This stage has two goals in turn: the marker and arrow lead to the upgrade pad, and the
        // hand and spotlight then point at the button, once VehicleUpgradeToBuy has one that can
        // be pressed.
        UpgradeVehicleTutorialEvent UpgradeVehicle()
        {
            var (root, finger) = Guide(layer, "UpgradeVehicle", InArcade, () => Over(VehicleUpgradeToBuy()));
            return root.Add(new UpgradeVehicleTutorialEvent
            {
                ArrowHarvester = arrow,
                ResourcePoint = MarkerAt(ArcadePlan.UpgradePad),
                MaxYForArrow = MarkerTop,
                Finger = finger,
                TutorialUiFade = toUpgrade,
            });
        }

        UpgradeEnvironmentTutorial UpgradeBuilding()
        {
            var (root, finger) = Guide(layer, "UpgradeBuilding", MapTakesInput, NextPressToUpgradeBuilding);
            // The ring is added to the pointer, not to the finger, so it is centred on the target
            // itself and not on the hand's offset.
            var ring = ((RectObject)finger.Parent!).AddImage(Icons.Ring, Place.Center(0, 0, 190, 190), Palette.Gold).Rect.Pulsing();
            // The ring was added after the finger and would cover it.
            finger.MoveToFront();
            return root.Add(
                new UpgradeEnvironmentTutorial { CameraTarget = BuildingToUpgrade, UiFinger = finger, ArrowEnvironment = ring });
        }

        // Takes a point relative to the arcade's own origin: a planned x of 10 ends up at 610, as
        // that world lies at x 600. The marker starts hidden and is left to its stage to show.
        SceneObject MarkerAt(Vector3 planned)
        {
            var marker = world.AddMesh(Marker, Worlds.Arcade + planned + Vector3.UnitY * MarkerRest).Object;
            marker.SetActive(false);
            return marker;
        }
    }

    private static bool OnMap() => GameManager.Instance.CurrentGameMode == GameMode.Idle;

    private static bool MapTakesInput() => OnMap() && GameManager.Instance.UpdatePlayerInput;

    /// <summary>
    /// For the extra guide in Build that belongs to no stage: it points to the arcade tab when an
    /// arcade stage is current but the game is on the map.
    /// </summary>
    private static bool StrayedFromArcade() => OnMap() && TutorialManager.Instance.CurrentStage is ArcadeTutorialStage;

    private static bool InArcade() => GameManager.Instance.CurrentGameMode == GameMode.IdleArcade;

    /// <summary>
    /// The pattern fails for a missing button as well as for one that can't be pressed, and both
    /// give null.
    /// </summary>
    private static Vector2? Over(Button? button) => button is { CanBePressed: true } ? button.Rect.ToScreen() : null;

    /// <summary>
    /// The name must be a key of Pictures, or the lookup throws while the tutorial is being built,
    /// and it also needs a text under "Tutorial." plus the name. An aim that returns null, as in
    /// ArcadeStage, means advice without a target.
    /// </summary>
    private static (RectObject Root, RectObject Finger) Guide(
        RectObject layer, string name, Func<bool> applies, Func<Vector2?> aim, Place? textPlace = null)
    {
        var root = layer.AddRect(name, Place.Fill());
        var content = root.AddRect("Content", Place.Fill());
        content.AddNotice(textPlace ?? HudPlan.Notice, Pictures[name], $"Tutorial.{name}");

        // The hand hangs from its tip, a little off the target so that a price stays readable.
        var pointer = content.AddRect("Pointer", Place.Center(0, 0, 0, 0));
        var finger = pointer.AddRect("Finger", Place.Center(44, -24, 0, 0));
        finger.LocalEulerAngles = new(0, 0, 32);
        // Puts the fingertip exactly on the finger's origin. The tip is at (35, 8) of 100, so at a
        // size of 140 it lies 21 left of the picture's centre and 59 above it. The turn by 32
        // degrees therefore pivots on the tip and swings the hand to the lower right. A new size
        // or icon needs a new offset.
        finger.AddImage(Icons.Hand, Place.Center(21, -59, 140, 140));
        root.Add(new TutorialGuide { Content = content, Pointer = pointer, Applies = applies, Aim = aim });
        return (root, finger);
    }

    private static TutorialFade Spotlight(RectObject layer, Func<Button?> target)
    {
        const float Far = 5000;
        var root = layer.AddGroup("Spotlight", Place.Fill()).Rect;
        var hole = root.AddRect("Hole", Place.Center(0, 0, 0, 0));
        // The sides are anchored to the hole's edges and follow when it moves or grows. Round a
        // hole of 100 by 40, the upper one is 10100 wide and starts at its top edge, and the left
        // one is 5000 by 40. They meet without overlapping, which would show as darker patches.
        foreach (var side in (Place[])
        [
            new(new(0, 1), new(1, 1), new(0, Far / 2), new(2 * Far, Far)),
            new(new(0, 0), new(1, 0), new(0, -Far / 2), new(2 * Far, Far)),
            new(new(0, 0), new(0, 1), new(-Far / 2, 0), new(Far, 0)),
            new(new(1, 0), new(1, 1), new(Far / 2, 0), new(Far, 0)),
        ])
        {
            // Only the sides stop touches. The hole has no image, so a press there still reaches
            // the button below.
            hole.AddImage(null, side, Color.Hex(0x14152E, .6f)).BlocksTouches = true;
        }
        return root.Add(new TutorialFade { Hole = hole, Target = target });
    }

    private static SceneObject ArrowAtVehicle(SceneObject world)
    {
        var anchor = world.AddChild("TutorialArrow");
        // Copies the vehicle's position but not its heading, so steering doesn't turn the arrow.
        // The arrow is a child, so hiding it leaves the anchor following.
        anchor.Add(new Animator { Pose = _ => anchor.Position = IdleArcadeManager.Instance.CharacterVehicle.Position });
        var arrow = anchor.AddMesh(Arrow).Object;
        arrow.SetActive(false);
        return arrow;
    }
}
