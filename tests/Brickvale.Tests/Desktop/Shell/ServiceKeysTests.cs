/*
 * Plays a game with service keys in its settings and then searches the journal and the log for
 * them. The run shows an interstitial, a rewarded ad and a reward window before it quits, so that
 * the services have had reason to write something.
 */
using Brickvale.Desktop;
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class ServiceKeysTests
{
    private const string Secret = "0f8fad5b-d9cb-469f-a165-70867728950e";

    [Fact]
    public void The_keys_and_the_promotion_token_reach_the_game_but_neither_its_log_nor_its_journal()
    {
        using var run = new GameRun();
        string[] names = ["adSdkKey", "interstitialAdUnitId", "rewardedAdUnitId", "analyticsApiKey", "promotionAppToken"];
        // Each value is the same prefix followed by its own name, so one search finds a leak of
        // any of them, while the token can still be told from the rest.
        string keys = string.Join(", ", names.Select(name => $"\"{name}\": \"{Secret}/{name}\""));
        File.WriteAllText(Path.Combine(run.DataFolder, Settings.FileName), $$"""{ "keys": { {{keys}} } }""");

        run.Play(player => player.Skipits = 0);
        Assert.Equal($"{Secret}/promotionAppToken", Platform.Get<ServiceKeys>().PromotionAppToken);

        // Every service that is handed a key gets to work: the ads with their unit ids, analytics with its events.
        Assert.True(AppLovinManager.Instance.ShowInterstitial());
        run.CloseAd();
        Assert.True(AppLovinManager.Instance.ShowRewardedAd(AdPlacement.RewardOfflineEarning));
        run.WatchAd();
        Ui.HamsterRewardWindowUi.ShowView(force: true);
        run.Wait(2);
        run.Quit();

        string journal = File.ReadAllText(Path.Combine(run.DataFolder, AnalyticsJournal.FileName));
        // Shows that the journal did record events; without this an empty journal would pass the
        // next check.
        Assert.Contains("offline_earning", journal);
        Assert.DoesNotContain(Secret, journal);
        Assert.DoesNotContain(run.LogLines, line => line.Contains(Secret));
    }
}
