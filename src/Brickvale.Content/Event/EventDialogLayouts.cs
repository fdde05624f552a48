namespace Brickvale.Content;

/// <summary>The land builder's rules card and its reward window.</summary>
internal static class EventDialogLayouts
{
    private static readonly ModelSprite MatchingTiles = new(BuildMatchingTiles) { Pitch = EventManagers.CameraPitch };

    public static LandBuilderTutorialUi Rules(RectObject layer)
    {
        var dialog = layer.AddDialog("LandBuilderTutorial", "Event.Title", height: 1330, width: 900);
        var picture = dialog.Panel.AddImage(Plates.Raised(Lagoon.Deep), Place.Top(0, 310, 800, 400)).Rect;
        picture.AddImage(MatchingTiles, Place.Center(0, 10, 660, 660));
        picture.AddImage(Icons.Coin, Place.Center(0, 20, 100, 100)).Rect.Pulsing();
        picture.AddText("+1", Place.Center(0, 125, 160, 80), TextStyle.Outlined(64, Palette.Gold));

        (Sprite Icon, string Term)[] rules =
        [
            (Icons.Hand, "Event.Rules.Place"),
            (Icons.Coin, "Event.Rules.Match"),
            (EventTiles.Portrait("castle"), "Event.Rules.Rainbow"),
            (Icons.Ticket, "Event.Rules.Target"),
        ];
        foreach (var (i, (icon, term)) in rules.Index())
        {
            var row = dialog.Panel.AddRect("Rule", Place.Top(0, 610 + i * 140, 800, 130));
            row.AddImage(icon, Place.Left(60, 0, 112, 112));
            row.AddTerm(term, Place.Fill(145, 0, 0, 0), TextStyle.OnPaper(40).Wrapped.Left);
        }

        var window = dialog.Root.Add(new LandBuilderTutorialUi());
        dialog.Panel.AddButton("Close", Place.Bottom(0, 125, 460, 140), Plates.GreenButton)
            .WithCaption("Event.Rules.Start")
            .OnClick(window.CloseTutorial);
        return window;
    }

    public static LandBuilderRewardUi Reward(RectObject layer)
    {
        var dialog = layer.AddDialog("LandBuilderReward", "Event.Reward.Title", height: 1080);
        var panel = dialog.Panel;
        var well = panel.AddImage(Plates.Well, Place.Top(0, 440, 740, 480)).Rect;
        well.AddRays(Place.Center(0, 40, 400, 400));
        var prizes = well.AddRow(Place.Center(0, 55, 700, 300), spacing: 20);
        prizes.AddImage(Icons.CoinPile, Place.Center(0, 0, 290, 290));
        var skipit = prizes.AddImage(Icons.Ticket, Place.Center(0, 0, 250, 250)).Rect;
        skipit.AddText("+1", Place.Bottom(70, 40, 150, 90), TextStyle.Outlined(76));

        var window = dialog.Root.Add(new LandBuilderRewardUi
        {
            ScoreText = panel.AddText("", Place.Top(0, 138, 740, 70), TextStyle.OnPaper(50)),
            CoinRewardText = well.AddText("", Place.Bottom(0, 80, 680, 110), TextStyle.Outlined(88, Palette.Gold)),
            SkipitsGo = skipit,
            ClaimButton = panel.AddButton("Claim", Place.Bottom(0, 120, 560, 130), Plates.GreenButton)
                .WithCaption(ScriptTerms.UI_Reward_ClaimBtn),
            ClaimX2Button = panel.AddAdButton("ClaimX2", Place.Bottom(0, 290, 560, 150))
                .WithMultiplier(LandBuilderRewardUi.AdMultiplier / LandBuilderRewardUi.PlainMultiplier),
        });
        window.ClaimButton.Clicked += window.ClaimReward;
        window.ClaimX2Button.Button.Clicked += window.ClaimX2Reward;
        return window;
    }

    /// <summary>Two tiles whose fields meet.</summary>
    private static Mesh BuildMatchingTiles() => new Shape()
        .Add(LandTileModel.Build(Land.Parse("MFMTTT")).Body, Matrix4x4.CreateTranslation(-LandTileModel.Apothem, 0, 0))
        .Add(LandTileModel.Build(Land.Parse("VVWWFV")).Body, Matrix4x4.CreateTranslation(LandTileModel.Apothem, 0, 0));
}
