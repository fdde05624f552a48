/*
 * Fills one UIManager with its windows by running a layout builder for each and keeping what it
 * returns. A builder gets the layer its window belongs to, or the whole UiLayers, in which case it
 * chooses for itself. Other code then reaches the windows through the manager: the tutorial, for
 * one, reads BottomMenuBarUi from UIManager.Instance. As windows are made in the order in which
 * the properties are written, moving a line can change what covers what.
 */
namespace Brickvale.Content;

/// <summary>Builds every window. Within a layer, a later one lies in front.</summary>
internal static class Windows
{
    /// <summary>
    /// The cheats flag goes only to the last builder, which runs whether it is true or false, so
    /// CheatsLayout itself has to deal with the false case.
    /// </summary>
    public static UIManager Build(UiLayers ui, bool cheats)
    {
        // One call yields two views for two properties, and an object initializer can't take a
        // pair apart, so this runs ahead of it.
        var (currencyBar, perkCounter) = CurrencyBarLayout.Build(ui.Currencies);
        // C# evaluates these assignments from top to bottom. In ui.Top, for example, the exit
        // prompt is made first, then the loading view, the lost connection banner and the cheats,
        // so that the banner still shows over the loading view. Before moving a line whose builder
        // takes all of ui, look up which layers that builder adds to.
        return new()
        {
            IAFullInventoryMessageColor = 0xFF8A7A,
            CurrenciesUi = currencyBar,
            MetaCurrencyUi = perkCounter,
            CanCompleteLevelUi = ShellLayouts.CanCompleteLevel(ui.Hud),
            ExitView = ShellLayouts.ExitPrompt(ui.Top),
            LoadingView = ShellLayouts.Loading(ui.Top),

            // The map
            MetaUpgradesUi = GrowthLayouts.Upgrades(ui.Hud),
            BoostsUi = GrowthLayouts.Boosts(ui.Hud),
            PerksUi = PerksLayout.Build(ui.Sheets),
            BottomMenuBarUi = MenuBarLayout.Build(ui.Menu),

            // Rewards and offers
            MapProgressionWithFarmsUi = RewardHudLayouts.Progression(ui),
            ResourceUnlockUi = RewardLayouts.ResourceUnlock(ui),
            HubUnlockUi = RewardLayouts.HubUnlock(ui),
            CompleteRegionRewardUi = RewardLayouts.CompleteRegion(ui),
            CompleteLevelUi = RewardLayouts.CompleteLevel(ui),
            CurrencyOfferUi = RewardHudLayouts.CurrencyOffer(ui),
            OfflineEarningOfferUi = OfflineLayouts.Offer(ui),
            OfflineEarningAdditionButtonUi = OfflineLayouts.AdditionButton(ui),
            OfflineEarningAdditionEarningUI = OfflineLayouts.Addition(ui),
            SafeOfferUi = SafeTemplates.Offer(ui),

            // The vehicle
            JoystickUi = VehicleLayouts.Joystick(ui.Hud),
            IAResourceLoad = VehicleLayouts.LoadPanel(ui.Hud),
            IAMovementTutorialUi = VehicleLayouts.MovementHint(ui.Hud),
            IdleArcadePlayerUpgradesUi = VehicleLayouts.Upgrades(ui.Sheets),
            GoldenVehicleOfferUi = VehicleLayouts.GoldenOffer(ui.Dialogs),
            GoldOfferTimerUi = VehicleLayouts.GoldTimer(ui.Hud),
            IAx2BonusUI = VehicleLayouts.X2Bonus(ui.Dialogs),

            // The yard
            AutomationUpgradeUi = YardLayouts.StationUpgrades(ui.Sheets),
            ResourceAutomationUpgradeUi = YardLayouts.BuildingUpgrades(ui.Sheets),
            CompleteOrderUi = YardLayouts.CompleteOrder(ui.Dialogs),
            CompleteBuildingUi = YardLayouts.CompleteBuilding(ui.Dialogs),
            MetaTruckProgressionUi = YardLayouts.TruckProgress(ui.Hud),
            ClaimNewTruckUi = YardLayouts.NewTruck(ui.Dialogs),

            // The land builder event
            ChangeModeButtonUi = EventHudLayouts.ModeButton(ui.Hud),
            LandBuilderEventOfferUi = EventHudLayouts.Offer(ui.Hud),
            LandBuilderProgressUi = EventHudLayouts.Progress(ui.Hud),
            RomanticConfirmTilePlacementUi = EventHudLayouts.ConfirmPlacement(ui.Hud),
            LandBuilderRotationTutorialUi = EventHudLayouts.RotationHint(ui.Hud),
            LandBuilderTutorialUi = EventDialogLayouts.Rules(ui.Dialogs),
            LandBuilderRewardUi = EventDialogLayouts.Reward(ui.Dialogs),

            // Settings and notices
            SettingsButton = SettingsLayouts.Button(ui.Hud),
            SettingsUi = SettingsLayouts.Window(ui.Dialogs),
            RateController = NoticeLayouts.RateUs(ui.Dialogs),
            LostConnectionBannerUi = NoticeLayouts.ConnectionLost(ui.Top),
            FloatingMessagesUi = NoticeLayouts.FloatingMessages(ui.Effects),
            FreezingHelperUi = Freezing.Helper(ui.Hud),
            HamsterEventButtonUi = HamsterLayouts.Button(ui.Hud),
            HamsterRewardWindowUi = HamsterLayouts.Window(ui.Dialogs),
            CheatsUi = CheatsLayout.Build(ui.Top, exists: cheats),
        };
    }
}
