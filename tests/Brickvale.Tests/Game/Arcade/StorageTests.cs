/*
 * Checks how a storage trades items with the vehicle and where stacked items are placed. Build
 * puts a small storage on the track with one zone for both directions, so the WhoCanInteract
 * values alone decide whether parking there loads or unloads. Tests drive into the zone, wait for
 * the transfer and compare the load with the slots. The last test works out slot positions without
 * starting a run.
 */
using static Brickvale.Game.ResourceHolder;
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.ArcadeRun;

namespace Brickvale.Tests;

public sealed class StorageTests
{
    private static readonly Vector3 OnTheTrack = Site(new(13.5f, 0, 0));

    [Fact]
    public void AStorageTakesWhatItHasRoomForFromAStandingVehicleOnly()
    {
        using var game = ArcadeRun.Start(player => player.Carry(("wood", 5), ("jam", 2), ("whey", 1)));
        // Jam has no slot here, and of five wood only three fit, so wood 2 and jam 2 must be left
        // over.
        var storage = Build(income: WhoCanInteract.Player, WhoCanInteract.None, new("wood", 3), new("whey", 4));
        int refusals = 0;
        storage.CantSpentResourcesEvent += () => refusals++;

        game.DriveTo(OnTheTrack - Vector3.UnitZ * 8);
        Assert.True(storage.IsEmpty());

        game.DriveTo(OnTheTrack);
        game.Wait(.15f);
        // Items move one after another: in this short time only one or two of the eight have gone.
        Assert.InRange(Load.GetResourceCount(), 6, 7);
        game.Wait(2);
        Assert.Equal("wood 2, jam 2", LoadText());
        Assert.Equal(1, refusals);
        // The remaining four items close ranks and take slots 0 to 3, leaving no gaps where others
        // were removed.
        Assert.Equal(
            Enumerable.Range(0, 4).Select(Load.Stack.LoadSlot), Load.Stack.ResourceParent.Children.Select(item => item.LocalPosition));

        // The refusal is reported once a visit, so the vehicle has to leave the zone and return to
        // get a second one.
        game.DriveTo(OnTheTrack + Vector3.UnitZ * 8);
        game.DriveTo(OnTheTrack);
        game.Wait(.5f);
        Assert.Equal(2, refusals);
    }

    [Theory]
    [InlineData((int)WhoCanInteract.Player, 10)]
    [InlineData((int)WhoCanInteract.Automation, 7)]
    public void AStorageHandsOutToThoseAllowedUntilTheirLoadIsFull(int allowed, int carried)
    {
        using var game = ArcadeRun.Start(player => player.Carry(("wood", 7)));
        var storage = Build(WhoCanInteract.None, outcome: (WhoCanInteract)allowed, new ResourceIncomeInfo("cheese", 5));
        for (int i = 0; i < 6; i++)
        {
            var cheese = Manager.GetResource("cheese", OnTheTrack)!;
            cheese.Collect();
            // The slot holds five. Even a forced sixth does not go in but ends up as the one loose
            // item.
            storage.PutResourceToInventory(cheese, force: true);
        }
        Assert.Single(LooseItems());

        game.DriveTo(OnTheTrack);
        game.Wait(1);

        Assert.Equal(carried, Load.GetResourceCount());
        // Seven wood and five cheese make 12 in all, so the storage keeps 2 when the player may
        // take and 5 when only automation may.
        Assert.Equal(12 - carried, storage.GetIncomeInfo()[0].CurrentResources.Count);
    }

    /// <summary>
    /// Items 2 wide and 3 deep lie in two rows of four, so a layer holds eight. Index 7 ends the
    /// second row at x = 3 and index 8 starts again one height up, at y = 5. Slots on the vehicle
    /// lie one unit further back.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 0, 1.5f, .5f)]
    [InlineData(7, 3, 0, -1.5f, -2.5f)]
    [InlineData(8, -3, 5, 1.5f, .5f)]
    public void StacksFillRowByRowAndThenUpwards(int index, float x, float y, float storageZ, float loadZ)
    {
        var stack = new ResourceStack { ResourceParent = new("Stack"), ResourceWidth = 2, ResourceDepth = 3, ResourceHeight = 5 };

        Assert.Equal(new(x, y, storageZ), stack.CentredSlot(index));
        Assert.Equal(new(x, y, loadZ), stack.LoadSlot(index));
    }

    private static Storage Build(WhoCanInteract income, WhoCanInteract outcome, params ResourceIncomeInfo[] slots)
    {
        var root = new SceneObject("Storage") { Position = OnTheTrack };
        var zone = root.AddZone("Zone", default, 2, 2);
        var storage = root.Add(new Storage
        {
            IncomeInteraction = income,
            OutcomeInteraction = outcome,
            IncomeTrigger = zone,
            OutcomeTrigger = zone,
            Stack = root.AddStack(default, 4, 2),
        });
        // The slots are set before Spawn, so the storage enters the scene with them in place.
        storage.SetIncomeInfo(slots);
        root.Spawn();
        return storage;
    }
}
