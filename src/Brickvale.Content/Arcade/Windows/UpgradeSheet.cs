namespace Brickvale.Content;

/// <summary>The layout that the arcade's upgrade windows share: a sheet above the menu bar, with a card for each upgrade.</summary>
internal sealed class UpgradeSheet
{
    private const float CardWidth = 300, CardHeight = 390, Gap = 22, Height = 510, AboveBottom = 196, DueWidth = 132, DueHeight = 52;

    // The sheet tints the face green or grey, so the outline and the gloss are plates of their own.
    private static readonly PlateSprite Outline = new(Plates.GreenButton.Layers[0]), Gloss = new(Plates.GreenButton.Layers[^1]);
    private static readonly PlateSprite Face = new([.. Plates.Raised(Palette.White).Layers.Skip(1)]);

    private readonly RectObject _cards;

    public UpgradeSheet(RectObject layer, string name, string titleTerm, int cards)
    {
        float width = Math.Max(740, cards * (CardWidth + Gap) + Gap + 10);
        Root = layer.AddWindow(name, Place.Bottom(0, AboveBottom + Height / 2, width, Height), pops: true);
        var panel = Root.AddPanel(Place.Fill());
        panel.AddRibbon(titleTerm, Place.Top(0, 0, 520, 104));
        _cards = panel.AddRow(Place.Bottom(0, 42 + CardHeight / 2, width, CardHeight), Gap);
        panel.AddCloseButton().OnClick(() => Root.Get<ArcadeUpgradesUi>()!.CloseView());
        Bought = panel.AddConfetti(Place.Center(0, 0, 0, 0), Sounds.Upgrade);
        Refused = Root.AddFeedback(new SoundStep(Sounds.Refusal), new ScaleStep(.97f, panel) { Duration = .18f });
    }

    /// <summary>Takes the window's component.</summary>
    public RectObject Root { get; }

    public FeedbackPlayer Bought { get; }

    public FeedbackPlayer Refused { get; }

    /// <summary>Stands before each price, on a sheet whose prices are bare numbers.</summary>
    public Sprite? PriceIcon { get; init; }

    /// <summary>Adds a card whose buttons are named "Buy" and "Ad", each followed by <paramref name="name"/>.</summary>
    public ArcadeUpgradeRow AddCard(string name, string term, Sprite icon, uint backdrop)
    {
        var card = _cards.AddImage(Plates.Well, Place.Center(0, 0, CardWidth, CardHeight)).Rect;
        card.AddTerm(term, Place.Top(0, 42, CardWidth - 30, 54), TextStyle.OnPaper(40));
        var stage = card.AddSunburst(Place.Top(0, 156, CardWidth - 32, 164), backdrop);
        stage.AddImage(icon, Place.Center(0, 8, 124, 124));
        var level = stage.AddImage(Plates.Capsule, Place.Bottom(0, 2, 190, 48), Palette.Ink).Rect;

        var place = Place.Bottom(0, 66, CardWidth - 44, 96);
        var buy = card.AddPlainButton($"Buy{name}", place, Outline);
        var face = buy.Rect.AddImage(Face, Place.Fill());
        buy.Rect.AddImage(Gloss, Place.Fill());
        if (PriceIcon is not null) buy.Rect.AddImage(PriceIcon, Place.Left(52, Plates.Lip / 2, 64, 64));
        // A tag in the picture's corner; the centre lies half its size inside, so that it stays on the card.
        var due = stage.AddPill(Icons.Cash, Place.TopRight(DueWidth / 2 + 6, DueHeight / 2 + 6, DueWidth, DueHeight));
        return new()
        {
            LevelText = level.AddText("", Place.Fill(12, 0, 12, 0), TextStyle.OnPaper(34, Palette.Gold)),
            CostText = buy.Rect.AddText("", Place.Fill(PriceIcon is null ? 14 : 80, 2, 14, Plates.Lip + 2), TextStyle.Outlined(52)),
            ButtonBackground = face,
            Button = buy,
            AdButton = card.AddAdButton($"Ad{name}", place, ScriptTerms.UI_Upgrades_Free).Button,
            ButtonEnableColor = Palette.Green,
            ButtonDisableColor = Palette.Grey,
            Due = due.Root,
            DueText = due.Text,
        };
    }
}
