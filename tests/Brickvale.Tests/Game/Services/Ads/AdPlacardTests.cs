/*
 * Checks the ad that the desktop game shows by itself: it holds back input, counts down in real
 * time, pays only once watched, and leaves no service keys in files or logs. Most tests start a
 * game, bring up an ad through the manager or StartAd, and then watch ShownAd and the perk money.
 */
using Brickvale.Desktop;
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class AdPlacardTests
{
    private const int Prize = 1_000_000;

    [Fact]
    public void ItKeepsTouchesAndTheBackKeyFromTheGame()
    {
        using var run = Start();
        var offer = ButtonOf(Ui.CurrencyOfferUi, "Offer");
        Ui.CurrencyOfferUi.ShowView(CurrencyOfferUi.CurrencyOfferRewardType.Perk, 1, 15, force: true);
        Assert.True(CanPress(offer));

        Assert.True(AppLovinManager.Instance.ShowInterstitial());
        Assert.False(CanPress(offer));
        // The first press closes the ad and goes no further. Only the second one reaches the game
        // and opens the exit view.
        run.PressBack();
        run.Step(2);
        Assert.Null(run.ShownAd);
        Assert.False(Ui.ExitView.IsShown);

        run.PressBack();
        Assert.True(Ui.ExitView.IsShown);
    }

    [Fact]
    public void TheCountdownRunsOnRealTimeAndASecondAdCannotCutItShort()
    {
        using var run = StartAd();
        // At triple speed a countdown in game time would be over long before 4.7 seconds. With the
        // scale at 0 it would never end, yet the ad is gone 1.5 seconds later.
        Time.Scale = 3;
        AppLovinManager.Instance.ShowInterstitial();
        run.Wait(4.7f);
        Assert.True(run.ShownAd?.IsRewarded);

        Time.Scale = 0;
        run.Wait(1.5f);
        Assert.Null(run.ShownAd);
        // The upper bound leaves room for other perk income but not for a second prize.
        Assert.InRange(Player.PerkMoney, Prize, 2 * Prize - 1);
    }

    [Theory]
    [InlineData(4f, false)]
    [InlineData(5.1f, true)]
    public void QuittingKeepsTheRewardOnlyOfAnAdThatWasWatched(float secondsWatched, bool paid)
    {
        using var run = StartAd();
        run.Wait(secondsWatched);
        // Even after 5.1 seconds the prize is not in the balance yet, so it is the restart that
        // has to keep it.
        Assert.True(Player.PerkMoney < Prize);
        run.Restart();
        Assert.Equal(paid, Player.PerkMoney >= Prize);
    }

    [Fact]
    public void KeysAndAdUnitIdsAreWrittenNowhere()
    {
        using var run = new GameRun();
        // The settings must be written before Play, which starts the game that reads them.
        string settings = Path.Combine(run.DataFolder, Settings.FileName);
        File.WriteAllText(settings, """
            { "keys": { "adSdkKey": "secret1", "rewardedAdUnitId": "secret2",
                        "interstitialAdUnitId": "secret3", "analyticsApiKey": "secret4" } }
            """);
        run.Play(player => player.Skipits = 0);
        Assert.Equal("secret2", Platform.Get<ServiceKeys>().RewardedAdUnitId);
        AppLovinManager.Instance.ShowRewardedAd(AdPlacement.AddSpeedBoost);
        run.WatchAd();
        AppLovinManager.Instance.ShowInterstitial();
        run.Quit();

        // Leaves out the settings, where the test itself put the secrets.
        var written =
            Directory.GetFiles(run.DataFolder).Where(path => path != settings).Select(File.ReadAllText).Concat(run.LogLines).ToList();
        // Proves that ad reports were written, without which the next check would pass on empty
        // output.
        Assert.Contains(written, text => text.Contains("adUnitIdentifier"));
        Assert.DoesNotContain(written, text => text.Contains("secret"));
    }

    /// <summary>
    /// Without skipits the press has to show an ad, since a skipit would pay in its place.
    /// </summary>
    private static GameRun StartAd()
    {
        var run = Start(player => player.Skipits = 0);
        Ui.CurrencyOfferUi.ShowView(CurrencyOfferUi.CurrencyOfferRewardType.Perk, Prize, 15, force: true);
        run.Press(Ui.CurrencyOfferUi, "Offer");
        return run;
    }
}
