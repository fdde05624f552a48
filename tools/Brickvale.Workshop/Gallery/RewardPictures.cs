/*
 * Opens one reward window per picture, straight through the managers, with no play leading up to
 * it. Window wraps the shared steps: start from the common save, open, wait. Safes is the
 * exception, as it needs one run and five snaps to follow a plain safe and then a golden one.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Workshop;

/// <summary>The reward windows, the timed offer, the floating safe and the ad placard.</summary>
internal sealed class RewardPictures : IPictures
{
    /// <summary>
    /// Windows wait 4 seconds unless told otherwise, and a shorter wait catches a view that is
    /// still moving or counting.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        Window("reward-building",
            _ => Game.ShowUnlockResourcesUi(
                Art("sawmill").Portrait, Art("sawmill").TokenPortrait, BuildingNames.Of("sawmill"), 1250, 2, 48)),
        Window("reward-hub",
            _ => Game.ShowHubUnlockUi(
                1, Art("farmhouse").Portrait, Art("farmhouse").TokenPortrait, BuildingNames.Of("farmhouse"), 4800, 4, 120)),
        Window("reward-region", _ => Game.ShowCompleteRegionRewardUi(), seconds: .5f),
        Window("reward-level", _ => Ui.CompleteLevelUi.ShowView()),
        Window("reward-offline", run => run.Restart(TimeSpan.FromHours(2))),
        Window("reward-offline-addition", _ => Game.ShowOfflineEarningAdditionUi()),
        Window("reward-currency-offer", _ => Ui.CurrencyOfferUi.ShowView(CurrencyOfferUi.CurrencyOfferRewardType.Perk, 12_500, 15)),
        Window("reward-ad", _ => AppLovinManager.Instance.ShowRewardedAd(AdPlacement.RewardOfflineEarning), seconds: 2.2f),
        Window("reward-interstitial", _ => AppLovinManager.Instance.ShowInterstitial()),
        new("reward-safe", Safes),
    ];

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// An unknown id throws here, so the ids above must exist in BuildingModels.
    /// </summary>
    private static BuildingArt Art(string id) => BuildingModels.All.First(art => art.Id == id);

    /// <summary>
    /// Nothing runs until the picture is taken. The action gets the run for cases such as the
    /// offline reward, which restarts the game two hours later.
    /// </summary>
    private static Picture Window(string name, Action<GameRun> open, float seconds = 4) => new(name, studio =>
    {
        var run = Start(studio);
        open(run);
        run.Wait(seconds);
    });

    private static GameRun Start(Studio studio) => studio.NewRun().Play(player =>
    {
        SaveProgress(levelId: 1, completedRegions: 8);
        player.Skipits = 0;
    });

    private static void Safes(Studio studio)
    {
        var run = Start(studio);

        // The offered region's button would lie over the safe and take its tap.
        run.OpenRegion(OfferedRegions[0].RegionId);
        run.Wait(3);
        var plain = run.SummonSafe();
        studio.Snap("reward-safe-1-plain");

        run.TapSafe(plain);
        run.Wait(.3f);
        studio.Snap("reward-safe-2-scatter");

        // The plain safe must be gone before the golden one is summoned.
        run.WaitUntil(() => !plain.IsAlive);
        var golden = run.SummonSafe(withAdOffer: true);
        studio.Snap("reward-safe-3-golden");

        run.TapSafe(golden);
        run.Wait(1);
        studio.Snap("reward-safe-4-offer");

        // Watching the ad accepts the golden safe's offer, and the jackpot in the last snap
        // follows from that.
        run.DismissRewardWindows(watchAds: true);
        run.Wait(1.6f);
        studio.Snap("reward-safe-5-jackpot");
    }
}
