/*
 * Tests the buildings that work by themselves: workshops, which turn an input into a product, and
 * stations, whose vehicles gather a resource onto a pallet. Stocks and levels are put into the
 * save beforehand; the tests then let time pass or visit a pad, and compare storages, saved counts
 * and upgrade data. Two of them end the game and start it again to see that no goods are lost.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class AutomationTests
{
    [Fact]
    public void AWorkshopMakesOneProductPerCycleAndPausesWhileItsOutputIsFull()
    {
        using var run = Start(player =>
        {
            player.WithKeys(5).WithPaidAreas("sawmill_1");
            player.SetResourceToStorage("sawmill_1_outcome", "planks", 12);
            player.SetResourceToStorage("sawmill_1_income", "wood", 4);
        });
        var sawmill = Scenes.Find<AutomationBase>()!;
        run.Wait(5);
        // With 12 planks the output is full, so nothing is taken from the input and the animation
        // rests.
        Assert.Equal((4, 12, false), State());

        sawmill.OutcomeStorage.GetResourceFromStorage("planks")!.Object.Destroy();
        // Stops 0.2 seconds before the cycle ends. The wood has left the input, but there is no
        // plank yet.
        run.Wait(sawmill.GetProcessingTime() - .2f);
        Assert.Equal((3, 11, true), State());
        // The save still counts the wood in work as input, and drops it to 3 when the plank is
        // made. A game that breaks off in between therefore gets it back.
        Assert.Equal(4, Player.GetArcadeStorageData("sawmill_1_income").StoragesDatas.Single().Count);
        Assert.True(sawmill.AnimResource2.IsActive && !sawmill.AnimResource1.IsActive);

        run.Wait(.4f);
        Assert.Equal((3, 12, false), State());
        Assert.Equal(3, Player.GetArcadeStorageData("sawmill_1_income").StoragesDatas.Single().Count);

        (int, int, bool) State() => (CountIn(sawmill.IncomeStorage), CountIn(sawmill.OutcomeStorage), sawmill.Animator.Enabled);
    }

    [Fact]
    public void AGameThatEndsInTheMiddleOfACycleLosesNothing()
    {
        using var run = Start(player =>
        {
            player.WithKeys(5).WithPaidAreas("sawmill_1");
            player.SetResourceToStorage("sawmill_1_income", "wood", 4);
        });
        // Waits for a finished plank and an open cycle together, so that the kill meets goods in
        // all three places. The check after the next wait makes sure that it does not fall between
        // two cycles.
        run.WaitUntil(() => Goods() is { InCycle: true, Output: > 0 });
        run.Wait(1.2f);
        Assert.True(Goods().InCycle);

        // A closed window lets the cycle end first; a power cut does not.
        run.Kill();
        run.Launch().WaitForMap();

        // One wood makes one plank, so the sum stays 4. The item in work is added because a new
        // cycle may have begun since the launch.
        Assert.Equal(4, Goods().Input + Goods().Output + (Goods().InCycle ? 1 : 0));

        // Gives zeros while no workshop exists, so it can be polled before the building is in the
        // scene.
        static (int Input, int Output, bool InCycle) Goods() => Scenes.Find<AutomationBase>() is { } sawmill
            ? (CountIn(sawmill.IncomeStorage), CountIn(sawmill.OutcomeStorage), sawmill.IsProcessing)
            : default;
    }

    [Fact]
    public void EachSheetUpgradesTheBuildingOnWhosePadTheVehicleStands()
    {
        using var run = Start(player => player.WithEverythingBuilt()).InArcade();
        int storePrice = AutomationUpgrades.StationStore("station_wood").Cost;
        // Exactly enough for the two upgrades bought with money. The third is taken with an ad, so
        // a wrong charge shows in the balance.
        Player.IdleArcadeMoney = AutomationUpgrades.BuildingTime("sawmill_1").Cost + storePrice;
        var sawmill = Area("sawmill_1").Object.GetInChildren<AutomationBase>()!;
        var station = Area("station_wood").Object.GetInChildren<TreeResourceAutomation>()!;

        run.Visit(sawmill.InteractionTrigger);
        run.Wait(.5f);
        run.Press(Ui.ResourceAutomationUpgradeUi.TimeRow.Button);
        Assert.Equal((1.6f, storePrice), (sawmill.GetProcessingTime(), Player.IdleArcadeMoney));

        run.Visit(station.InteractionTrigger);
        run.Wait(.5f);
        // Workshop and station have separate sheets, and moving to the other pad must close the
        // first.
        Assert.False(Ui.ResourceAutomationUpgradeUi.IsShown);
        run.Press(Ui.AutomationUpgradeUi.StoreRow.Button);
        run.Press(Ui.AutomationUpgradeUi.SpeedRow.AdButton);
        run.WaitUntil(() => Ui.AutomationUpgradeUi.SpeedRow.LevelText.Text == "Lvl 2");

        Assert.Equal((18, 0), (station.Storage.GetIncomeInfo().Single().MaxCount, Player.IdleArcadeMoney));
        // Levels start at 1, so anything above was bought here. The list shows that each purchase
        // went to its own building and type.
        Assert.Equal(
            [("sawmill_1", "time"), ("station_wood", "speed"), ("station_wood", "store")],
            Player.IdleArcadeUpgradeDatas.Where(upgrade => upgrade.Level > 1)
                .Select(upgrade => (upgrade.AreaId, upgrade.UpgradeType)).Order());
    }

    [Fact]
    public void AStationFillsItsPalletForThePlayerAndKeepsItOverARestart()
    {
        using var run = Start(player => player.WithKeysFor("station_wood").WithPaidAreas("station_wood"));
        // The player stays on the map meanwhile, so the station has to fill the pallet without the
        // arcade being entered.
        run.WaitUntil(Scenes.Find<TreeResourceAutomation>()!.Storage.IsFull, timeout: 120);

        run.Restart();
        var pallet = Scenes.Find<TreeResourceAutomation>()!.Storage;
        Assert.True(pallet.IsFull());

        run.DismissRewardWindows();
        run.InArcade().Visit(pallet.OutcomeTrigger!);
        // The short timeout fits loading from a full pallet.
        run.WaitUntil(() => Carried("wood") == Load.GetMaxCount(), timeout: 3);
    }

    /// <summary>
    /// Long frames and fast vehicles make larger steps, with which a vehicle could overshoot its
    /// target and circle it. The cases go from 60 frames a second at level 1 to the longest frame
    /// allowed at level 5.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 5)]
    [InlineData(1 / 15f, 5, 15)]
    [InlineData(Time.MaxFrame, 5, 30)]
    public void GatherersAlwaysArrive(float frameTime, int speedLevel, int minutes)
    {
        // The limit in seconds for one stage of gathering, not for the whole round.
        const float LongestTrip = 12;
        using var run = Start(player =>
        {
            player.WithEverythingBuilt();
            foreach (string id in ArcadeSaves.Stations) player.GetArcadeUpgradeData(id, "speed").Level = speedLevel;
        });
        run.FrameTime = frameTime;
        var stations = Scenes.FindAll<TreeResourceAutomation>();
        // Keeps the stage of each station's vehicle and when it began. The time is renewed when
        // the stage changes, so its age tells how long the vehicle has been in it.
        var lastChange = stations.ToDictionary(station => station, station => (Stage: station.Vehicle.CurrentGatheringStage, At: Time.Now));
        int brought = 0;

        for (float end = Time.Now + minutes * 60; Time.Now < end; run.Step())
        {
            foreach (var station in stations)
            {
                var stage = station.Vehicle.CurrentGatheringStage;
                if (stage != lastChange[station].Stage) lastChange[station] = (stage, Time.Now);
                if (Time.Now - lastChange[station].At > LongestTrip) Assert.Fail($"{station.AreaId} is stuck in {stage} at {Time.Now}.");
                // Takes one item per station and step off the pallet, so that deliveries are
                // counted and the pallet does not fill up.
                if (station.Storage.GetResourceFromStorage(station.ResourcePrefab.ResourceId) is not { } item) continue;
                item.Object.Destroy();
                brought++;
            }
        }

        // Items per station and minute, in whole numbers: with 4 stations, 260 items in 5 minutes
        // give 65 and then 13, which passes.
        Assert.InRange(brought / stations.Count / minutes, 12, 200);
    }
}
