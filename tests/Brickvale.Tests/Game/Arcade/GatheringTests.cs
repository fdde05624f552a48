/*
 * Checks how crops are harvested, scattered, picked up, carried and thrown away. Tests either
 * drive the vehicle through the crops or call TryGathering on a source directly, which leaves the
 * vehicle's tools out of it. What a source yields lies loose in the scene until the vehicle has
 * room for it, so LooseItems and LoadText together tell where the items went. Regrowth and pickup
 * need game time, which passes only in calls such as Step, Wait and WaitUntil.
 */
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.ArcadeRun;

namespace Brickvale.Tests;

public sealed class GatheringTests
{
    [Theory]
    [InlineData("wood", nameof(VehicleToolType.Saw))]
    [InlineData("berries", nameof(VehicleToolType.BerriesPlot))]
    [InlineData("whey", nameof(VehicleToolType.WheyPlot))]
    public void EachCropIsHarvestedWithItsOwnToolUntilTheLoadIsFull(string crop, string tool)
    {
        using var game = ArcadeRun.Start();

        // Asking for 99 is far beyond the capacity of 10, so the load limit is what ends the
        // harvest.
        game.Gather(crop, 99);

        Assert.Equal($"{crop} 10", LoadText());
        Assert.Equal([tool], Vehicle.Tools.Where(entry => entry.Value.Shown.IsActive).Select(entry => $"{entry.Key}"));
        Assert.Equal(10, Assert.Single(Player.IdleArcadePlayerInventoryData).Count);
    }

    [Fact]
    public void ItemsThatNobodyPicksUpDoNotPileUpForEver()
    {
        using var game = ArcadeRun.Start();
        // A load full of wood keeps the vehicle from picking up the berries that are scattered
        // next.
        game.Gather("wood", 99);

        for (int harvest = 0; harvest < 10; harvest++)
        {
            foreach (var source in SourcesOf("berries")) source.TryGathering(float.MaxValue, Vector3.UnitZ, automative: false);
            // A gathered source yields nothing more until it has grown back, so each round waits
            // for all the bushes.
            game.WaitUntil(() => !SourcesOf("berries").Any(source => source.Gathered), timeout: 120);
        }

        Assert.Equal((IdleArcadeManager.MostScatteredItems, "wood 10"), (LooseItems().Count, LoadText()));
    }

    [Theory]
    [InlineData(1, false, 1f)]
    [InlineData(5, false, .5f)]
    [InlineData(5, true, .25f)]
    public void PowerAndGoldFellATreeSoonerWhileTheVehicleCrawls(int power, bool golden, float seconds)
    {
        using var game = ArcadeRun.Start(player => player.SetLevel(VehicleUpgrades.Power, power));
        // Short frames keep the measured time close to the true one; the tolerance of .045 seconds
        // spans about four of them.
        game.FrameTime = .01f;
        if (golden) Manager.StartGoldenVehicle();
        var tree = SourcesOf("wood")[0];

        // The tree is moved right in front of the vehicle, so the clock starts at contact and no
        // approach is timed.
        tree.Position = Vehicle.Position + Vehicle.RootTransform.Forward * 2;
        float contact = Time.Now;
        game.WaitUntil(() => tree.Gathered);

        Assert.Equal(seconds, Time.Now - contact, .045f);
        Assert.Equal(Vehicle.SpeedDuringGathering, Vehicle.GetMaxSpeed());
    }

