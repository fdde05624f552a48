/*
 * Tests a RewardedAdExchange directly against the ad manager, with a FakeAdNetwork supplying the
 * events. The constructor installs the network, initializes the ads and lets the exchange listen,
 * with a callback that counts payments in _paid. Most tests then ask for an ad, report steps in an
 * unusual order and check that count.
 */
namespace Brickvale.Tests;

/// <summary>
/// The exchange by itself, with the orders of events that the placard never produces. <see cref="AdOfferTests"/> has the windows.
/// </summary>
public sealed class RewardedAdExchangeTests : IDisposable
{
    private const string Placement = AdPlacement.RewardUnlockResource;

    private readonly GameRun _run = GameRun.Empty();
    private readonly FakeAdNetwork _network = new();
    private readonly RewardedAdExchange _ad = new();
    private int _paid;

    public RewardedAdExchangeTests()
    {
        Platform.Provide<IAdNetwork>(_network);
        AppLovinManager.Instance.InitializeAds();
        _ad.Listen(AppLovinManager.Instance, _ => _paid++);
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A reward one frame after the close still pays, and three frames after it no longer does. It
    /// is reported twice, so the first case also shows that one request pays once.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void ARewardAfterTheCloseCountsOnlyForAMoment(int framesLate, int paid)
    {
        Ask();
        _network.Rewarded.Report("hide");
        _run.Step(framesLate);
        _network.Rewarded.Report("reward reward");
        Assert.Equal(paid, _paid);
    }

    [Fact]
    public void AskingAgainRightAfterAFailedAdStillPays()
    {
        Ask();
        _network.Rewarded.Report("fail-display");
        Ask();
        // Time passes so that anything still pending from the failed ad has run out, and it must
        // not have cancelled the second request.
        _run.Wait(5);
        _network.Rewarded.Report("reward hide");
        Assert.Equal(1, _paid);
    }

    [Fact]
    public void TwoRequestsBeforeTheFirstAnswerSpendOneSkipit()
    {
        // Brings the skipits to exactly 2, whatever the player began with. No frame passes between
        // the two requests, so the second meets one still unanswered.
        GameRun.Player.AddSkipits(2 - GameRun.Player.Skipits);
        _ad.Request(Placement);
        _ad.Request(Placement);
        _run.Step(3);
        Assert.Equal((1, 1), (_paid, GameRun.Player.Skipits));
    }

    [Fact]
    public void OnlyTheAskerIsPaidAndOnlyForItsPlacement()
    {
        // A second listener that has asked for nothing. It would add 100, so a payment to the
        // wrong one shows in the total.
        new RewardedAdExchange().Listen(AppLovinManager.Instance, _ => _paid += 100);
        Ask();
        EventBus.Raise(AdsEvents.OnRewardAdDisplayedAndRewarded, AdPlacement.AddSpeedBoost);
        Assert.Equal(0, _paid);
        _network.Rewarded.Report("reward");
        Assert.Equal(1, _paid);
    }

    [Fact]
    public void AGuardedRequestIsNotRepeatedUntilAnAdIsReady()
    {
        Assert.False(_ad.RequestGuarded(Placement));
        Assert.False(_ad.RequestGuarded(Placement));
        // Both requests were refused, but only the first reached the manager and was reported.
        Assert.Single(_run.AnalyticsEvents("video_ads_available"));

        _network.Rewarded.Report("load");
        Assert.True(_ad.RequestGuarded(Placement));
        // An ad is ready again, yet the request just accepted has not been answered, so another is
        // refused.
        _network.Rewarded.Report("load");
        Assert.False(_ad.RequestGuarded(Placement));
    }

    [Fact]
    public void AnAdButtonFollowsWhatIsAtHand()
    {
        var canvas = Kit.AddScreenCanvas(null, "Canvas");
        var button = canvas.AddAdButton("Ad", Place.Center(0, 0, 300, 120));
        var spinner = button.Object.Get<AdBackground>()!.Loading.Object;
        canvas.Spawn();

        Assert.Equal((false, true, false), Look());
        GameRun.Player.AddSkipits(1);
        Assert.Equal((true, false, true), Look());
        // Takes the skipit back, so the button now depends on the loaded ad alone.
        GameRun.Player.AddSkipits(-1);
        _network.Rewarded.Report("load");
        Assert.Equal((true, false, false), Look());
        button.DisableButton();
        Assert.Equal((false, false, false), Look());

        (bool Pressable, bool Spinning, bool Skipit) Look()
        {
            // Gives the button a quarter of a second to catch up with the change before its state
            // is read.
            _run.Wait(.25f);
            return (GameRun.CanPress(button.Button), spinner.IsActive, button.SkipitsIcon.IsActive);
        }
    }

    /// <summary>
    /// Has an ad ready first, so the request must be accepted, and leaves it open for the test to
    /// answer.
    /// </summary>
    private void Ask()
    {
        _network.Rewarded.Report("load");
        Assert.True(_ad.Request(Placement));
    }
}
