namespace Brickvale.Content;

/// <summary>What the reward windows have in common.</summary>
internal static class RewardParts
{
    public const uint Sky = 0x62BDFB, Sunset = 0xFFA24D, Dusk = 0x5560C4, Orchid = 0xB98AF5, Spring = 0x7BD66A;

    private const float ButtonsUp = 118, ButtonHeight = 136, Margin = 50;

    private static readonly Dictionary<uint, PlateSprite> Backdrops = [];

    /// <summary>A coloured recess across a panel, with a turning sunburst and twinkling sparks, for the prize to stand in.</summary>
    public static RectObject AddShowcase(this RectObject panel, float top, float height, uint rgb)
    {
        if (!Backdrops.TryGetValue(rgb, out var backdrop))
            Backdrops[rgb] = backdrop = new(new(Color.Lerp(rgb, Palette.Ink, .25f), 34), new(rgb, 34, Top: 8));
        var stage = panel.AddImage(backdrop, Place.Top(0, top + height / 2, panel.Size.X - 2 * Margin, height)).Rect;

        var sky = stage.AddRect("Sky", Place.Fill(0, 8, 0, 0));
        sky.ClipsChildren = true;
        sky.AddRays(Place.Center(0, 0, stage.Size.X, stage.Size.X)).Color = Color.White.WithAlpha(.6f);
        stage.AddSparkles();
        return stage;
    }

    public static TextLabel AddAmount(this RectObject panel, float down, float size = 104) =>
        panel.AddText("", Place.Top(0, down, panel.Size.X - 2 * Margin, size * 1.35f), TextStyle.Outlined(size, Palette.Gold));

    public static TextLabel AddNote(this RectObject panel, string term, float down, float height = 60) =>
        panel.AddTerm(term, Place.Top(0, down, panel.Size.X - 2 * Margin, height), TextStyle.OnPaper(42).Wrapped);

    /// <summary>The place of a panel's only button.</summary>
    public static Place Alone => Place.Bottom(0, ButtonsUp, 500, ButtonHeight);

    public static Place LeftOfPair => Place.Bottom(-192, ButtonsUp, 350, ButtonHeight);

    public static Place RightOfPair => Place.Bottom(192, ButtonsUp, 350, ButtonHeight);

    public static Button AddClaimButton(this RectObject panel, Place place) =>
        panel.AddButton("Claim", place, Plates.GreenButton).WithCaption(ScriptTerms.UI_Reward_ClaimBtn);

    public static AdButton AddMultiplyButton(this RectObject panel, int multiplier) =>
        panel.AddAdButton("Multiply", RightOfPair).WithMultiplier(multiplier);

    public static T Wired<T>(this T window) where T : MoneyOfferUi
    {
        window.ClaimButton.OnClick(window.OnClaimReward);
        window.ClaimX2Button.Button.OnClick(window.OnGetX2Reward);
        return window;
    }

    /// <summary>
    /// A recess with rows of slots for buildings' pictures. Each picture that appears makes <paramref name="total"/> jump.
    /// </summary>
    public static BuildingCountUp AddCountUp(this RectObject panel, float top, int rows, int columns, TextLabel total)
    {
        const float padding = 14;
        float width = panel.Size.X - 2 * Margin, slot = (width - 2 * padding) / columns, height = rows * slot + 2 * padding;
        var well = panel.AddImage(Plates.Well, Place.Top(0, top + height / 2, width, height)).Rect;
        var icons = new List<Image>();
        for (int row = 0; row < rows; row++)
        {
            var line = well.AddRow(Place.Top(0, padding + (row + .5f) * slot, width, slot), 0);
            for (int column = 0; column < columns; column++) icons.Add(line.AddImage(null, Place.Center(0, 0, slot, slot)));
        }
        return well.Add(new BuildingCountUp
        {
            IconsList = icons,
            OnIconShowFeedback = well.AddFeedback(new SoundStep(Sounds.Coin), new ScaleStep(1.15f, total.Object) { Duration = .18f }),
        });
    }
}