    [Fact]
    public void DepletedSourcesScatterTwoOrThreeItemsAndGrowBack()
    {
        using var game = ArcadeRun.Start();
        var bushes = SourcesOf("berries");
        HashSet<int> yields = [];
        foreach (var bush in bushes)
        {
            int before = LooseItems().Count;
            Assert.Empty(bush.TryGathering(99, Vector3.UnitX, automative: false));
            // The second hit finds the bush depleted. Its yield would be counted in the same
            // difference, so a total of 2 or 3 also shows that it added nothing.
            Assert.Empty(bush.TryGathering(99, Vector3.UnitX, automative: true));
            yields.Add(LooseItems().Count - before);
        }
        // A set drops repeated yields, so this passes only if both amounts turned up among the
        // bushes and no other did.
        Assert.Equal([2, 3], yields.Order());
        Assert.All(LooseItems(), item => Assert.False(item.CanBeCollected, "It is still in the air."));

        game.Wait(10);
        Assert.All(LooseItems(), item => Assert.True(item.CanBeCollected));

        // The last 15 of 25 seconds pass three times as fast.
        Manager.StartGoldenVehicle();
        // The 10 seconds already waited plus 4.8 at triple speed make 24.4 of 25, so the bushes
        // are still gone. Another .4 seconds bring it to 25.6.
        game.Wait(4.8f);
        Assert.All(bushes, bush => Assert.True(bush.Gathered && bush.RemainsObject.IsActive));
        game.Wait(.4f);
        Assert.All(bushes, bush => Assert.True(!bush.Gathered && bush.ShownObject.IsActive));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void ASourceLeansAwayFromAHitAndStandsUpAgain(float x, float z)
    {
        using var game = ArcadeRun.Start();
        var bush = SourcesOf("berries")[0];
        for (int frame = 0; frame < 20; frame++)
        {
            // A strength of zero pushes the bush without depleting it, so the lean can build up
            // over 20 frames.
            bush.TryGathering(0, new(x, 0, z), automative: false);
            game.Step();
        }
        Assert.InRange(Geometry.Angle(bush.ShownObject.Up, Vector3.UnitY), 10, 22);

        game.Wait(1);
        Assert.InRange(Geometry.Angle(bush.ShownObject.Up, Vector3.UnitY), 0, 1);
    }

    [Fact]
    public void AFullLoadLeavesItemsLyingAndSaysSo()
    {
        using var game = ArcadeRun.Start(player => player.Carry(("wood", 9)));
        // With 9 of 10 places taken, the first jam fits and the second stays on the ground, which
        // brings up the message.
        Manager.GetResource("jam", Vehicle.Position);
        Manager.GetResource("jam", Vehicle.Position);

        game.Wait(.2f);

        Assert.Equal("wood 9, jam 1", LoadText());
        Assert.Single(LooseItems());
        Assert.True(Ui.FloatingMessagesUi.IsShown);

        GameManager.Instance.ShowSettings();
        game.WaitUntil(() => !Ui.FloatingMessagesUi.IsShown);
        // The jam still lies there, so this extra wait shows that the message does not come back
        // by itself.
        game.Wait(.2f);
        Assert.False(Ui.FloatingMessagesUi.IsShown);
    }

    [Fact]
    public void TheLoadSurvivesARestartEvenAboveItsCapacity()
    {
        // The id that no resource has is dropped on loading, which leaves 3 + 5 = 8. The cells
        // show the berries before the wood, the reverse of the order in which they were loaded.
        using var game = ArcadeRun.Start(player => player.Carry(("wood", 3), ("unheard of", 2), ("berries", 5)));
        Assert.Equal("8<color=\"grey\">/10", Ui.IAResourceLoad.CommonResText.Text);
        Assert.Equal(["5", "3"], Ui.IAResourceLoad.Resources.Where(cell => cell.Object.IsActive).Select(cell => cell.CountText.Text));

        Manager.StartGoldenVehicle();
        // Six more make 14, which fits only while the vehicle is golden. After the restart the
        // capacity is 10 again, yet all 14 are kept.
        for (int i = 0; i < 6; i++) Manager.GetResource("wood", Vehicle.Position);
        game.Wait(.2f);
        game.Restart();

        Assert.Equal("wood 9, berries 5", LoadText());
        Assert.Equal(10, Load.GetMaxCount());
    }

    [Fact]
    public void TheTrashSparesAPasserByAndTakesTheOldestItemsFirst()
    {
        using var game = ArcadeRun.Start(player => player.Carry(("wood", 4), ("whey", 6)));
        game.DriveTo(Site(ArcadePlan.Trash) - Vector3.UnitZ * 5);
        // The way to the upgrade pad starts beside the trash, and driving on without a stop there
        // must cost nothing.
        game.DriveTo(Site(ArcadePlan.UpgradePad));
        Assert.Equal(10, Load.GetResourceCount());

        game.DriveTo(Site(ArcadePlan.Trash));
        // Stopping the wait at 6 catches the moment when four items are gone; all of them were
        // wood, which was loaded first.
        game.WaitUntil(() => Load.GetResourceCount() == 6);
        Assert.Equal("whey 6", LoadText());

        game.EmptyLoad();
        game.Wait(1);
        Assert.Empty(Player.IdleArcadePlayerInventoryData);
        // Trashed items must vanish and not be scattered around the vehicle.
        Assert.Empty(LooseItems());
    }

    /// <summary>
    /// Searches the scene at each call and matches the id exactly.
    /// </summary>
    private static List<SourceOfRes> SourcesOf(string crop) => Scenes.FindAll<SourceOfRes>().FindAll(source => source.ResourceId == crop);
}
