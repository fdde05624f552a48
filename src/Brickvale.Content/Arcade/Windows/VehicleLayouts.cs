/*
 * Builds the windows around the player's vehicle: joystick, movement hint, load panel, upgrades,
 * golden vehicle and income bonus. Each method adds a window or dialog to the given layer, fills
 * it with pictures and empty texts, and then adds the component that runs it, handing over the
 * parts it needs. The component is returned, and its texts stay blank until something sets them.
 * `AddStick` draws the stick for both the joystick and its hint, so the two look alike.
 */
namespace Brickvale.Content;

/// <summary>The windows that belong to the player's vehicle.</summary>
internal static class VehicleLayouts
{
    private const int KindsInLoadPanel = 5;

    private static readonly PlateSprite StickBase =
        new(new(Color.Hex(Palette.White, .75f), 999, -8, -8, -8, -8), new(Color.Hex(0x5A6080, .6f), 999));
    private static readonly PlateSprite StickHandle = Plates.Raised(Palette.White, 999);
    private static readonly PlateSprite GoldFrame = Plates.Raised(Palette.Gold, 36);

    public static JoystickUi Joystick(RectObject layer)
    {
        var root = layer.AddWindow(nameof(JoystickUi));
        // The window's pictures must not catch touches, or they would block what lies beneath
        // them.
        root.Add(new CanvasGroup { BlocksRaycasts = false });
        var (stickBase, handle) = AddStick(root, Place.Center(0, 0, 260, 260));
        // The base has a radius of 130 and the handle one of 56, so at its full range of 110 the
        // handle hangs 36 over the rim.
        var stick = root.Add(new HCJoystick { Background = stickBase, Handle = handle, HandleRange = 110, DeadZone = .14f });
        return root.Add(new JoystickUi { CurrentJoystick = stick });
    }

    public static IAMovementTutorialUi MovementHint(RectObject layer)
    {
        var root = layer.AddWindow(nameof(IAMovementTutorialUi), Place.Bottom(0, 640, 760, 460));
        root.AddTerm("IdleArcade.MovementHint", Place.Top(0, 36, 760, 90), TextStyle.Outlined(62));
        var (_, handle) = AddStick(root, Place.Center(0, -30, 260, 260));
        // A child of the handle, so the hand moves along with it.
        handle.AddImage(Icons.Hand, Place.Center(28, -72, 180, 180));
        // Draws a figure of eight lying on its side, once in about 3.1 seconds. It swings 110 to
        // each side, the same as the joystick's `HandleRange`, and 55 up and down.
        root.Add(new Animator
        {
            RealTime = true,
            Pose = seconds => handle.AnchoredPosition = new(110 * MathF.Sin(seconds * 2), 55 * MathF.Sin(seconds * 4)),
        });
        return root.Add(new IAMovementTutorialUi());
    }

    public static IAResourceLoad LoadPanel(RectObject layer)
    {
        const float HeadHeight = 124, CellHeight = 54;
        var root = layer.AddWindow(nameof(IAResourceLoad), HudPlan.Gauges);
        float width = root.Size.X;
        // Added before the head so that it lies behind it. Being larger and set 4 lower, it shows
        // as a rim of 6 at the top and sides and 14 below.
        var golden = root.AddImage(GoldFrame, Place.Top(0, HeadHeight / 2 + 4, width + 12, HeadHeight + 20)).Rect;
        var head = root.AddImage(Plates.Shade, Place.Top(0, HeadHeight / 2, width, HeadHeight)).Rect;
        head.AddImage(Icons.Crate, Place.Top(0, 32, 80, 80));
        return root.Add(new IAResourceLoad
        {
            GoldenBorders = golden,
            CommonResText = head.AddText("", Place.Bottom(0, 32, width - 16, 54), TextStyle.Outlined(42)),
            Resources = [.. Enumerable.Range(0, KindsInLoadPanel).Select(Cell)],
        });

        // Cells hang below the head at a pitch of 58, so their centres run from 166 for the first
        // to 398 for the fifth. The crate is only the icon a cell starts with.
        AIResourceLoadResourceInfo Cell(int index)
        {
            var pill = root.AddPill(Icons.Crate, Place.Top(0, HeadHeight + 42 + index * (CellHeight + 4), width, CellHeight));
            return pill.Root.Add(new AIResourceLoadResourceInfo { Icon = pill.Icon, CountText = pill.Text });
        }
    }

