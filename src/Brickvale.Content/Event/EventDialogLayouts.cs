/*
 * Builds two dialogs on a given layer and returns the window component of each, with its buttons
 * already wired. Both methods work in the same order: they lay out the dialog from the top down,
 * add the window component to its root, and then connect the clicks to that component's methods.
 * Rules shows fixed content, while Reward passes its texts and buttons to the window, which needs
 * them to show a result.
 */
namespace Brickvale.Content;

/// <summary>The land builder's rules card and its reward window.</summary>
internal static class EventDialogLayouts
{
    /// <summary>
    /// The two tiles are shifted by one apothem to either side, so they touch along one edge.
    /// Counting clockwise from the north-east, that is the second edge of the left tile (MFMTTT)
    /// and the fifth of the right one (VVWWFV), and both are F. Change the letters only as a pair,
    /// or the picture no longer shows a match. The pitch is that of the event's camera, so the
    /// tiles look as they do in play.
    /// </summary>
    private static readonly ModelSprite MatchingTiles = new(BuildMatchingTiles) { Pitch = EventManagers.CameraPitch };

    public static LandBuilderTutorialUi Rules(RectObject layer)
    {
        var dialog = layer.AddDialog("LandBuilderTutorial", "Event.Title", Dialog.WideWidth);
        var picture = dialog.AddShowcase(Lagoon.Deep, height: 400);
        picture.AddImage(MatchingTiles, Place.Center(0, -4, 620, 620));
        picture.AddImage(Icons.Coin, Place.Center(0, 20, 100, 100)).Rect.Pulsing();
        picture.AddText("+1", Place.Center(0, 125, 160, 80), TextStyle.Outlined(64, Palette.Gold));

        (Sprite Icon, string Term)[] rules =
        [
            (Icons.Hand, "Event.Rules.Place"),
            (Icons.Coin, "Event.Rules.Match"),
            (EventTiles.Portrait("castle"), "Event.Rules.Rainbow"),
            (Icons.Ticket, "Event.Rules.Target"),
        ];
        foreach (var (icon, term) in rules)
        {
            var row = dialog.Panel.AddRect("Rule", dialog.Row(116));
            // The badge takes up the first 124 units of the row, and the term starts at 150, which
            // leaves a gap of 26.
            row.AddBadge(Place.Left(62, 0, 124, 116), icon, Palette.Parchment);
            row.AddTerm(term, Place.Fill(150, 0, 0, 0), TextStyle.OnPaper(40).Wrapped.Left);
        }

        var window = dialog.Root.Add(new LandBuilderTutorialUi());
        dialog.Panel.AddButton("Close", dialog.ButtonRow(), Plates.GreenButton)
            .WithCaption("Event.Rules.Start")
            .OnClick(window.CloseTutorial);
        return window;
    }

    public static LandBuilderRewardUi Reward(RectObject layer)
    {
        var dialog = layer.AddDialog("LandBuilderReward", "Event.Reward.Title");
        var score = dialog.AddNote(null);
        var prizes = dialog.AddShowcase(Palette.Spring).AddRow(Place.Fill(), spacing: 20);
        prizes.AddImage(Icons.CoinPile, Place.Center(0, 0, 290, 290));
        var skipit = prizes.AddImage(Icons.Ticket, Place.Center(0, 0, 250, 250)).Rect;
        // The caption is a child of the ticket, so whatever the window does to SkipitsGo takes in
        // both.
        skipit.AddText("+1", Place.Bottom(70, 40, 150, 90), TextStyle.Outlined(76));
        var coins = dialog.AddAmount();
        // The ratio tells how many times the plain claim the other button is worth, so it follows
        // when either constant changes.
        var (claim, multiply) = dialog.AddClaimButtons(LandBuilderRewardUi.AdMultiplier / LandBuilderRewardUi.PlainMultiplier);

        var window = dialog.Root.Add(new LandBuilderRewardUi
        {
            ScoreText = score,
            CoinRewardText = coins,
            SkipitsGo = skipit,
            ClaimButton = claim,
            ClaimX2Button = multiply,
        });
        // The handlers are methods of the window, so they can't be attached until it exists.
        // ClaimX2Button wraps its button, hence the extra step.
        window.ClaimButton.Clicked += window.ClaimReward;
        window.ClaimX2Button.Button.Clicked += window.ClaimX2Reward;
        return window;
    }

    /// <summary>Two tiles whose fields meet.</summary>
    private static Mesh BuildMatchingTiles() => new Shape()
        .Add(LandTileModel.Build(Land.Parse("MFMTTT")).Body, Matrix4x4.CreateTranslation(-LandTileModel.Apothem, 0, 0))
        .Add(LandTileModel.Build(Land.Parse("VVWWFV")).Body, Matrix4x4.CreateTranslation(LandTileModel.Apothem, 0, 0));
}
