/*
 * Tests how arcade areas are unlocked with keys, paid for, finished by an ad and shown, and
 * whether the price tables fit together. The tests of play prepare a save in the Start callback,
 * act through GameRun or the event bus, and then read area, player and UI state. The last two walk
 * through the level, area and upgrade tables instead, to catch a change of numbers that would
 * leave the player without a next step.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public sealed class ArcadeAreaTests
{
    private const string Bakery = "bakery_1";

    [Fact]
    public void AnAreaIsPaidInStepsOfATwentiethAndOnlyAtAStandstill()
    {
        using var run = Start(player => player.WithKeysFor(Bakery).IdleArcadeMoney = 1000).InArcade();
        var area = Area(Bakery);
        List<int> rests = [];
        bool paidWhileMoving = false;
        // Registered after the arcade is entered, so that the list holds the changes made by this
        // payment alone.
        EventBus.Register(InGameEvents.IdleArcadeMoneyChanged, () =>
        {
            rests.Add(area.GetRestMoneyToBuild());
            paidWhileMoving |= Vehicle.IsMoving;
        });

        Assert.True(run.BuildArea(Bakery));

        int price = area.GetMoneyToBuild();
        // The rest is read before the payment behind the event is booked on the area, so the list
        // begins with the full price and ends with 1, not 0.
        Assert.Equal(price, rests[0]);
        // A step is a twentieth of what is still owed, with up to 1 added for rounding: from 100
        // it is 5 or 6. Without that rounding the last coins would not be paid, as 3 / 20 is 0 in
        // whole numbers.
        Assert.All([1, 2], step => Assert.InRange(rests[step - 1] - rests[step], rests[step - 1] / 20, rests[step - 1] / 20 + 1));
        Assert.Equal([3, 2, 1], rests[^3..]);
        Assert.False(paidWhileMoving);
        Assert.Equal(1000 - price, Player.IdleArcadeMoney);
        Assert.False(area.AreaUi.Object.IsActive);
        Assert.All(area.AreaObjects, part => Assert.True(part.IsActive && part.LocalScale == Vector3.One));
    }

    /// <summary>
    /// The cases lie on both sides of 70 percent. The player has just the given share of the price,
    /// so BuildArea spends it and returns false, and whether an offer follows depends on that
    /// share.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(69, false)]
    [InlineData(71, true)]
    public void AnAdFinishesAnAreaThatIsMostlyPaid(int percentPaid, bool offered)
    {
        using var run = Start(player => player.WithKeysFor(Bakery)).InArcade();
        int price = Area(Bakery).GetMoneyToBuild(), money = price * percentPaid / 100;
        Player.IdleArcadeMoney = money;

        Assert.False(run.BuildArea(Bakery));
        run.Wait(2);

        Assert.Equal(offered, Ui.CompleteBuildingUi.IsShown);
        Assert.Equal($"{price - money}", Area(Bakery).AreaUi.RestMoneyText.Text);
        Assert.Empty(run.AnalyticsEvents("arcade_area_built"));
        if (!offered) return;

        run.Press(Ui.CompleteBuildingUi.AcceptButton.Button);
        run.WaitUntil(Area(Bakery).IsBuilt);
        Assert.Equal(Bakery, (string?)Assert.Single(run.AnalyticsEvents("arcade_area_built"))["area_id"]);
        // Another area is checked as well, so that an ad that finishes more than the area it was
        // offered for is noticed.
        Assert.False(Area("dairy_1").IsBuilt());
        Assert.False(Ui.CompleteBuildingUi.IsShown);
    }

    [Fact]
    public void TheOfferToFinishAnAreaDoesNotFollowThePlayerToTheMap()
    {
        // One coin short is well within the range for an offer. The mode changes right after the
        // payment, and the wait is as long as the one in which the offer appears in the test
        // above.
        using var run = Start(player => player.WithKeysFor(Bakery)).InArcade();
        Player.IdleArcadeMoney = Area(Bakery).GetMoneyToBuild() - 1;
        Assert.False(run.BuildArea(Bakery));

        GameManager.Instance.ToggleGameMode(GameMode.Idle);
        run.Wait(2);

        Assert.False(Ui.CompleteBuildingUi.IsShown);
    }

    [Fact]
    public void APriceInKeysShowsHowManyThePlayerHasFromAllLevels()
    {
        using var run = Start(player => player.WithKeys(2));

        // One finished region adds a key to the 2 from the save. The event is raised by hand so
        // that the signs, both on the area and on the order place, read the new total.
        Player.CompleteRegion(1, 1);
        EventBus.Raise(InGameEvents.OnRegionCompleted, 1);

        Assert.Equal($"3/{Area(Bakery).GetKeysToUnlock()}", Area(Bakery).AreaUi.KeyProgress.Text.Text);
        Assert.Equal($"3/{Yard.Places[3].GetKeysToUnlock()}", Yard.Places[3].OrderPlaceUi.KeyProgress.Text.Text);
    }

    [Fact]
    public void AFieldThatOpensWhileThePlayerIsAwayStaysHiddenUntilTheTourShowsIt()
    {
        using var run = Start(player => player.WithKeys(5));
        var berries = Area("berries");
        Assert.False(berries.IsUnlocked());

        // The berries need more than the 5 keys of the save. Once the keys are there the event
        // alone builds the field, as a field costs no money, but its parts stay inactive until the
        // arcade is entered.
        Player.WithKeysFor("berries");
        EventBus.Raise(InGameEvents.OnRegionCompleted, berries.GetKeysToUnlock());
        Assert.True(berries.IsBuilt());
        Assert.DoesNotContain(berries.AreaObjects, part => part.IsActive);

        run.InArcade();
        Assert.All(berries.AreaObjects, part => Assert.True(part.IsActive));
        // An area with enough keys that is not yet paid shows its price in place of its key count.
        Assert.Equal((0, 1), (Area("sawmill_1").AreaUi.KeyCountGroup.Alpha, Area("sawmill_1").AreaUi.RestMoneyGroup.Alpha));
    }

    /// <summary>
    /// A region is worth one key. If the levels so far give 5 keys and the next has 3 regions, some
    /// area or order place must cost 6, 7 or 8. The highest cost may not exceed the keys of the
    /// whole campaign, or it could not be reached.
    /// </summary>
    [Fact]
    public void EveryLevelOfTheCampaignOpensSomethingInTheArcadeAndTheLastOpensAllThatIsLeft()
    {
        using var run = Start();
        var keyCosts = Scenes.FindAll<IdleArcadeAreaBase>(includeInactive: true).Select(area => area.GetKeysToUnlock())
            .Concat(Yard.Places.Select(place => place.GetKeysToUnlock())).ToList();
        int keysBefore = 0;

        foreach (var level in LevelCatalog.Levels)
        {
            int keysAfter = keysBefore + level.Regions.Count();
            Assert.Contains(keyCosts, cost => cost > keysBefore && cost <= keysAfter);
            keysBefore = keysAfter;
        }
        Assert.InRange(keyCosts.Max(), 1, keysBefore);
    }

    [Fact]
    public void TheTablesLetThePlayerMakeWhateverIsOrderedAndAffordAFirstUpgrade()
    {
        using var run = Start();
        var areas = Scenes.FindAll<IdleArcadeAreaBase>();
        List<ArcadeUpgrade> upgrades = [VehicleUpgrades.Speed, VehicleUpgrades.Store, VehicleUpgrades.Power];
        // The first level of each vehicle upgrade must be payable from the tutorial order.
        Assert.All(upgrades, upgrade => Assert.InRange(upgrade.Cost, 1, Yard.TutorialOrderResourceCount));

        foreach (var works in Scenes.FindAll<AutomationBase>(includeInactive: true))
        {
            AssertFieldComesFirst(works.IncomeResource, works.AreaId);
            upgrades.AddRange(AutomationUpgrades.BuildingTime(works.AreaId), AutomationUpgrades.BuildingStore(works.AreaId));
        }
        foreach (var station in Scenes.FindAll<TreeResourceAutomation>(includeInactive: true))
        {
            AssertFieldComesFirst(station.ResourcePrefab, station.AreaId);
            upgrades.AddRange(AutomationUpgrades.StationSpeed(station.AreaId), AutomationUpgrades.StationStore(station.AreaId));
        }
        // Three vehicle upgrades and two for each workshop and station. A building added to the
        // scene changes this number.
        Assert.Equal(17, upgrades.Count);
        // A cost of 0 marks the last level. The limit of 100 ends the loop for a table without
        // such a level, and the range below then fails.
        foreach (var upgrade in upgrades)
        {
            while (upgrade.Cost > 0 && upgrade.Level < 100) upgrade.Raise();
            Assert.InRange(upgrade.Level, 5, 99);
        }

        // Looks for the one field whose first object yields the crop; Single throws if there is
        // none or more than one. The field must be free and open with fewer keys than the building
        // that uses the crop.
        void AssertFieldComesFirst(ResourcePrefab crop, string userId)
        {
            var field = areas.Single(area => area.AreaObjects[0].Get<SourceOfRes>()?.ResourcePrefab == crop);
            Assert.Equal(0, field.GetMoneyToBuild());
            Assert.True(field.GetKeysToUnlock() < Area(userId).GetKeysToUnlock(), userId);
        }
    }
}