    public static IdleArcadePlayerUpgradesUi Upgrades(RectObject layer)
    {
        // The number of cards sets the sheet's width, here 3 * 322 + 32 = 998, so it must match
        // the calls of `AddCard`. Cards stand in the order of those calls.
        var sheet = new UpgradeSheet(layer, nameof(IdleArcadePlayerUpgradesUi), ScriptTerms.IdleArcade_UpgradesHarvester_Title, cards: 3);
        var speed = sheet.AddCard("Speed", ScriptTerms.IdleArcade_UpgradesHarvester_Speed, Icons.Speedometer, Palette.Sky);
        var store = sheet.AddCard("Store", ScriptTerms.IdleArcade_UpgradesHarvester_Storage, Icons.Crate, Palette.Spring);
        // Must go on the sheet's own root, since its close button looks there for the component to
        // close. `store` is used twice: as a row, and as the button the tutorial points to.
        return sheet.Root.Add(new IdleArcadePlayerUpgradesUi
        {
            SpeedRow = speed,
            StoreRow = store,
            PowerRow = sheet.AddCard("Power", ScriptTerms.IdleArcade_UpgradesHarvester_Power, Icons.Saw, Palette.Sunset),
            TutorialGo = store.Button.Rect,
            OnUpgradeFeedback = sheet.Bought,
            OnFailUpgradeFeedback = sheet.Refused,
        });
    }

    public static GoldOfferTimerUi GoldTimer(RectObject layer)
    {
        var root = layer.AddWindow(nameof(GoldOfferTimerUi), HudPlan.Notice, pops: true);
        var pill = root.AddPill(Harvester.GoldenPortrait, Place.Top(0, 50, 320, 84));
        pill.Text.Color = Palette.Gold;
        return root.Add(new GoldOfferTimerUi { TimerText = pill.Text });
    }

    public static GoldenVehicleOfferUi GoldenOffer(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(GoldenVehicleOfferUi), ScriptTerms.IdleArcade_OfferHarvesterBoost_Title);
        dialog.AddShowpiece(Palette.Dusk, Harvester.GoldenPortrait, Icons.Bolt, ScriptTerms.IdleArcade_OfferHarvesterBoost_Description);
        var (accept, decline) =
            dialog.AddOffer(ScriptTerms.IdleArcade_OfferHarvesterBoost_Claim, ScriptTerms.IdleArcade_OfferHarvesterBoost_NoThanks);
        return dialog.Root.Add(new GoldenVehicleOfferUi { AcceptButton = accept, NoThanksButton = decline });
    }

    public static IAx2BonusUI X2Bonus(RectObject layer)
    {
        var dialog = layer.AddDialog(nameof(IAx2BonusUI), ScriptTerms.IdleArcade_OfferIncomeBonus_Title);
        var stage = dialog.AddShowcase(Palette.Sunset, height: 440);
        stage.AddImage(Icons.Cash, Place.Center(-215, 20, 170, 170));
        stage.AddImage(Icons.ArrowRight, Place.Center(-45, 20, 110, 110));
        // Groups the two notes so that they pulse as one. The amount below them is added to the
        // stage instead and keeps still.
        var doubled = stage.AddRect("Doubled", Place.Center(160, 50, 300, 260)).Pulsing(.04f);
        doubled.AddImage(Icons.Cash, Place.Center(-36, 30, 220, 220));
        doubled.AddImage(Icons.Cash, Place.Center(36, -24, 220, 220));
        var (accept, decline) =
            dialog.AddOffer(ScriptTerms.IdleArcade_OfferIncomeBonus_Claim, ScriptTerms.IdleArcade_OfferIncomeBonus_NoThanks);
        return dialog.Root.Add(new IAx2BonusUI
        {
            CurrentCountText = stage.AddText("", Place.Center(-215, -120, 220, 90), TextStyle.Outlined(64)),
            WillReceiveCountText = stage.AddText("", Place.Center(160, -130, 300, 120), TextStyle.Outlined(96, Palette.Mint)),
            AcceptButton = accept,
            NoThanksButton = decline,
        });
    }

    /// <summary>
    /// The handle is a child of the base, so its position is an offset from the base's centre, with
    /// zero as rest.
    /// </summary>
    private static (RectObject Base, RectObject Handle) AddStick(RectObject parent, Place place)
    {
        var stickBase = parent.AddImage(StickBase, place, Color.White.WithAlpha(.7f)).Rect;
        return (stickBase, stickBase.AddImage(StickHandle, Place.Center(0, 0, 112, 118)).Rect);
    }
}
