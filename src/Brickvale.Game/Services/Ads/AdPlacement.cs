/*
 * Gives each ad placement the text under which it is requested and reported. For a rewarded ad the
 * same text makes a round trip: RewardedAdExchange keeps it, AppLovinManager sends it back with
 * the reward, and the exchange pays only if the two are equal. Values must therefore stay
 * distinct, or a window that is asking could take a reward meant for another.
 */
namespace Brickvale.Game;

/// <summary>The places where ads are shown. Reports are keyed by these values, so even a misspelt one stays as it is.</summary>
internal static class AdPlacement
{
    /// <summary>
    /// The interstitial code reports availability, starts, clicks and watches under this one value.
    /// </summary>
    public const string Interstitial = "in_game";
    public const string MainBanner = "main_banner";
    public const string RewardOfflineEarning = "offline_earning";
    /// <summary>
    /// Begins with the value above, yet the two don't mix, since the exchange compares whole texts.
    /// </summary>
    public const string OfflineEarningAdditionTime = "offline_earning_addition";
    public const string RewardUnlockResource = "unlock_resource";
    public const string RewardMetaSpeedUpgrade = "meta_speed_upgrade";
    public const string RewardMetaIncomeUpgrade = "meta_income_upgrade";
    public const string RewardMetaOfflineEarningUpgrade = "meta_offline_earning_upgrade";
    public const string AddSpeedBoost = "add_speed_boost";
    public const string AddIncomeBoost = "add_income_boost";
    public const string RewardSafeBalloon = "reward_safe_balloon";
    /// <summary>
    /// Requested by EnvironmentUi, whose reward handler then upgrades the building for free.
    /// </summary>
    public const string RewardUpgradeEnvironment = "reward_environment_upgrade";
    public const string RewardCurrencyOfferMoney = "reward_currency_offer_money";
    public const string RewardCurrencyOfferIdleArcadeMoney = "reward_currency_offer_idlearcade";
    public const string RewardCurrencyOfferPerkMoney = "reward_currency_offer_perk";
    public const string CompleteOrder = "reward_complete_order";
    public const string CompleteBuilding = "reward_complete_building";
    public const string PlayerUpgradeSpeed = "reward_player_upgrade_speed";
    public const string PlayerUpgradeStore = "reward_player_upgrade_store";
    public const string PlayerUpgradePower = "reward_player_upgrade_power";
    public const string AutomationUpgradeSpeed = "reward_automation_upgrade_speed";
    public const string AutomationUpgradeStore = "reward_automation_upgrade_store";
    public const string AutomationUpgradeTime = "reward_automation_upgrade_time";
    public const string GoldenVehicleOffer = "reward_golde_vehicle_offer";
    public const string x2MoneyBonus = "reward_money_bonus_x2";
    public const string LbeCompleteReward = "lbe_complete_reward";
}
