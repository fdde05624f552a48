namespace Brickvale.Content;

/// <summary>The managers of the map, with their tuning and their effects.</summary>
internal static class MapManagers
{
    private static readonly Material Thread = new() { Primary = 0xFFFAEC, Unlit = true };
    private static readonly Material Casing = new() { Primary = 0xC98F45, Unlit = true };

    /// <summary>Also what the boost buttons are captioned with.</summary>
    public static readonly GameplaySettings Settings = new()
    {
        // With more ticks a building's interval snaps to whole cycles, and most speed upgrades would change nothing.
        TicksPerMinute = 1,

        // A finished level adds 2.2 times its promised income, which is then paid once per this time.
        ResourcePathTime = 2.2f,
        ResourceInitialHeight = .55f,
        ResourceJumpHeight = .42f,
        ResourcePathVerticalCurve = t => Ease.Arc(t * 3 % 1),
        ResourcePathScaleCurve = Ease.Through((0, 0), (.14f, 1), (.9f, 1), (1, .2f)),
        ResourcePathMaxScale = new(1.45f),

        // Tokens sway rather than spin, since some have only a front.
        ResourcePathRotation = new(0, 20, 12),
        ResourcePathRotationXCurve = t => MathF.Sin(t * 3 * MathF.PI),
        IncomeMultiplierWhileBoost = 3,
        MinMaxTilesToPassForVehicles = new(8, 16),
    };

    public static void Build(SceneObject root, UiLayers ui)
    {
        var effects = root.AddChild("MapEffects");
        var chips = Particles.Chips(Color.White, Color.White, count: 16);
        var pickups = new TilePickups(effects);

        root.AddOnChild(new ResourcesManager { ResourceInfos = Buildings.Goods });
        root.AddOnChild(Freezing.Manager());
        root.AddOnChild(new GameplayManager
        {
            GameplaySettings = Settings,
            InitialMoney = 30,

            // Any richer, and coins would outearn the buildings, whose upgrades would then be pointless.
            RandomRewardRatio = .2f,
            RewardCreationTime = 12,

            TimeBetweenInterstitial = 300,
            TimeSinceLastAds = 120,
            DisabledTileMaterials = [Locked(0xB5CEE6), Locked(0xBFCBE9), Locked(0xB0D2E2)],
            DisabledCountryTileMaterial = Locked(0xD3E4F4),
            EnvironmentUi = BuildingPanelLayout.Build(ui.Sheets, effects),

            // The lines cross the roads, but pass under the buildings' plinths.
            ConnectionPrefab = Connection,
            ConnectionLineHeight = Props.YardHeight - .015f,
            LineCreationCurve = Ease.InOutSine,
            OnComoleteConnectionFeedback = effects.AddFeedback(Particles.Dust(Palette.White, .6f), new SoundStep(Sounds.Connect)),

            RewardPrefab = pickups.Coin,
            GemRewardPrefab = pickups.Gem,
            HamsterReward = pickups.Hamster,

            FloatingSafePrefab = SafeTemplates.Plain,
            FloatingAdSafePrefab = SafeTemplates.WithOffer,

            OnTileOpenPs = chips,
            OnTileOpenFeedback = effects.AddFeedback(chips, new SoundStep(Sounds.TileFlip)),
            OnRegionCompletedFeedback =
                effects.AddFeedback(Particles.Chips(Palette.Gold, Palette.White, count: 44, scale: 1.5f), new SoundStep(Sounds.Build)),
            OnResourceProduceFeedback = effects.AddFeedback(new ScaleStep(1.2f) { Curve = Ease.Through((0, 0), (.35f, .5f), (1, 0)) }),
            OnProducingTileFeedback = effects.AddFeedback(new FloatingTextStep(
                MapLabels.AddFloatingTexts(effects, Palette.Gold, height: .46f),
                MapLabels.AddFloatingTexts(effects, Palette.Mint, height: .6f))),
        });
    }

    private static Material Locked(Color top) => new() { Primary = top, Secondary = Color.Lerp(top, Palette.Ink, .3f) };

    private static Connection Connection()
    {
        var root = new SceneObject("Connection");
        return root.Add(new Connection
        {
            LineRenderer = root.Add(new LineRenderer { Width = .075f, Material = Thread }),
            Casing = root.Add(new LineRenderer { Width = .125f, Material = Casing }),
        });
    }
}
