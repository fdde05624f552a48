/*
 * Builds the land builder's HUD windows on a given layer. Each public method adds a window root,
 * fills it, adds the component that runs it and returns that component, with clicks wired to its
 * methods where there are buttons. Progress is the largest: it hands its bar, texts and tile queue
 * to its component and nests the back button as a window of its own. ModeButton and Offer lead
 * into the event, while ConfirmPlacement and RotationHint serve the placing of a tile.
 */
namespace Brickvale.Content;

/// <summary>The land builder's windows that leave the world open to touch, and its two ways in from the other modes.</summary>
internal static class EventHudLayouts
{
    /// <summary>
    /// The event manager receives this as its queue spacing. A queued tile's image is 216 wide, so
    /// neighbours stand 9 apart; a larger image needs a larger spacing.
    /// </summary>
    public const float QueueSpacing = 225;

    public static ChangeModeButtonUI ModeButton(RectObject layer)
    {
        var root = layer.AddWindow("ChangeModeButton", HudPlan.Event, pops: true);
        var button = root.AddSideButton("Enter", Icons.Puzzle);
        var window = root.Add(new ChangeModeButtonUI());
        button.Clicked += window.OnChangeMode;
        return window;
    }

    public static LandBuilderEventOfferUi Offer(RectObject layer)
    {
        var root = layer.AddWindow("LandBuilderEventOffer", HudPlan.EventOffer, pops: true);
        // The button fills the window, so HudPlan.EventOffer alone decides its size. The portrait
        // and the countdown are children of the button and not of the root.
        var button = root.AddPlainButton("Enter", Place.Fill(), Plates.AmberButton);
        button.Rect.AddImage(EventTiles.Portrait("castle"), Place.Top(0, 66, 124, 124)).Rect.Pulsing(swell: .04f);
        // Starts empty, and reaches the window as DurationText.
        var countdown = button.Rect.AddText("", Place.Bottom(0, 40, 142, 44), TextStyle.Outlined(32));

        var window = root.Add(new LandBuilderEventOfferUi { DurationText = countdown });
        button.Clicked += window.TryEnter;
        return window;
    }

    public static LandBuilderProgressUi Progress(RectObject layer)
    {
        var root = layer.AddWindow("LandBuilderProgress");
        var help = root.AddRect("Help", HudPlan.Help).AddSideButton("Help", Icons.Question);

        var score = root.AddRect("Score", Place.Top(0, 96, 560, 76));
        var bar = score.AddBar(Place.Fill(20, 0, 20, 0), Palette.Amber);
        // Also serves as RewardDestination: the feedback for a landing coin swells this icon, so
        // it must be the icon's own rect and not the whole score.
        var coin = score.AddImage(Icons.Coin, Place.Left(-10, 0, 124, 124)).Rect;
        var prize = score.AddImage(Icons.Ticket, Place.Right(-10, 0, 132, 132)).Rect;

        var tray = root.AddPanel(Place.Bottom(0, 170, 720, 262));
        // QueueParent is a rect without size in the middle of this sunburst, so a tile image at
        // its origin, being centred, sits right on the rays.
        var next = tray.AddSunburst(Place.Left(146, 7, 252, 216), Palette.Sky);
        var count = root.AddPill(Icons.Hex, Place.Top(0, 190, 250, 64));

        var window = root.Add(new LandBuilderProgressUi
        {
            PointsBar = bar,
            ProgressText = score.AddText("", Place.Center(0, 0, 300, 70), TextStyle.Outlined(54)),
            TargetText = prize.AddText("", Place.Bottom(0, 4, 130, 60), TextStyle.Outlined(48, Palette.Gold)),
            TilesCountText = count.Text,
            RewardDestination = coin,
            QueueTray = tray,
            QueueParent = next.AddRect("Queue", Place.Center(0, 0, 0, 0)),
            BackButton = BackButton(root),
        });
        help.Clicked += window.ShowTutorial;
        return window;
    }

    public static RomanticConfirmTilePlacementUi ConfirmPlacement(RectObject layer)
    {
        var root = layer.AddWindow("ConfirmTilePlacement", Place.Bottom(0, 400, 560, 140), pops: true);
        var window = root.Add(new RomanticConfirmTilePlacementUi());
        // Each offset is half the button's width, so the two stand against the window's edges: 190
        // + 330 of its 560 units, with 40 left between them.
        root.AddButton("Reject", Place.Left(95, 0, 190, 140), Plates.RedButton).WithIcon(Icons.Close).OnClick(window.OnReject);
        root.AddButton("Confirm", Place.Right(165, 0, 330, 140), Plates.GreenButton).WithIcon(Icons.WhiteCheck).OnClick(window.OnConfirm);
        return window;
    }

    public static LandBuilderRotationTutorialUi RotationHint(RectObject layer)
    {
        var root = layer.AddWindow("LandBuilderRotationHint");
        root.AddNotice(HudPlan.Notice, Icons.Rotate, "Event.Hint.Rotate");

        // The camera centres on the pending tile, so the hand sweeps around the middle of the screen.
        var hand = root.AddImage(Icons.Hand, Place.Center(0, 0, 120, 120)).Rect;
        hand.Add(new Animator
        {
            RealTime = true,
            Pose = seconds =>
            {
                // SinCosPi counts in half turns, so .28 is a swing of about 50 degrees to either
                // side, there and back in 2π / 2.4, or about 2.6 seconds.
                var (sin, cos) = float.SinCosPi(.28f * MathF.Sin(seconds * 2.4f));
                // The hand follows the lower part of an ellipse around (20, -40). It passes (20,
                // -220) in mid-swing and turns back near x = 190 and x = -150, at a height of
                // about -155.
                hand.AnchoredPosition = new(20 + 220 * sin, -40 - 180 * cos);
            },
        });
        return root.Add(new LandBuilderRotationTutorialUi());
    }

    /// <summary>
    /// Called by Progress alone, which keeps the result in BackButton.
    /// </summary>
    private static LandBuilderBackButtonUi BackButton(RectObject parent)
    {
        var root = parent.AddWindow("LandBuilderBackButton", HudPlan.Back);
        var window = root.Add(new LandBuilderBackButtonUi());
        root.AddSideButton("Back", Icons.ArrowLeft).OnClick(window.ReturnToMainGameplay);
        return window;
    }
}
