/*
 * Runs each rewarded offer through two tests: one with an ad closed early and then one watched,
 * the other with a skipit in place of the ad. Offers maps a name to a function that puts its
 * window on screen and returns an Offer, which holds the button, the balance to watch and the
 * expected gain. Open calls that function, sets the number of skipits and waits until the button
 * can be pressed. AssertPaid then compares the balance with the one read before.
 */
using static Brickvale.Game.CurrencyOfferUi;
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

/// <summary>Every window that offers a rewarded ad, put through the same exchange. A new one adds a row to <see cref="Offers"/>.</summary>
public sealed class AdOfferTests
{
    /// <summary>So large that the map's own income is lost in it.</summary>
    private const int Prize = 10_000_000;

    /// <summary>Each row brings its offer onto the screen of a game that has just started.</summary>
    private static readonly Dictionary<string, Func<GameRun, Offer>> Offers = new()
    {
        ["new building"] = _ =>
        {
            // The button is called X2, but the reward it pays is ten times the prize.
            GameManager.Instance.ShowUnlockResourcesUi(Icons.Home, Icons.Crate, "Barn", Prize, 1, 5);
            return new("unlock_resource", Ui.ResourceUnlockUi.ClaimX2Button.Button, () => Player.Money, 10 * Prize);
        },
        ["new hub"] = _ =>
        {
            GameManager.Instance.ShowHubUnlockUi(1, Icons.Home, Icons.Crate, "Farmhouse", Prize, 1, 5);
            return new("unlock_resource", Ui.HubUnlockUi.ClaimX2Button.Button, () => Player.Money, 10 * Prize);
        },
        ["offline earnings"] = run =>
        {
            // The upgrade is raised before the restart, so that the two hours away are already
            // counted with it. The window and its reward are read afterwards.
            Player.OfflineEarningUpgradeLevel = BalanceManager.Instance.GetMaxUpgradeMetaLevel(MetaUpgradeType.OfflineEarning);
            run.Restart(away: TimeSpan.FromHours(2));
            var window = Ui.OfflineEarningOfferUi;
            // The cast comes before the multiplication, so the triple cannot overflow an int.
            return new("offline_earning", window.ClaimX2Button.Button, () => Player.Money, 3 * (BigInteger)window.Reward);
        },
        ["extra offline time"] = _ =>
        {
            GameManager.Instance.ShowOfflineEarningAdditionUi();
            return new("offline_earning_addition", Ui.OfflineEarningAdditionEarningUI.ClaimButton,
                () => Player.OfflineEarningMinutesAddition, 360);
        },
        ["golden safe"] = run =>
        {
            run.TapSafe(run.SummonSafe(withAdOffer: true));
            // The gain depends on the tile price and not on Prize, so the map's own income weighs
            // more here. That is why this row allows a drift of .3.
            int gain = 10 * GameplayManager.Instance.GetTileCost();
            return new("reward_safe_balloon", Ui.SafeOfferUi.ClaimBigRewardButton.Button, () => Player.Money, gain)
            {
                SecondsToPay = 3,
                Drift = .3,
            };
        },
        ["money offer"] = _ => CurrencyOffer(CurrencyOfferRewardType.Money, "reward_currency_offer_money", () => Player.Money),
        ["cash offer"] = _ =>
            CurrencyOffer(CurrencyOfferRewardType.IdleArcade, "reward_currency_offer_idlearcade", () => Player.IdleArcadeMoney),
        ["gem offer"] = _ => CurrencyOffer(CurrencyOfferRewardType.Perk, "reward_currency_offer_perk", () => Player.PerkMoney),
    };

    /// <summary>
    /// The theories receive only the names. The functions run later, inside a test whose game has
    /// started.
    /// </summary>
    public static TheoryData<string> Names => [.. Offers.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnAdClosedEarlyPaysNothingAndTheNextOneWatchedPaysOnce(string name)
    {
        using var run = Start();
        var offer = Open(run, name, skipits: 0);
        // The balance is read after Open, so what changed while the offer was being set up does
        // not count as payment.
        var before = offer.Holding();

        run.Press(offer.AdButton);
        run.CloseAd();
        run.Wait(2);
        offer.AssertPaid(0, before);

        run.Press(offer.AdButton);
        run.WatchAd();
        run.Wait(offer.SecondsToPay);
        offer.AssertPaid(1, before);
        // Both attempts must be reported, in this order and under the offer's own placement.
        Assert.Equal(
            [$"{offer.Placement} canceled", $"{offer.Placement} watched"],
            run.AnalyticsEvents("video_ads_watch").Select(report => $"{report["placement"]} {report["result"]}"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ASkipitPaysWithoutAnAdAndADoubleClickSpendsOnlyOne(string name)
    {
        using var run = Start();
        var offer = Open(run, name, skipits: 2);
        var before = offer.Holding();

        run.Press(offer.AdButton);
        // The second click goes to the button's place on the screen, whatever state the first one
        // has left it in.
        run.Tap(offer.AdButton.Rect.ToScreen());
        Assert.Null(run.ShownAd);
        run.Wait(offer.SecondsToPay);
        offer.AssertPaid(1, before);
        Assert.Equal(1, Player.Skipits);
    }

    private static Offer Open(GameRun run, string name, int skipits)
    {
        var offer = Offers[name](run);
        // Adding the difference gives exactly the wanted number, also downwards: with 2 held and 0
        // wanted it adds -2.
        Player.AddSkipits(skipits - Player.Skipits);
        run.Wait(.5f);
        run.WaitUntil(() => CanPress(offer.AdButton));
        return offer;
    }

    private static Offer CurrencyOffer(CurrencyOfferRewardType type, string placement, Func<BigInteger> holding)
    {
        // The offer closes by itself after five seconds, which leaves Open time to wait for the
        // button.
        Ui.CurrencyOfferUi.ShowView(type, Prize, showTime: 5);
        return new(placement, ButtonOf(Ui.CurrencyOfferUi, "Offer"), holding, Prize);
    }

    /// <param name="Holding">Reads what the reward raises: a balance, a level, a count.</param>
    /// <param name="Gain">By how much one reward raises it.</param>
    private sealed record Offer(string Placement, Button AdButton, Func<BigInteger> Holding, BigInteger Gain)
    {
        public float SecondsToPay { get; init; } = 2;

        /// <summary>The share of <see cref="Gain"/> by which the holding may drift by itself meanwhile.</summary>
        public double Drift { get; init; } = .01;

        /// <summary>
        /// The rise is measured in rewards, and Drift is the tolerance. With a gain of 100,000,000
        /// and a rise of 100,400,000 the result is 1.004, which passes as one payment at .01.
        /// Dividing as double keeps the fraction that whole numbers would cut off.
        /// </summary>
        public void AssertPaid(int times, BigInteger before) => Assert.Equal(times, (double)(Holding() - before) / (double)Gain, Drift);
    }
}
