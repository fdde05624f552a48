/*
 * Lays out the sheet for a tapped building and connects it to the EnvironmentUi that runs it.
 * Build creates the panel and its rows first, then passes their parts to the component, and last
 * ties the buttons to the component's methods, which need it to exist.
 */
namespace Brickvale.Content;

/// <summary>The sheet that shows the tapped building, just above the map's upgrades.</summary>
internal static class BuildingPanelLayout
{
    /// <summary>
    /// TextColumn is the middle of a column 500 wide, which therefore starts at 485 - 250 = 235,
    /// just right of the portrait, which ends at 122 + 100 = 222. The name is 450 wide, so it is
    /// centred 25 further left to start at 235 as well.
    /// </summary>
    private const float Foot = 490, Width = 760, ShortHeight = 250, FullHeight = 390, TextColumn = 485;

    private static readonly TextStyle NoteStyle = TextStyle.OnPaper(36, Palette.Faded).Left.Wrapped;

    /// <param name="effects">Holds the effect that is played in the world.</param>
    public static EnvironmentUi Build(RectObject layer, SceneObject effects)
    {
        var group = layer.AddGroup("BuildingPanel", Place.Fill());
        // The place names the panel's middle: 490 + 390 / 2 = 685 puts its lower edge exactly on
        // Foot.
        var panel = group.Rect.AddPanel(Place.Bottom(0, Foot + FullHeight / 2, Width, FullHeight));
        var portrait = panel.AddSunburst(Place.TopLeft(122, 120, 200, 196), Palette.Sky);

        // The stars take 0 to 196 of the 500 and the goods 212 to 500, which leaves a gap of 16.
        var production = panel.AddRect("Production", Place.TopLeft(TextColumn, 162, 500, 104));
        var stars = production.AddRow(Place.Left(98, 0, 196, 70), spacing: -4);
        var goods = production.AddImage(Plates.Well, Place.Right(144, 0, 288, 104)).Rect.AddRow(Place.Fill(), spacing: 6);

        // Both buttons fit side by side: 340 + 28 + 340 = 708 of 760.
        var buttons = panel.AddRow(Place.Bottom(0, 90, Width, 116), spacing: 28);
        var upgrade = buttons.AddButton("Upgrade", Place.Center(0, 0, 340, 116), Plates.GreenButton);
        var forAd = buttons.AddAdButton("UpgradeForAd", Place.Center(0, 0, 340, 116), "UI.Upgrades.Free").Button;

        // Production and EndOfChainNote cover nearly the same place, so only one of them can be
        // shown at a time.
        var ui = group.Rect.Add(new EnvironmentUi
        {
            ParentTransform = panel,
            Group = group,
            ParentMinMaxHeight = new(ShortHeight, FullHeight),
            EnvName = panel.AddText("", Place.TopLeft(TextColumn - 25, 58, 450, 72), TextStyle.OnPaper(52).Left),
            EnvIcon = portrait.AddImage(null, Place.Fill(8)),
            Stars = MapLabels.AddStarRow(stars, size: 68),
            StarSprite = Icons.Star,
            StarMaskSprite = Icons.StarEmpty,
            Production = production,
            EndOfChainNote = panel.AddTerm("Map.EndOfChain", Place.TopLeft(TextColumn, 156, 500, 110), NoteStyle).Rect,
            ResIcon = goods.AddImage(null, Place.Center(0, 0, 88, 88)),
            ResCurrentValue = goods.AddText("", Place.Center(0, 0, 46, 70), TextStyle.OnPaper(54)),
            CurToNextResArrow = goods.AddImage(Icons.ArrowRight, Place.Center(0, 0, 48, 48), Palette.Green).Rect,
            ResNextValue = goods.AddText("", Place.Center(0, 0, 46, 70), TextStyle.OnPaper(54, Palette.DeepGreen)),
            UpgradeButton = upgrade,
            UpgradeCost = upgrade.AddCaption(null),
            UpgradeForAdsButton = forAd,
            OnShowFeedback = effects.AddFeedback(new SoundStep(Sounds.Pop)),
            OnUpgradeFeedback = effects.AddFeedback(Particles.Chips(Palette.Gold, Palette.White, count: 24), new SoundStep(Sounds.Upgrade)),
        });
        upgrade.OnClick(ui.TryUpgradeEnv);
        forAd.OnClick(ui.TryUpgradeEnvForAd);
        panel.AddCloseButton().OnClick(ui.Hide);
        return ui;
    }
}
