namespace Brickvale.Game;

/// <summary>
/// Everything that the game remembers about the player. It changes through the mutators, which save and then raise their event, or by
/// assigning a field and calling <see cref="Save"/>. The saved members are fields because the file layout takes them by reference;
/// their initial values are those of a new game.
/// </summary>
internal sealed partial class PlayerData
{
    private static PlayerData? _instance;

    // Settings
    public bool PrivacyAndTermsAccepted;
    public bool VibrationOn = true;
    public bool SoundOn = true;
    public bool MusicOn = true;
    public string LastChosenLanguage = "";

    // The rate-us window; its time is UTC
    public int RateUsAttempts;
    public DateTime RateUsLastTime = Clock.UtcNow;
    public bool Rated;

    // Currencies
    public BigInteger Money;
    public BigInteger PerkMoney;
    public BigInteger IdleArcadeMoney;
    public int Skipits;

    // The map
    public int TutorialStage = 1;
    public int CurrentLevelId = 1;
    public List<TileData> TileDatas = [];
    public List<RegionData> RegionDatas = [];
    public List<EnvironmentData> EnvironmentDatas = [];
    public List<PerkData> PerkDatas = [];
    public int SpeedUpgradeLevel = 1;
    public int IncomeUpgradeLevel = 1;
    public int OfflineEarningUpgradeLevel = 1;
    public int PermanentIncome;
    public bool FreeIncomeBoostUsed;
    public bool FreeSpeedBoostUsed;

    // Time away; the time of the last write is UTC
    public DateTime LastSavedTime = Clock.UtcNow;
    public int OfflineEarningMinutes;
    public int OfflineEarningMinutesAddition;

    // The map's trucks
    public List<MetaTrucksInfo> MetaTrucksInfos = [];
    public int CompletedOrdersToClaimMetaTruck;
    public int NeededOrdersToClaimMetaTruck = 1;

    // The arcade
    public List<string> IdleArcadeResourcesUnlocked = [];
    public List<IdleArcadeAreaData> IdleArcadeAreaDatas = [];
    public List<IdleArcadeUpgradeData> IdleArcadeUpgradeDatas = [];
    public List<IdleArcadeStorageData> IdleArcadeStorageDatas = [];
    public List<OrderData> OrderDatas = [];
    public List<StorageResourceData> IdleArcadePlayerInventoryData = [];
    public int CompletedOrdersCount;

    // The land builder event; its times are local, and the minimum date until first set
    public List<LandBuilderLevelInfo> LandBuilderLevelInfos = [];
    public int LandBuilderNextTileIndex;
    public int LandBuilderCurrentPoints;
    public string LandBuilderLevelId = "";
    public DateTime LandBuilderLastLevelStartTime;
    public DateTime LandBuilderLastLevelCompletionTime;
    public bool LandBuilderTutorialShown;
    public DateTime FirstLaunchTime;

    // The hamster promotion
    public float TimeSinceLastHamsterGathering;
    public int HamstersCount;
    public bool HamsterCodeShown;
    public string HamsterLastCode = "";
    public bool HamsterWasGatheredAndWaitForRegisterEvent;

    // Only carried from one save to the next
    public int LevelCount;
    public int LevelLoop;
    public int InterstitialsShown;
    public int LastRemindNotificationId;
    public int ReminderNotificationsCount;
    public Guid HamsterPlayerId;

    /// <summary>Loaded from the save file on first use, and written to it once more when the world ends.</summary>
    public static PlayerData Instance => _instance ?? Create();

    // What follows lasts for one run only, and outlasts a new game.

    public bool SettingsOpened { get; set; }

    /// <summary><see cref="LastSavedTime"/> as it was loaded: the moment from which time away is counted.</summary>
    public DateTime LastTimeBeforeStart { get; set; }

    /// <summary>When this run began, in UTC.</summary>
    public DateTime StartTime { get; set; }

    public float IdleArcadeModeEnterTime { get; set; }

    public bool HamsterIsInstanced { get; set; }

    public float LastCurrencyOfferTime { get; set; }

    /// <summary>-1 until the first offer.</summary>
    public int LastCurrencyOfferType { get; set; } = -1;

    public float LastInterstitialTime { get; set; }

    public float LastAdsTime { get; set; }

    public float SpeedBoostSeconds { get; set; }

    public float IncomeBoostSeconds { get; set; }
}
