/*
 * Checks the offers that interrupt play: the golden vehicle, the doubled pile and the completed
 * order. CollectCog takes a run from its start to an open golden offer, and the tests go on by
 * accepting or declining it. Drop then serves as a probe for whether another cog may appear. Most
 * checks concern waiting times, so the order of waits and probes matters: each wait counts from
 * the point that the previous step reached.
 */
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.ArcadeRun;

namespace Brickvale.Tests;

public sealed class VehicleOfferTests
{
    /// <summary>
    /// Searches the scene anew, so a cog that was picked up is no longer found.
    /// </summary>
    private static List<GoldenVehicleOffer> Cogs => Scenes.FindAll<GoldenVehicleOffer>();

    [Fact]
    public void AnAdTurnsTheVehicleGoldenForThirtySeconds()
    {
        // Starting with a full load of 10 shows that gold doubles the room to 20.
        using var game = ArcadeRun.Start(player => player.Carry(("wood", 10)));
        var offer = CollectCog(game);
        game.Press(offer.AcceptButton.Button);
        game.WatchAd();
        game.Wait(.8f);
        Assert.False(offer.IsShown);
        Assert.Equal((20, Vehicle.MovementSpeed * 1.5f), (Load.GetMaxCount(), Vehicle.GetMaxSpeed()));
        // The window's closing has used up .8 of the 30 seconds, and the clock shows the rest as
        // whole seconds.
        Assert.Equal("00:29", Ui.GoldOfferTimerUi.TimerText.Text);
        Assert.True(Ui.IAResourceLoad.GoldenBorders.IsActive);
        Assert.False(Drop());

        game.Wait(30);
        Assert.Equal((10, Vehicle.MovementSpeed), (Load.GetMaxCount(), Vehicle.GetMaxSpeed()));
        Assert.False(Ui.GoldOfferTimerUi.IsShown || Ui.IAResourceLoad.GoldenBorders.IsActive);
        Assert.All(Vehicle.RenderersToChange, renderer => Assert.Equal(Vehicle.MainMaterial, renderer.Material));
        // The end of the golden time does not make the next cog available at once.
        Assert.False(Drop());
    }

    [Fact]
    public void DecliningRestsTheOfferForTwoMinutes()
    {
        using var game = ArcadeRun.Start();
        CollectCog(game);
        game.DeclineGoldenOffer();

        game.Wait(119);
        // One second short of the two minutes the probe must fail; the last second brings the
        // total to 120.
        Assert.False(Drop());
        game.Wait(1);
        Assert.True(Drop());
    }

    [Fact]
    public void TheCogDropsOnlyForThePlayerLateInTheTutorialAndOneAtATime()
    {
        using var game = ArcadeRun.Start();
        Assert.False(Drop());
        game.Wait(Manager.GoldenVehicleTimeAfterStart);
        var sources = Scenes.FindAll<SourceOfRes>();

        // The probes change one condition at a time: first too early a stage, then the right stage
        // but a harvest by automation.
        Player.TutorialStage = 5;
        sources[0].TryGathering(99, default, automative: false);
        Player.TutorialStage = 6;
        sources[1].TryGathering(99, default, automative: true);
        Assert.Empty(Cogs);

        // Both harvests meet the conditions, yet the cog from the first keeps the second from
        // dropping another.
        sources[2].TryGathering(99, default, automative: false);
        sources[3].TryGathering(99, default, automative: false);
        Assert.Single(Cogs);
    }

    [Fact]
    public void TheCogNeverLandsBehindTheFence()
    {
        using var game = ArcadeRun.Start();
        game.Wait(Manager.GoldenVehicleTimeAfterStart);
        var byTheFence = Site(new(3, 0, ArcadePlan.Grounds.Front + 2));
        Vehicle.Teleport(byTheFence, Quaternion.Identity);

        Manager.TryDropGoldenVehicleOffer(byTheFence + Vector3.UnitZ * 2);
        // The vehicle is moved away before the cog lands, as it might otherwise pick it up and
        // leave nothing to check.
        Vehicle.Teleport(Site(ArcadePlan.Start), Quaternion.Identity);
        game.Wait(1);

        // Grounds is laid out around the site's own origin, so the world offset is taken off
        // first.
        Assert.True(ArcadePlan.Grounds.Contains(Assert.Single(Cogs).Position - Worlds.Arcade));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBonusWindowShowsBothAmountsAndAnswersOnce(bool accepted)
    {
        using var game = ArcadeRun.Start();
        var (offer, answers) = (Ui.IAx2BonusUI, new List<bool>());
        // Collects each answer in a list, so a second one would show up as an extra entry.
        EventBus.Register(InGameEvents.X2BonusClosed, new Action<bool>(answers.Add));
        GameManager.Instance.ShowX2BonusOffer(12);
        game.Wait(.3f);
        // Going back does not answer this window; it is still open for the press below.
        game.PressBack();
        Assert.Equal(("12", "24"), (offer.CurrentCountText.Text, offer.WillReceiveCountText.Text));

        game.Press(accepted ? offer.AcceptButton.Button : offer.NoThanksButton);
        if (accepted) game.WatchAd();
        // Taps the place where the button was, which must not add a refusal to an answer already
        // given.
        game.Tap(offer.NoThanksButton.Rect.ToScreen());
        game.Wait(1);

        Assert.Equal([accepted], answers);
        Assert.False(offer.IsShown);
    }

    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 30)]
    public void AnAcceptedCompleteOrderOfferRestsHalfAsLong(bool accepted, float seconds)
    {
        using var game = ArcadeRun.Start();
        EventBus.Raise(InGameEvents.CompleteOrderOfferWasClosed, accepted);
        float closed = Time.Now;

        // The timeout lies just above the longer of the two rests, and the measured time is
        // compared afterwards.
        game.WaitUntil(Manager.CanShowCompleteOrderOffer, timeout: 31);

        Assert.Equal(seconds, Time.Now - closed, .1f);
    }

    /// <summary>
    /// Tries to drop a cog next to the vehicle and tells whether any lies in the scene, so one from
    /// an earlier call also counts.
    /// </summary>
    private static bool Drop()
    {
        Manager.TryDropGoldenVehicleOffer(Vehicle.Position + Vector3.UnitZ);
        return Cogs.Count > 0;
    }

    /// <summary>
    /// Waits out the opening period, drops a cog and drives to it. The check after one second makes
    /// sure that the cog lands clear of the vehicle and that only driving there opens the offer,
    /// which is returned while still open.
    /// </summary>
    private static GoldenVehicleOfferUi CollectCog(GameRun game)
    {
        game.Wait(Manager.GoldenVehicleTimeAfterStart);
        Assert.True(Drop());
        game.Wait(1);
        Assert.False(Ui.GoldenVehicleOfferUi.IsShown, "It flew over the vehicle without being picked up.");
        game.DriveTo(Cogs[0].Position);
        game.Wait(.3f);
        Assert.Empty(Cogs);
        return Ui.GoldenVehicleOfferUi;
    }
}
