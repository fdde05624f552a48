/*
 * Holds the table of rewarded ad offers that the theories of AdOfferTests run through. Each row
 * starts a game in the state its offer needs, then opens the offer and returns the button, a
 * reader of what the reward raises, and the gain of one reward. The theories read the holding
 * before the press and divide its growth by the gain afterwards. Rows of the same pattern come
 * from the factory methods below the table. A row is looked up by window and placement together,
 * so that pair must be unique, while either one alone may repeat.
 */
using static Brickvale.Game.CurrencyOfferUi;
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed partial class AdOfferTests
{
    /// <summary>So large that the map's own income is lost in it.</summary>
    private const int Prize = 10_000_000;

    // Placements are spelt out, since reports are keyed by them.
    private static readonly Row[] Offers =
    [
        new(nameof(ResourceUnlockUi), "unlock_resource", NewGame, _ =>
        {
            // The gain is ten times the prize, so the plain prize alone would read as .1 and fail
            // both as no payment and as one. The default drift of .01 leaves room for 1,000,000 of
            // other income.
            GameManager.Instance.ShowUnlockResourcesUi(Icons.Home, Icons.Crate, "Barn", Prize, 1, 5);
            return new(Ui.ResourceUnlockUi.ClaimX2Button.Button, () => Player.Money, 10 * Prize);
        }),
        new(nameof(HubUnlockUi), "unlock_resource", NewGame, _ =>
        {
            GameManager.Instance.ShowHubUnlockUi(1, Icons.Home, Icons.Crate, "Farmhouse", Prize, 1, 5);
            return new(Ui.HubUnlockUi.ClaimX2Button.Button, () => Player.Money, 10 * Prize);
        }),
        new(nameof(OfflineEarningOfferUi), "offline_earning", NewGame, run =>
        {
            // The level must be set before the restart, which plays two hours of absence and so
            // brings up the window with its reward.
            Player.OfflineEarningUpgradeLevel = BalanceManager.Instance.GetMaxUpgradeMetaLevel(MetaUpgradeType.OfflineEarning);
            run.Restart(away: TimeSpan.FromHours(2));
            var window = Ui.OfflineEarningOfferUi;
            // The cast comes before the multiplication, so the product is made in BigInteger.
            return new(window.ClaimX2Button.Button, () => Player.Money, 3 * (BigInteger)window.Reward);
        }),
        new(nameof(OfflineEarningAdditionEarningUI), "offline_earning_addition", NewGame, _ =>
        {
            GameManager.Instance.ShowOfflineEarningAdditionUi();
            // One reward adds 360 minutes, which is six hours.
            return new(Ui.OfflineEarningAdditionEarningUI.ClaimButton, () => Player.OfflineEarningMinutesAddition, 360);
        }),
        new(nameof(SafeOfferUi), "reward_safe_balloon", WithDearTiles, run =>
        {
            run.TapSafe(run.SummonSafe(withAdOffer: true));
            return InTilePrices(Ui.SafeOfferUi.ClaimBigRewardButton, 10);
        }),
        new(nameof(EnvironmentUi), "reward_environment_upgrade", () => TestIsle.Start(arrange: player => player.Money = 1), run =>
        {
            var building = TestIsle.BuildingOn(TestIsle.Field);
            // The holding is a level, so the gain is 1. As the button goes on to the next level
            // after paying, the double click spends two skipits here.
            return new(run.OpenPanel(building).UpgradeForAdsButton, () => building.GetEnvironmentLevel(), 1) { Repeats = true };
        }),
        CurrencyOffer("reward_currency_offer_money", CurrencyOfferRewardType.Money, () => Player.Money),
        CurrencyOffer("reward_currency_offer_idlearcade", CurrencyOfferRewardType.IdleArcade, () => Player.IdleArcadeMoney),
        CurrencyOffer("reward_currency_offer_perk", CurrencyOfferRewardType.Perk, () => Player.PerkMoney),
        MetaUpgrade("meta_speed_upgrade", card: 0, () => Player.SpeedUpgradeLevel),
        MetaUpgrade("meta_income_upgrade", card: 1, () => Player.IncomeUpgradeLevel),
        MetaUpgrade("meta_offline_earning_upgrade", card: 2, () => Player.OfflineEarningUpgradeLevel),
        Boost("add_speed_boost", () => Ui.BoostsUi.Speed, () => Player.SpeedBoostSeconds),
        Boost("add_income_boost", () => Ui.BoostsUi.Income, () => Player.IncomeBoostSeconds),

        VehicleUpgrade("reward_player_upgrade_speed", sheet => sheet.SpeedRow, "speed"),
        VehicleUpgrade("reward_player_upgrade_store", sheet => sheet.StoreRow, "store"),
        VehicleUpgrade("reward_player_upgrade_power", sheet => sheet.PowerRow, "power"),
        StationUpgrade("reward_automation_upgrade_speed", () => Ui.AutomationUpgradeUi.SpeedRow, "speed"),
        StationUpgrade("reward_automation_upgrade_store", () => Ui.AutomationUpgradeUi.StoreRow, "store"),
        WorkshopUpgrade("reward_automation_upgrade_time", () => Ui.ResourceAutomationUpgradeUi.TimeRow, "time"),
        WorkshopUpgrade("reward_automation_upgrade_store", () => Ui.ResourceAutomationUpgradeUi.StoreRow, "store"),
        new(nameof(CompleteBuildingUi), "reward_complete_building", () => Start(player => player.WithKeysFor("bakery_1")), run =>
        {
            var area = Area("bakery_1");
            // Adds one coin less than the price, so that BuildArea leaves the area unfinished and
            // the ad has something to complete.
            Player.AddIdleArcadeMoney(area.GetMoneyToBuild() - 1);
            run.InArcade().BuildArea(area.AreaId);
            // Turns the finished state into 0 or 1, so that completion counts as a gain of 1.
            return new(Ui.CompleteBuildingUi.AcceptButton.Button, () => area.IsBuilt() ? 1 : 0, 1);
        }),
        new(nameof(OrderUi), "reward_complete_order", WithAnOrder, run =>
        {
            // Stops at 1.8 times the offset from bay to pad, thus beyond the pad, before waiting
            // for the order whose own button is pressed.
            run.InArcade().DriveTo(Site(ArcadePlan.Bays[0] + ArcadePlan.BayToPad * 1.8f));
            return FillsTheOrder(run.WaitForOrder().Object.GetInChildren<OrderUi>()!.CompleteOrderForAdButton);
        }),
        new(nameof(CompleteIAOrderUi), "reward_complete_order", WithAnOrder, run =>
        {
            // Opens the separate window for the same kind of order directly by area. Both rows
            // share a placement, and the window's name keeps them apart.
            GameManager.Instance.ShowCompleteOrderOffer(run.InArcade().WaitForOrder().AreaId);
            return FillsTheOrder(Ui.CompleteOrderUi.AcceptButton.Button);
        }),
        new(nameof(GoldenVehicleOfferUi), "reward_golde_vehicle_offer", () => ArcadeRun.Start(), _ =>
        {
            GameManager.Instance.ShowGoldenVehicleOffer();
            // The timer is already running down while the theory waits. A reading of 28 gives 28 /
            // 30 = .93, which the drift of .1 accepts.
            return new(Ui.GoldenVehicleOfferUi.AcceptButton.Button, () => (int)ArcadeRun.Manager.GoldenVehicleTimer, 30) { Drift = .1 };
        }),
        new(nameof(IAx2BonusUI), "reward_money_bonus_x2", WithAPile, run =>
        {
            run.SwitchToArcade();
            // The bonus has to be on show before the vehicle reaches the money, since driving
            // there is what opens the window.
            run.WaitUntil(() => Yard.X2BonusVisual.IsActive, timeout: 120);
            run.DriveTo(Yard.MoneyChildTrigger.Position);
            // Counts the pile and the player's money together, because collecting moves coins from
            // one to the other and must not look like a reward. The gain of 11 is the pile that
            // WithAPile sets up.
            return new(Ui.IAx2BonusUI.AcceptButton.Button, () => Yard.PileSize + Player.IdleArcadeMoney, 11) { SecondsToPay = 6 };
        }),

        new(nameof(LandBuilderRewardUi), "lbe_complete_reward", WithDearTiles, run =>
        {
            var level = EventSchedule.Scheduler.Events[0].Levels[0];
            // With the first tile placed and the next index equal to the length of the list, no
            // tile is left to place, so entering leads to the reward window.
            Player.PlaceLandBuilderTile(default, level.FirstTile.TileId, 0);
            (Player.LandBuilderNextTileIndex, Player.LandBuilderTutorialShown) = (level.TileList.Count, true);
            run.EnterLandBuilder();
            return InTilePrices(Ui.LandBuilderRewardUi.ClaimX2Button, 15);
        }),
    ];

    private static GameRun NewGame() => Start();

    /// <summary>Keys from elsewhere raise the price of a tile but not the map's income.</summary>
    private static GameRun WithDearTiles() => Start(player => GiveLandBuilderKeys(player, 15));

    private static GameRun WithAnOrder() => Start(player => player.WithKeys(4).WithOrder(1, ("wood", 8, 3)));

    /// <summary>
    /// The amount must match the gain in the row of IAx2BonusUI.
    /// </summary>
    private static GameRun WithAPile() => Start(player => player.SetResourceToStorage("money_storage", "money", 11));

    /// <summary>
    /// Reads the tile price while the offer is being made, so the expected sum is fixed before the
    /// reward arrives. For ten prices the drift of .05 allows half a tile price of other income.
    /// </summary>
    private static Offer InTilePrices(AdButton button, int prices) =>
        new(button.Button, () => Player.Money, prices * (BigInteger)Gameplay.GetTileCost()) { SecondsToPay = 3, Drift = .05 };

    /// <summary>
    /// The payment shows in the yard's pile and not in the player's balance, and has 6 seconds to
    /// arrive.
    /// </summary>
    private static Offer FillsTheOrder(Button button) => new(button, () => Yard.PileSize, 8) { SecondsToPay = 6 };

    /// <summary>
    /// The placement only names the row and the expected report. The window gets just the type and
    /// has to arrive at the same placement from it.
    /// </summary>
    private static Row CurrencyOffer(string placement, CurrencyOfferRewardType type, Func<BigInteger> holding) =>
        new(nameof(CurrencyOfferUi), placement, NewGame, _ =>
        {
            Ui.CurrencyOfferUi.ShowView(type, Prize, showTime: 5);
            return new(ButtonOf(Ui.CurrencyOfferUi, "Offer"), holding, Prize);
        });

    /// <summary>
    /// The card is the index of the upgrade in the window, and the level must be read from the same
    /// upgrade, or the payment would go unseen.
    /// </summary>
    private static Row MetaUpgrade(string placement, int card, Func<int> level) => new(
        nameof(MetaUpgradesUi),
        placement,
        () => Start(player => player.WithKeys(2).UnlockRegion(1, 2)),
        _ =>
        {
            // Puts all three upgrades on the same level. UpdateInfo has to follow, so that the
            // cards show the levels just set.
            Player.SpeedUpgradeLevel = Player.IncomeUpgradeLevel = Player.OfflineEarningUpgradeLevel = 20;
            Ui.MetaUpgradesUi.UpdateInfo();
            // The extra lambda is needed because a Func of int does not convert to a Func of
            // BigInteger, while the int it returns does.
            return new(Ui.MetaUpgradesUi.Cards[card].Button, () => level(), 1) { Repeats = true };
        });

    /// <summary>
    /// The slot comes as a function because the table is built once, while the window belongs to
    /// the game that each test starts.
    /// </summary>
    private static Row Boost(string placement, Func<BoostSlot> slot, Func<float> secondsLeft) =>
        new(nameof(BoostsUi), placement, () => Start(_ => SaveProgress(1, 5)), run =>
        {
            // With the free boosts marked as used, the button has only the ad to offer.
            Player.FreeSpeedBoostUsed = Player.FreeIncomeBoostUsed = true;
            run.SettleMap();
            // One reward adds 60 seconds, which start to run down at once. The drift of .1 allows
            // 6 of them to pass.
            return new(slot().Button, () => (int)secondsLeft(), 60) { Drift = .1 };
        });

    /// <summary>
    /// Takes the row from the sheet that opening the upgrades returns. The vehicle's levels are
    /// stored under the area id "player".
    /// </summary>
    private static Row VehicleUpgrade(string placement, Func<IdleArcadePlayerUpgradesUi, ArcadeUpgradeRow> row, string type) => new(
        nameof(IdleArcadePlayerUpgradesUi),
        placement,
        () => ArcadeRun.Start(),
        run => Raises(row(run.OpenVehicleUpgrades()), "player", type));

    private static Row StationUpgrade(string placement, Func<ArcadeUpgradeRow> row, string type) =>
        new(nameof(AutomationUpgradeUi), placement, () => Start(player => player.WithEverythingBuilt()), run =>
        {
            // Visiting the trigger opens the window, so the row is fetched only afterwards.
            run.InArcade().Visit(Area("station_wood").Object.GetInChildren<TreeResourceAutomation>()!.InteractionTrigger);
            return Raises(row(), "station_wood", type);
        });

    /// <summary>
    /// Works like StationUpgrade, but at the sawmill, whose window has a time row in place of the
    /// speed row.
    /// </summary>
    private static Row WorkshopUpgrade(string placement, Func<ArcadeUpgradeRow> row, string type) =>
        new(nameof(ResourceAutomationUpgradeUi), placement, () => Start(player => player.WithEverythingBuilt()), run =>
        {
            run.InArcade().Visit(Area("sawmill_1").Object.GetInChildren<AutomationBase>()!.InteractionTrigger);
            return Raises(row(), "sawmill_1", type);
        });

    /// <summary>
    /// Fetches the upgrade data afresh at each reading, by area and type. Levels are whole numbers,
    /// so with the default drift exactly one level must be gained.
    /// </summary>
    private static Offer Raises(ArcadeUpgradeRow row, string areaId, string type) =>
        new(row.AdButton, () => Player.GetArcadeUpgradeData(areaId, type).Level, 1);
}
