/*
 * Tests entering the arcade: the camera tour over new areas, where the vehicle stands on return,
 * and a reset to the first level. The tour tests register Sight targets, which write into _shown
 * when the tour reaches them, so the list gives the order of the tour. Start is called with its
 * class name because both static imports offer one.
 */
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.ArcadeRun;

namespace Brickvale.Tests;

public sealed class ArcadeEntryTests
{
    private readonly List<string> _shown = [];

    [Fact]
    public void TheTourShowsWhatIsNewNearestFirstAndOnlyOnce()
    {
        using var game = GameRun.Start();
        // The nearest is locked and must be left out. "near" and "as near" are equally far from
        // the vehicle, so they keep the order in which they were registered.
        foreach (var (id, distance) in new[] { ("far", 30), ("near", 10), ("locked", 5), ("as near", -10) })
        {
            var sight = new Sight(id, Vehicle.Position + Vector3.UnitX * distance, _shown);
            Manager.RegisterArea(sight);
            // Registering twice, like entering twice below, must not make the tour show a target
            // again.
            Manager.RegisterArea(sight);
            if (id != "locked") Player.UnlockAreaData(id);
        }

        game.SwitchToArcade();
        game.SwitchToArcade();

        Assert.Equal(["near", "as near", "far"], _shown);
        Assert.Same(GameManager.Instance.IdleArcadeCamera, Scenes.Find<CameraBrain>()!.Live);
    }

    [Fact]
    public void ComingBackDuringATourDoesNotShowAnythingTwice()
    {
        using var game = GameRun.Start();
        foreach (string id in (string[])["first", "second"])
        {
            Manager.RegisterArea(new Sight(id, Vehicle.Position, _shown));
            Player.UnlockAreaData(id);
        }
        GameManager.Instance.ToggleGameMode(GameMode.IdleArcade);
        // Long enough for the tour to have begun, so that the next switch falls into the middle of
        // it.
        game.Wait(.6f);

        game.SwitchToArcade();

        Assert.Equal(["first", "second"], _shown);
    }

    /// <summary>
    /// The vehicle is first driven away from the start, so being there after the return can come
    /// from the reset alone. One second away leaves it in place, 16 seconds do not.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(15, true)]
    public void OnlyALateReturnPutsTheVehicleBackAtTheStart(float away, bool back)
    {
        using var game = ArcadeRun.Start();
        game.DriveTo(Site(ArcadePlan.Trash));
        GameManager.Instance.ToggleGameMode(GameMode.Idle);
        game.Wait(1 + away);

        game.SwitchToArcade();

        Assert.Equal(back, Vector3.Distance(Vehicle.Position, Site(ArcadePlan.Start)) < .01f);
    }

    [Fact]
    public void StartingOverLeavesNothingOfTheOldVehicle()
    {
        using var game = ArcadeRun.Start(player =>
        {
            player.SetLevel(VehicleUpgrades.Store, 4);
            player.SetLevel(VehicleUpgrades.Speed, 4);
        });
        game.Gather("berries", 5);
        Manager.GetResource("wood", Site(ArcadePlan.Trash));
        Manager.StartGoldenVehicle();

        GameManager.Instance.GoToFirstLevel();
        game.Wait(.3f);
        // Money arrives while the reset is under way. It must not end up in the new game, whose
        // balance is checked to be 0 below.
        Load.CollectMoneyInUi(Manager.GetMoneyResource(Vehicle.Position, Quaternion.Identity));
        game.Wait(1);
        game.WaitForMap();

        // A load limit of 10 and the plain movement speed show that neither the upgrades nor the
        // golden vehicle have survived.
        Assert.Equal((0, 10, Vehicle.MovementSpeed), (Load.GetResourceCount(), Load.GetMaxCount(), Vehicle.GetMaxSpeed()));
        Assert.Empty(Scenes.FindAll<ResourceBase>());
        Assert.Empty(Player.IdleArcadePlayerInventoryData);
        Assert.Equal(0, Player.IdleArcadeMoney);

        game.SwitchToArcade();
        game.Gather("wood", 3);
        Assert.InRange(Carried("wood"), 3, 10);
    }

    /// <summary>
    /// Notes its id only if the overview camera's target is within 0.01 of its own point at that
    /// moment; otherwise it notes "elsewhere", which makes the comparison in the test fail.
    /// </summary>
    private sealed record Sight(string AreaId, Vector3 Point, List<string> Shown) : IOverviewTarget
    {
        public int Priority => 0;

        public Vector3 GetPoint() => Point;

        public void OnShow() =>
            Shown.Add(Vector3.Distance(GameManager.Instance.GetOverviewCameraTarget().Position, Point) < .01f ? AreaId : "elsewhere");
    }
}
