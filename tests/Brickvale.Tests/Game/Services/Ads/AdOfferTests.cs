using System.Reflection;
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

/// <summary>Every rewarded ad of every window, put through the same exchange. A new one adds a row to <see cref="Offers"/>.</summary>
public sealed partial class AdOfferTests
{
    public static TheoryData<string> Names => [.. Offers.Select(row => row.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnAdClosedEarlyPaysNothingAndTheNextOneWatchedPaysOnce(string name)
    {
        var row = Offers.Single(row => row.Name == name);
        using var run = row.Start();
        var offer = Open(run, row, skipits: 0);
        var before = offer.Holding();

        run.Press(offer.AdButton);
        run.CloseAd();
        run.Wait(2);
        offer.AssertPaid(0, before);

        run.Press(offer.AdButton);
        run.WatchAd();
        run.Wait(offer.SecondsToPay);
        offer.AssertPaid(1, before);
        Assert.Equal(
            [$"{row.Placement} canceled", $"{row.Placement} watched"],
            run.AnalyticsEvents("video_ads_watch").Select(report => $"{report["placement"]} {report["result"]}"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ASkipitPaysWithoutAnAdAndADoubleClickWastesNone(string name)
    {
        var row = Offers.Single(row => row.Name == name);
        using var run = row.Start();
        var offer = Open(run, row, skipits: 3);
        var before = offer.Holding();

        run.Press(offer.AdButton);
        run.Tap(offer.AdButton.Rect.ToScreen());
        Assert.Null(run.ShownAd);
        run.Wait(offer.SecondsToPay);

        int times = offer.Repeats ? 2 : 1;
        offer.AssertPaid(times, before);
        Assert.Equal(3 - times, Player.Skipits);
    }

    [Fact]
    public void NoWindowAndNoPlacementIsMissingFromTheTable()
    {
        var windows = typeof(AdPlacement).Assembly.GetTypes().Where(type => !type.IsAbstract && AsksForAds(type));
        Assert.Equal(windows.Select(type => type.Name).Order(), Offers.Select(row => row.Window).Distinct().Order());

        var placements = typeof(AdPlacement).GetFields().Select(field => (string)field.GetValue(null)!);
        Assert.Equal(
            placements.Except([AdPlacement.Interstitial, AdPlacement.MainBanner]).Order(),
            Offers.Select(row => row.Placement).Distinct().Order());

        static bool AsksForAds(Type? type) => type is not null && (AsksForAds(type.BaseType)
            || type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic).Any(field => field.FieldType == typeof(RewardedAdExchange)));
    }

    private static Offer Open(GameRun run, Row row, int skipits)
    {
        var offer = row.Open(run);
        Player.AddSkipits(skipits - Player.Skipits);
        run.Wait(.5f);
        run.WaitUntil(() => CanPress(offer.AdButton));
        return offer;
    }

    /// <param name="Open">Brings the offer onto the screen of the game that <paramref name="Start"/> has started.</param>
    private sealed record Row(string Window, string Placement, Func<GameRun> Start, Func<GameRun, Offer> Open)
    {
        public string Name => $"{Window} {Placement}";
    }

    /// <param name="Holding">Reads what the reward raises: a balance, a level, a count.</param>
    /// <param name="Gain">By how much one reward raises it.</param>
    private sealed record Offer(Button AdButton, Func<BigInteger> Holding, BigInteger Gain)
    {
        public float SecondsToPay { get; init; } = 2;

        /// <summary>The share of <see cref="Gain"/> by which the holding may drift by itself meanwhile.</summary>
        public double Drift { get; init; } = .01;

        /// <summary>The button offers the next level as soon as it has paid.</summary>
        public bool Repeats { get; init; }

        public void AssertPaid(int times, BigInteger before) => Assert.Equal(times, (double)(Holding() - before) / (double)Gain, Drift);
    }
}
