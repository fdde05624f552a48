/*
 * Plays the arcade through GameRun's actions, from gathering and orders to pay, building and
 * processing, and restarts or resets the game on the way. Arranged saves put a test at the stage
 * it needs. The local Snapshot functions reduce the state to tuples of plain values, because the
 * scene objects are looked up anew after a restart and could not be compared themselves.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

/// <summary>The arcade from end to end, steered with the joystick alone.</summary>
public sealed class ArcadeJourneyTests
{
    [Fact]
    public void APlayerGathersDeliversIsPaidUpgradesBuildsAndProcesses()
    {
        // The order asks for 8 wood, and an item pays one coin, so the pile and the balance below
        // are both 8.
        using var run = Start(player => player.WithKeys(5).WithOrder(1, ("wood", 8, 0))).InArcade();

        run.FillOrder();
        Assert.Equal((8, 1), (Yard.PileSize, Player.CompletedOrdersCount));
        Assert.Equal("order_1", (string?)Assert.Single(run.AnalyticsEvents("order_completed"))["order_id"]);
        Assert.Equal(1, Player.GetMetaTrucksCount());
        Assert.Equal("0/2", Ui.MetaTruckProgressionUi.Text.Text);

        run.CollectPile();
        Assert.Equal(8, Player.IdleArcadeMoney);

        run.Press(run.OpenVehicleUpgrades().StoreRow.Button);
        // The upgrade costs exactly what the first order paid, and raises the limit from 10 to 15.
        Assert.Equal((0, 15), (Player.IdleArcadeMoney, Load.GetMaxCount()));

        // Until the sawmill stands, an order may ask for nothing but wood, since the player could
        // not make anything else. The loop ends when the pay of enough such orders covers the
        // price.
        while (Player.IdleArcadeMoney < Area("sawmill_1").GetMoneyToBuild())
        {
            Assert.Equal("wood", Assert.Single(run.WaitForOrder().GetIncomeInfo()).ResourceId);
            run.FillOrder();
            run.CollectPile();
        }
        var before = Player.IdleArcadeMoney;
        Assert.True(run.BuildArea("sawmill_1"));
        Assert.Equal(before - Area("sawmill_1").GetMoneyToBuild(), Player.IdleArcadeMoney);
        Assert.Equal(["wood", "planks"], Player.IdleArcadeResourcesUnlocked);
        Assert.Single(run.AnalyticsEvents("arcade_area_built"));

        run.Fetch("planks", 5);
        Assert.InRange(Carried("planks"), 5, Load.GetMaxCount());

        // Part of the next order is delivered, and the game closed; it opens on the same order, load and stocks.
        run.EmptyLoad();
        var truck = run.WaitForOrder();
        // The largest slot is chosen so that a small delivery does not complete the order, which
        // is checked before the restart.
        var slot = truck.GetIncomeInfo().MaxBy(slot => slot.MaxCount)!;
        run.Fetch(slot.ResourceId, 1);
        run.Unload(truck.Storage);
        run.Fetch("wood", 2);
        run.Wait(1);
        var saved = Snapshot();
        Assert.True(CountIn(truck.Storage) > 0 && !truck.IsFull());

        run.Restart();
        Assert.Equal(saved, Snapshot());

        // The order is joined into a string so that the tuple compares its contents. Single also
        // demands that exactly one truck is waiting, before and after the restart.
        static (string Order, int Load, int Pile, int Input, int Output, int Money) Snapshot()
        {
            var sawmill = Scenes.Find<AutomationBase>()!;
            var order = WaitingTrucks.Single().GetIncomeInfo().Select(slot => (slot.ResourceId, Held: slot.CurrentResources.Count, slot.MaxCount));
            return (string.Join(' ', order), Load.GetResourceCount(), Yard.PileSize, CountIn(sawmill.IncomeStorage),
                CountIn(sawmill.OutcomeStorage), (int)Player.IdleArcadeMoney);
        }
    }

    [Fact]
    public void EveryOrderOfAFullyBuiltArcadeCanBeFilled()
    {
        using var run = Start(player => player.WithEverythingBuilt()).InArcade();
        HashSet<string> asked = [];

        // Going round the waiting trucks keeps one place from being served alone: with 3 trucks,
        // order 4 goes to the one at index 1. What the trucks ask for is gathered over the whole
        // run, and together it must cover all seven resources.
        for (int order = 0; order < 24; order++)
        {
            run.WaitForOrder();
            var truck = WaitingTrucks.ElementAt(order % WaitingTrucks.Count());
            asked.UnionWith(truck.GetIncomeInfo().Select(slot => slot.ResourceId));
            run.FillOrder(truck);
        }

        Assert.Equal(["berries", "cake", "cheese", "jam", "planks", "whey", "wood"], asked.Order());
        Assert.InRange(Player.CompletedOrdersCount, 24, int.MaxValue);
    }

    [Fact]
    public void ARestartInTheMiddleOfAnOrderKeepsTheOrderThePileTheStoragesAndAHalfPaidArea()
    {
        using var run = Start(player =>
        {
            // The 20 coins are less than the station costs, so BuildArea uses them up and leaves
            // it partly paid. The sawmill starts with 12 planks, which fill its output, so it
            // stands still and its 9 wood stay countable.
            player.WithKeysFor("station_wood").WithPaidAreas("sawmill_1").WithOrder(1, ("planks", 6, 2), ("wood", 30, 3));
            player.IdleArcadeMoney = 20;
            player.SetResourceToStorage("money_storage", "money", 7);
            player.SetResourceToStorage("sawmill_1_outcome", "planks", 12);
            player.SetResourceToStorage("sawmill_1_income", "wood", 9);
        }).InArcade();
        Assert.False(run.BuildArea("station_wood"));
        run.Fetch("wood", 5);
        run.Unload(Yard.Places[0].CurrentTruck.Storage);
        // The second fetch stays on the vehicle, so that the snapshot has a load to compare.
        run.Fetch("wood", 2);
        run.Wait(2);
        var before = Snapshot();
        // At least the 3 from the save and the 5 just delivered, and below 30, so that the order
        // is still open.
        Assert.InRange(before.Wood, 8, 29);
        Assert.Equal((2, 7, 9, 12), (before.Planks, before.Pile, before.Input, before.Output));
        Assert.Equal(Area("station_wood").GetMoneyToBuild() - 20, before.Unpaid);

        // The second restart reads what the first one's restoring has saved.
        for (int restarts = 0; restarts < 2; restarts++)
        {
            run.Restart();
            Assert.Equal(before, Snapshot());
        }
        run.DismissRewardWindows();
        run.InArcade().FillOrder(Yard.Places[0].CurrentTruck);
        // The 20 coins are spent, so what exists now is the old pile of 7 and one coin for each of
        // the 6 + 30 items ordered. The sum holds no matter how much of the pile the vehicle has
        // picked up.
        Assert.Equal(7 + 36, Yard.PileSize + Player.IdleArcadeMoney);

        static (int Planks, int Wood, int Pile, int Input, int Output, int Unpaid, int Load) Snapshot()
        {
            var (order, sawmill) = (Yard.Places[0].CurrentTruck.GetIncomeInfo(), Scenes.Find<AutomationBase>()!);
            return (order[0].CurrentResources.Count, order[1].CurrentResources.Count, Yard.PileSize, CountIn(sawmill.IncomeStorage),
                CountIn(sawmill.OutcomeStorage), Area("station_wood").GetRestMoneyToBuild(), Load.GetResourceCount());
        }
    }

    /// <summary>
    /// Both ways of starting over must leave the same result. The save is filled beforehand with
    /// areas, an order, a load and money, so that anything left behind can be seen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterStartingOverTheArcadeMatchesTheClearedSaveAndCanBePlayed(bool byCheat)
    {
        using var run = Start(player => player.WithEverythingBuilt().WithOrder(1, ("cheese", 9, 4))).InArcade();
        run.Fetch("berries", 3);
        Yard.AddMoney(Yard.Position, 60, force: false);

        // Yard is looked up through the game and will later give the new one. The old one is kept
        // to see when it is gone; waiting for the map alone could be satisfied too early.
        var oldYard = Yard;
        if (byCheat) GameManager.Instance.ClearData();
        else GameManager.Instance.GoToFirstLevel();
        Player.TutorialStage = TutorialOver;
        run.WaitUntil(() => !oldYard.IsAlive);
        run.WaitForMap();
        // Leaves time for late effects of the old game to write to the new save before it is
        // examined.
        run.Wait(10);

        Assert.Equal(["wood"], Player.IdleArcadeResourcesUnlocked);
        Assert.Equal("wood", Assert.Single(Player.IdleArcadeAreaDatas, area => area.Unlocked || area.Built).AreaId);
        Assert.DoesNotContain(Player.IdleArcadeStorageDatas.SelectMany(storage => storage.StoragesDatas), entry => entry.Count > 0);
        Assert.Empty(Scenes.FindAll<ResourceBase>(includeInactive: true));

        // The keys come back just before the game is closed, so an order that was left in the save gets its chance to return.
        Player.WithKeys(4);
        run.Restart();
        run.DismissRewardWindows();
        Assert.Equal("wood", Assert.Single(run.InArcade().WaitForOrder().GetIncomeInfo()).ResourceId);
        run.FillOrder();
        // A count of 1 also shows that completed orders were counted from zero again.
        Assert.Equal(1, Player.CompletedOrdersCount);
    }
}
