/*
 * Gives the raisers and the listeners of an event one shared constant in place of a string typed
 * twice. Each value is the constant's own name, taken with nameof, so renaming the constant
 * changes the string as well; X2BonusClosed is the exception, with the value "X2Bonus". Two
 * constants with equal values would name the same event, so values have to stay distinct. What an
 * event carries is written only in the comments here, not in the constant's type, so a changed
 * payload has to be changed at its raisers, its listeners and its comment together.
 */
namespace Brickvale.Game;

/// <summary>The names of the game's events on the <see cref="EventBus"/>. An event carries nothing unless it says so.</summary>
internal static class InGameEvents
{
    public const string GameStarted = nameof(GameStarted);
    /// <summary>
    /// The new mode is not passed along, so a listener has to read it for itself.
    /// </summary>
    public const string GameModeChanged = nameof(GameModeChanged);
    public const string LevelInitialized = nameof(LevelInitialized);
    /// <summary>
    /// Does not say what was completed, unlike OnRegionCompleted, which carries the region's id.
    /// </summary>
    public const string OnBiomCompleted = nameof(OnBiomCompleted);
    /// <summary>
    /// Names neither the building nor its level, unlike OnEnvironmentUnlocked, so a listener has to
    /// refresh whatever may depend on them.
    /// </summary>
    public const string OnEnvironmentUpgraded = nameof(OnEnvironmentUpgraded);
    public const string OnProducingCostRecalc = nameof(OnProducingCostRecalc);
    public const string OnYachtClicked = nameof(OnYachtClicked);
    public const string KeyArrived = nameof(KeyArrived);
    public const string FrozenObjectsChanged = nameof(FrozenObjectsChanged);
    /// <summary>
    /// Comes without an amount. PerkMoneyChanged and IdleArcadeMoneyChanged are names of their own,
    /// so listening to this one does not cover them.
    /// </summary>
    public const string OnMoneyChanged = nameof(OnMoneyChanged);
    public const string PerkMoneyChanged = nameof(PerkMoneyChanged);
    public const string PerkLevelChanged = nameof(PerkLevelChanged);
    public const string SkipitsCountChanged = nameof(SkipitsCountChanged);
    public const string AdditionalOfflineEarningTimeChanged = nameof(AdditionalOfflineEarningTimeChanged);
    public const string IdleArcadeMoneyChanged = nameof(IdleArcadeMoneyChanged);
    /// <summary>
    /// Does not tell which upgrade it was, unlike OnMetaUpgrade, which carries the type.
    /// </summary>
    public const string IdleArcadeUpgrade = nameof(IdleArcadeUpgrade);
    public const string IdleArcadePlayerResourceChanged = nameof(IdleArcadePlayerResourceChanged);
    public const string IAOrderCompleted = nameof(IAOrderCompleted);
    public const string OnCompleteOrdersCountForMetaTruckChanged = nameof(OnCompleteOrdersCountForMetaTruckChanged);
    public const string PerksUiOpenClose = nameof(PerksUiOpenClose);
    public const string OnLandBuilderTilePlaced = nameof(OnLandBuilderTilePlaced);
    public const string OnLandBuilderPointsChanged = nameof(OnLandBuilderPointsChanged);
    public const string OnLangChanged = nameof(OnLangChanged);

    /// <summary>Carries (int regionId, HexCoordinates coordinates, bool force).</summary>
    public const string OnTileOpened = nameof(OnTileOpened);

    /// <summary>Carries (int regionId, bool force).</summary>
    public const string OnRegionOpen = nameof(OnRegionOpen);

    /// <summary>Carries (List&lt;int&gt; regionIds).</summary>
    public const string CanOpenRegion = nameof(CanOpenRegion);

    /// <summary>Carries (int regionId).</summary>
    public const string OnRegionCompleted = nameof(OnRegionCompleted);

    /// <summary>Carries (int tick).</summary>
    public const string OnEnvironmentTick = nameof(OnEnvironmentTick);

    /// <summary>Carries (string environmentId, int level).</summary>
    public const string OnEnvironmentUnlocked = nameof(OnEnvironmentUnlocked);

    /// <summary>Carries (MetaUpgradeType).</summary>
    public const string OnMetaUpgrade = nameof(OnMetaUpgrade);

    /// <summary>Carries (string areaId).</summary>
    public const string IdleArcadeAreaChanged = nameof(IdleArcadeAreaChanged);

    /// <summary>Carries (string areaId).</summary>
    public const string IANeedOrderCompleteEvent = nameof(IANeedOrderCompleteEvent);

    /// <summary>Carries (string areaId).</summary>
    public const string IATryCompleteBuildingAfterAd = nameof(IATryCompleteBuildingAfterAd);

    /// <summary>Carries (bool accepted).</summary>
    public const string CompleteOrderOfferWasClosed = nameof(CompleteOrderOfferWasClosed);

    /// <summary>Carries (bool accepted).</summary>
    public const string X2BonusClosed = "X2Bonus";

    /// <summary>Carries (int newStage).</summary>
    public const string TutorialStageCompleted = nameof(TutorialStageCompleted);
}
