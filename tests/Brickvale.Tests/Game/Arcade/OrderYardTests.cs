/*
 * Checks the order yard: which orders it makes up, how trucks arrive, park and are filled, and how
 * finished orders pay into the money pile. Most tests prepare a saved player with keys and a
 * half-filled order in the callback of Start, since the yard builds its trucks from that state.
 * They then let time pass until a truck waits, fill its order and compare the pile with the
 * counters in the save. InArcade is added where the vehicle has to drive.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class OrderYardTests
{
    /// <summary>
    /// Looked up at each use, so it follows whatever truck the first place holds at that moment.
    /// </summary>
    private static TruckWithOrder FirstTruck => Yard.Places[0].CurrentTruck;

    /// <summary>
    /// The figures fit shares of 75 and 25 percent for two kinds and 50, 30 and 20 for three. For
    /// 15 in three kinds that gives 7.5, 4.5 and 3, which round to 8, 4 and 3. In each case the
    /// parts still add up to the amount.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 10 })]
    [InlineData(10, new[] { 8, 2 })]
    [InlineData(15, new[] { 11, 4 })]
    [InlineData(15, new[] { 8, 4, 3 })]
    [InlineData(25, new[] { 12, 8, 5 })]
    public void AnOrderIsSplitBetweenItsKindsWithHalvesGoingToEven(int amount, int[] expected) =>
        Assert.Equal(expected, OrderPlaces.SplitAmount(amount, expected.Length));

    /// <summary>
    /// With nine orders completed the tenth is being made up and may still ask for 5; with ten
    /// completed that size is gone.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { 5, 8, 10, 15 })]
    [InlineData(10, new[] { 8, 10, 15 })]
    public void SmallOrdersStopAfterTheTenth(int completed, int[] sizes)
    {
        using var run = Start(player => player.CompletedOrdersCount = completed);

        // Sizes are drawn at random, so a hundred draws are reduced to the set of sizes that
        // occur. Single also demands that each order has just one kind here.
        Assert.Equal(sizes, Enumerable.Range(0, 100).Select(_ => Yard.GetOrder().Single().MaxCount).Distinct().Order());
    }

    [Fact]
    public void WhenEveryTruckWantsAProductTheNextOrderIsRaw()
    {
        using var run = Start(player =>
        {
            player.WithEverythingBuilt();
            // All four spots ask for jam, the condition under which only raw kinds may be ordered.
            for (int spot = 1; spot <= 4; spot++) player.WithOrder(spot, ("jam", 5, 0));
        });

        var orders = Enumerable.Range(0, 100).Select(_ => Yard.GetOrder().ConvertAll(slot => slot.ResourceId)).ToList();

        // No order may name the same resource twice, as its slots are told apart by their kind.
        Assert.All(orders, Assert.Distinct);
        Assert.Equal(["berries", "whey", "wood"], orders.SelectMany(order => order).Distinct().Order());
    }

    [Fact]
    public void TheFourthKeyOpensASpotWhichWaitsForAResourceAndThenAsksForEight()
    {
        using var run = Start(player => player.WithKeys(3));
        Player.TutorialStage = 3;
        run.Wait(2);
        Assert.False(Yard.Places[0].Unlocked);

        // The keys are granted before the event is raised, so its listeners already find four.
        // With no resource unlocked the spot opens but its truck stays hidden.
        Player.WithKeys(4).IdleArcadeResourcesUnlocked.Clear();
        EventBus.Raise(InGameEvents.OnRegionCompleted, 4);
        run.Wait(3);
        Assert.Equal([true, false, false, false], Yard.Places.Select(place => place.ParkMarker.IsActive));
        Assert.False(FirstTruck.Object.IsActive);

        Player.IdleArcadeResourcesUnlocked.Add("wood");
        run.WaitUntil(() => WaitingTrucks.Any());
        Assert.Equal(8, FirstTruck.GetIncomeInfo().Single().MaxCount);
        Assert.True(Vector3.Distance(FirstTruck.Position, Site(ArcadePlan.Bays[0])) < .1f);
        Assert.True(Geometry.Angle(FirstTruck.Object.Forward, Vector3.UnitX) < 1);
    }

    [Fact]
    public void AFinishedOrderInTheSaveIsReplacedWithoutBeingPaidAgain()
    {
        // The saved order is already full, 3 of 3, as if the game had ended right after the last
        // item.
        using var run = Start(player => player.WithKeys(4).WithOrder(1, ("wood", 3, 3)));

        run.WaitUntil(() => WaitingTrucks.Any());

        // The pile and the counter stay at zero and the new truck is empty, so the old order left
        // nothing behind.
        Assert.Equal((0, 0, 0), (Yard.PileSize, Player.CompletedOrdersToClaimMetaTruck, CountIn(FirstTruck.Storage)));
    }

    // The largest order at the farthest bay takes the longest to pay; one that is still being unloaded may fill up during the exit.
    [Theory]
    [InlineData(1, 8, 1)]
    [InlineData(4, 82, 1)]
    [InlineData(4, 82, 50)]
    public void QuittingWhileAnOrderIsBeingFinishedLosesNoneOfItsPay(int spot, int asked, int lacking)
    {
        using var run = Start(player =>
        {
            // All but the lacking items are already in the truck and the vehicle carries exactly
            // the rest.
            player.WithKeys(50).WithPaidAreas("berries", "whey").WithOrder(spot, ("wood", asked, asked - lacking));
            player.GetArcadeUpgradeData(IdleArcadePlayerUpgrades.AreaId, "store").Level = 10;
            player.Carry(("wood", lacking));
        }).InArcade();
        var truck = Yard.Places[spot - 1].CurrentTruck;
        run.DriveTo(truck.Position + ArcadePlan.BayToPad + new Vector3(0, 0, -6));
        run.Visit(truck.Storage.IncomeTrigger!);
        // Proves that the restart below comes before the order is booked; otherwise the test would
        // not cover an interrupted finish.
        Assert.Equal(0, Player.CompletedOrdersCount);

        run.Restart();

        // Pay is one coin for each item asked for, so 82 items must leave a pile of 82 however
        // many were still being unloaded.
        Assert.Equal((asked, 1, 1), (Yard.PileSize, Player.CompletedOrdersCount, Player.GetMetaTrucksCount()));
    }

    [Fact]
    public void ATruckTakesNothingUntilItHasParked()
    {
        using var run = Start(player => player.WithKeys(4).WithOrder(1, ("wood", 1, 0))).InArcade();
        // One of the six finishes the order and the other five stay on the vehicle, ready for the
        // next truck while it is still driving in.
        run.Fetch("wood", 6);
        run.FillOrder();

        // The finished truck is full, so an active truck that is not full must be the one with the
        // next order.
        run.WaitUntil(() => FirstTruck.Object.IsActive && !FirstTruck.IsFull());
        // The wait ends at whichever comes first, parking or an item. The assertion below then
        // fails if an item got in before the truck stood still.
        run.WaitUntil(() => !FirstTruck.Moving || CountIn(FirstTruck.Storage) > 0);

        Assert.False(FirstTruck.Moving);
        run.WaitUntil(() => CountIn(FirstTruck.Storage) > 0, timeout: 1);
    }

    [Fact]
    public void TheFirstOrderCanBeReadFromTheWood()
    {
        using var run = Start(player => player.WithKeys(4).WithOrder(1, ("wood", 8, 0))).InArcade();
        // Takes the depth of the wood field but the X of the starting point, to look at the yard
        // from straight ahead.
        run.DriveTo(Site(ArcadePlan.WoodField.Centre with { X = ArcadePlan.Start.X }));
        run.Wait(1);

        var icon = FirstTruck.Object.GetInChildren<OrderUi>()!.ResourcesInfoUi[0].ResourceIcon.Rect;
        // The icon must be on the screen and at least 90 units below the progress text, so that
        // the text does not cover it.
        Assert.InRange(icon.ToScreen().Y, 0, Ui.MetaTruckProgressionUi.Text.Rect.ToScreen().Y - 90);
    }

    [Fact]
    public void TheAdButtonFillsOneOrderAfterAnother()
    {
        using var run = Start(player => player.WithKeys(4).WithOrder(1, ("wood", 8, 3)).Skipits = 0).InArcade();
        run.DriveTo(Site(ArcadePlan.Bays[0] + ArcadePlan.BayToPad * 1.8f));
        // The panel is fetched once and pressed for both orders, which relies on the second order
        // appearing on the same truck object.
        var panel = FirstTruck.Object.GetInChildren<OrderUi>()!;
        Assert.Equal(["3/8"], panel.ResourcesInfoUi.Where(row => row.Go.IsActive).Select(row => row.CountToAdd.Text));

        for (int orders = 1; orders <= 2; orders++)
        {
            run.WaitForOrder();
            run.WaitUntil(() => CanPress(panel.CompleteOrderForAdButton));
            run.Press(panel.CompleteOrderForAdButton);
            run.WatchAd();
            run.WaitUntil(() => Player.CompletedOrdersCount == orders);
        }
    }

    [Theory]
    [InlineData(10, false, 10)]
    [InlineData(11, true, 22)]
    public void APileOfMoreThanTenCanBeDoubled(int pile, bool offered, int collected)
    {
        using var run = Start(player => player.SetResourceToStorage("money_storage", "money", pile)).InArcade();
        run.WaitUntil(IdleArcadeManager.Instance.CanShowX2BonusOffer, timeout: 120);
        run.Wait(1.1f);
        Assert.Equal(offered, Yard.X2BonusVisual.IsActive);

        if (offered)
        {
            // With the handler gone, the bonus window that opens on this drive stays open for the
            // test to answer.
            run.OnDriveInterrupted = null;
            run.DriveTo(Yard.MoneyChildTrigger.Position);
            run.Wait(.5f);
            // Standing at the pile collects nothing while the window waits for an answer, so the
            // whole pile can still be doubled.
            Assert.Equal(pile, Yard.PileSize);
            run.Press(Ui.IAx2BonusUI.AcceptButton.Button);
            run.WaitUntil(() => !Yard.X2BonusVisual.IsActive);
        }
        run.CollectPile();

        Assert.Equal(collected, Player.IdleArcadeMoney);
    }
}
