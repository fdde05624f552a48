namespace Brickvale.Content;

/// <summary>
/// A paper panel under a title ribbon, filled from the top down: each piece takes the next row and the panel grows to hold it, so
/// all dialogs have the same margins, gaps and buttons.
/// </summary>
internal sealed class Dialog
{
    public const float StandardWidth = 840, WideWidth = 920;

    private const float Margin = 50, Gap = 30, UnderRibbon = 98, ButtonHeight = 136, ButtonWidth = 600, NoteLine = 56;

    private float _nextTop = UnderRibbon;

    /// <param name="titleTerm">With none, the game fills the title in.</param>
    public Dialog(RectObject root, RectObject panel, string? titleTerm)
    {
        (Root, Panel) = (root, panel);
        View = root.Add(new UIView { Panel = panel, ShowSound = Sounds.WindowOpen });
        Title = panel.AddRibbon(titleTerm, Place.Top(0, 0, panel.Size.X - 190, 132));
    }

    /// <summary>Takes the window's component.</summary>
    public RectObject Root { get; }

    public RectObject Panel { get; }

    public UIView View { get; }

    public TextLabel Title { get; }

    public float InnerWidth => Panel.Size.X - 2 * Margin;

    /// <summary>Takes the next row, from margin to margin unless it is given a width.</summary>
    public Place Row(float height, float? width = null)
    {
        var place = Place.Top(0, _nextTop + height / 2, width ?? InnerWidth, height);
        Panel.SizeDelta = Panel.SizeDelta with { Y = _nextTop + height + Margin };
        _nextTop += height + Gap;
        return place;
    }

    /// <summary>Takes a row for one button.</summary>
    public Place ButtonRow() => Row(ButtonHeight, ButtonWidth);

    /// <summary>Takes a row for two buttons. The one that gives more goes on the right.</summary>
    public (Place Left, Place Right) ButtonPair(float height = ButtonHeight)
    {
        const float Between = 32;
        var half = Row(height, (InnerWidth - Between) / 2);
        var aside = Vector2.UnitX * (half.SizeDelta.X + Between) / 2;
        return (half with { Position = half.Position - aside }, half with { Position = half.Position + aside });
    }

    public TextLabel AddNote(string? term, int lines = 1)
    {
        var note = Panel.AddText("", Row(lines * NoteLine), TextStyle.OnPaper(42).Wrapped);
        note.Term = term;
        return note;
    }

    /// <summary>A coloured recess with a turning sunburst and twinkling sparks, for the dialog's subject to stand in.</summary>
    public RectObject AddShowcase(uint rgb, float height = 390)
    {
        var stage = Panel.AddSunburst(Row(height), rgb);
        stage.AddSparkles();
        return stage;
    }

    public RectObject AddWell(float height) => Panel.AddImage(Plates.Well, Row(height)).Rect;

    /// <summary>A large golden label for what is won.</summary>
    public TextLabel AddAmount(float size = 104) => Panel.AddText("", Row(size * 1.1f), TextStyle.Outlined(size, Palette.Gold));

    /// <summary>An ad button, and under it a quiet one to turn the offer down.</summary>
    public (AdButton Accept, Button Decline) AddOffer(string acceptTerm, string declineTerm)
    {
        var accept = Panel.AddAdButton("Accept", ButtonRow(), acceptTerm);
        var decline = Panel.AddPlainButton("NoThanks", Row(92, 420), Plates.QuietButton);
        decline.Rect.AddTerm(declineTerm, Place.Fill(20, 4, 20, Plates.Lip + 2), TextStyle.OnPaper(40));
        return (accept, decline);
    }
}
