namespace Brickvale.Content;

/// <summary>The small signs and buttons that stand in the map's world, facing its camera. Places are relative to the parent.</summary>
internal static class MapLabels
{
    /// <summary>
    /// The order of the labels, back to front: the stars, the amounts that rise from buildings, and the prices and signs. An amount
    /// rises behind a price, which stays readable, rather than across it.
    /// </summary>
    private const int RisingOrder = 1, PriceOrder = 2;

    /// <summary>A tile's price, hidden until the tile is for sale. With a building it is a tag at the building's foot.</summary>
    public static Canvas AddPrice(SceneObject tile, bool hasBuilding)
    {
        var root = tile.AddWorldCanvas("Price", new(0, 0, hasBuilding ? -.58f : -.06f), new(180, 130));
        root.Get<Canvas>()!.SortingOrder = PriceOrder;
        root.SetActive(false);
        if (hasBuilding) root.AddImage(Plates.Pill, Place.Center(0, 0, 170, 58));
        else root.AddImage(Icons.Coin, Place.Center(0, 30, 60, 60));
        root.Add(new HexTileUi
        {
            CostUi = hasBuilding
                ? root.AddText("", Place.Center(0, 0, 154, 54), TextStyle.Outlined(40))
                : root.AddText("", Place.Center(0, -26, 160, 56), TextStyle.Outlined(46)),
            TextPattern = hasBuilding ? "<sprite name=\"CoinIcon_BlackOutline\">{0}" : "{0}",
            DisabledColor = 0xFF9C8F,
        });
        return root.Get<Canvas>()!;
    }

    /// <summary>The level stars of the building on a tile.</summary>
    public static EnvironmentLevelUi AddStars(SceneObject tile)
    {
        var root = tile.AddWorldCanvas("Stars", new(0, 0, -.74f), new(120, 40));
        root.SetActive(false);
        var row = root.AddRow(Place.Fill(), spacing: -6);
        return root.Add(new EnvironmentLevelUi
        {
            Stars = [.. AddStarRow(row, size: 38).Select(star => star.Rect)],
        });
    }

    /// <summary>One star for each level that a building can reach.</summary>
    public static Image[] AddStarRow(RectObject row, float size) =>
        [.. Enumerable.Range(0, EnvironmentBase.MaxProducingLevel).Select(_ => row.AddImage(Icons.Star, Place.Center(0, 0, size, size)))];

    /// <summary>The button that opens a region. It belongs below the region's <see cref="Border"/>.</summary>
    public static RegionOpenUi AddRegionButton(SceneObject border, Vector3 at)
    {
        var root = Sign(border, "RegionButton", at);
        var ui = root.Add(new RegionOpenUi { CanvasGroup = root.Add(new CanvasGroup()) });
        AddCallToAction(root, "Open", Plates.GreenButton, "Map.OpenRegion", Icons.Flag).OnClick(ui.OnOpenRegion).Sound = Sounds.Whoosh;
        return ui;
    }

    public static CountryOpenUi AddCountryButton(SceneObject parent, Vector3 at)
    {
        var root = Sign(parent, "CountryButton", at);
        var button = root.AddPlainButton("Open", Place.Center(0, 0, 400, 200), Plates.GreyButton);
        button.Sound = Sounds.Fanfare;
        button.Rect.AddTerm("Map.OpenCountry", Place.Top(0, 50, 360, 64), TextStyle.Outlined(48));
        var ui = root.Add(new CountryOpenUi
        {
            EnabledSprite = Plates.GreenButton,
            DisabledSprite = Plates.GreyButton,
            Text = button.Rect.AddText("", Place.Bottom(0, 70, 360, 84), TextStyle.Outlined(68)),
            UiButton = button,
            ButtonImage = button.Face,
        });
        button.OnClick(ui.OnOpenClick);
        return ui;
    }

    /// <summary>The button over a yacht, to be its <see cref="TravelYacht.Ui"/>. It works the yacht on or above the parent.</summary>
    public static SceneObject AddYachtButton(SceneObject yacht, Vector3 at, bool restartsGame)
    {
        var root = Sign(yacht, "YachtButton", at);
        AddCallToAction(root, "Sail", Plates.BlueButton, restartsGame ? "Map.Restart" : "Map.Sail", Icons.Yacht).OnClick(Board);

        // The notice says to tap the yacht, so its hull is a button too.
        root.AddPlainButton("Hull", Place.Center(0, -200, 420, 260)).OnClick(Board);
        if (restartsGame) root.AddTerm("Map.RestartNote", Place.Center(0, 112, 620, 64), TextStyle.Outlined(40));
        return root;

        void Board() => root.GetInParents<TravelYacht>()!.GoToNextLevel();
    }

    /// <param name="height">The height of the letters in the world.</param>
    public static FloatingTexts AddFloatingTexts(SceneObject parent, uint rgb, float height)
    {
        // The size and indent tags of the income text are written for letters of about this size.
        const float FontSize = 2.2f;
        var canvas = parent.AddWorldCanvas("FloatingTexts", default, default, unitsPerMetre: FontSize / height);
        canvas.Get<Canvas>()!.SortingOrder = RisingOrder;
        return canvas.Add(new FloatingTexts
        {
            AddLabel = () => canvas.AddText("", Place.Center(0, 0, FontSize * 8, FontSize * 2), TextStyle.Outlined(FontSize, rgb)),
            Rise = canvas.Up * .6f,
        });
    }

    private static RectObject Sign(SceneObject parent, string name, Vector3 at)
    {
        var root = parent.AddWorldCanvas(name, at, new(440, 220));
        root.Get<Canvas>()!.SortingOrder = PriceOrder;
        return root;
    }

    private static Button AddCallToAction(RectObject sign, string name, Sprite plate, string term, Sprite icon) =>
        sign.AddRect("Pulse", Place.Fill()).Pulsing(.04f).AddButton(name, Place.Center(0, 0, 390, 132), plate).WithCaption(term, icon);
}
