/*
 * Holds the references through which game code reaches the windows. It is filled once: required
 * makes its creator assign every window, and init forbids replacing one later. Callers take a
 * window from the shared Instance, but where GameManager has a call for it, as for settings, exit
 * and rating, the windows themselves go through that call.
 */
namespace Brickvale.Game;

/// <summary>Where every window is found. It does not know which are open; <see cref="GameManager"/> shows and hides most of them.</summary>
internal sealed class UIManager : Singleton<UIManager>
{
    /// <summary>What floats up when the vehicle can take no more.</summary>
    public string IAFullInventoryMessage => ScriptLocalization.IdleArcade_FloatingMessages_Cargo;

    public required Color IAFullInventoryMessageColor { get; init; }

    /// <summary>
    /// MoneyReward.Pay reads MoneyParticleDestination from here at the moment of payment to aim the
    /// coins.
    /// </summary>
    public required CurrenciesUi CurrenciesUi { get; init; }

    public required MetaCurrencyUi MetaCurrencyUi { get; init; }

    /// <summary>
    /// Typed as the base class, so callers reach just what UIViewWrapper offers.
    /// </summary>
    public required UIViewWrapper CanCompleteLevelUi { get; init; }

    public required ExitUi ExitView { get; init; }

    public required UIViewWrapper LoadingView { get; init; }

    public required MetaUpgradesUi MetaUpgradesUi { get; init; }

    public required BoostsUi BoostsUi { get; init; }

    public required PerksUi PerksUi { get; init; }

    public required BottomMenuBarUi BottomMenuBarUi { get; init; }

    public required MapProgressionFarmUi MapProgressionWithFarmsUi { get; init; }

    /// <summary>
    /// Its Close asks GameManager to hide it once the coins have flown, so a claimed window goes
    /// away by itself.
    /// </summary>
    public required ResourceUnlockUi ResourceUnlockUi { get; init; }

    public required HubUnlockUi HubUnlockUi { get; init; }

    public required CompleteRegionRewardUi CompleteRegionRewardUi { get; init; }

    public required CompleteLevelUi CompleteLevelUi { get; init; }

    public required CurrencyOfferUi CurrencyOfferUi { get; init; }

    public required OfflineEarningOfferUi OfflineEarningOfferUi { get; init; }

    public required OfflineEarningAdditionButtonUi OfflineEarningAdditionButtonUi { get; init; }

    public required OfflineEarningAdditionEarningUI OfflineEarningAdditionEarningUI { get; init; }

    public required SafeOfferUi SafeOfferUi { get; init; }

    public required JoystickUi JoystickUi { get; init; }

    public required IAResourceLoad IAResourceLoad { get; init; }

    public required IAMovementTutorialUi IAMovementTutorialUi { get; init; }

    public required IdleArcadePlayerUpgradesUi IdleArcadePlayerUpgradesUi { get; init; }

    public required GoldenVehicleOfferUi GoldenVehicleOfferUi { get; init; }

    public required GoldOfferTimerUi GoldOfferTimerUi { get; init; }

    public required IAx2BonusUI IAx2BonusUI { get; init; }

    public required AutomationUpgradeUi AutomationUpgradeUi { get; init; }

    public required ResourceAutomationUpgradeUi ResourceAutomationUpgradeUi { get; init; }

    public required CompleteIAOrderUi CompleteOrderUi { get; init; }

    public required CompleteBuildingUi CompleteBuildingUi { get; init; }

    public required MetaTruckProgressionUi MetaTruckProgressionUi { get; init; }

    public required ClaimNewTruckUi ClaimNewTruckUi { get; init; }

    public required ChangeModeButtonUI ChangeModeButtonUi { get; init; }

    public required LandBuilderEventOfferUi LandBuilderEventOfferUi { get; init; }

    public required LandBuilderProgressUi LandBuilderProgressUi { get; init; }

    public required RomanticConfirmTilePlacementUi RomanticConfirmTilePlacementUi { get; init; }

    public required LandBuilderRotationTutorialUi LandBuilderRotationTutorialUi { get; init; }

    public required LandBuilderTutorialUi LandBuilderTutorialUi { get; init; }

    public required LandBuilderRewardUi LandBuilderRewardUi { get; init; }

    /// <summary>
    /// Shows itself in OnStart, so it needs no first call.
    /// </summary>
    public required SettingsButton SettingsButton { get; init; }

    /// <summary>
    /// Its static setters apply sound, music and vibration without this instance.
    /// </summary>
    public required SettingsUi SettingsUi { get; init; }

    /// <summary>
    /// TryShowRateView keeps the limits on asking; ShowView skips them and still counts an attempt.
    /// </summary>
    public required RateController RateController { get; init; }

    /// <summary>
    /// Showing it sets the time scale to 0 and hiding it sets 1, so these calls stop and restart
    /// game time.
    /// </summary>
    public required ConnectionLostBannerUi LostConnectionBannerUi { get; init; }

    /// <summary>
    /// Holds one message at a time: a new call replaces the text still rising.
    /// </summary>
    public required FloatingMessagesUi FloatingMessagesUi { get; init; }

    public required FreezingHelperUi FreezingHelperUi { get; init; }

    public required HamsterEventButtonUi HamsterEventButtonUi { get; init; }

    public required HamsterRewardWindowUi HamsterRewardWindowUi { get; init; }

    /// <summary>
    /// The one window that may be null: it must still be assigned, and callers have to check it
    /// before use.
    /// </summary>
    public required CheatsUi? CheatsUi { get; init; }
}
