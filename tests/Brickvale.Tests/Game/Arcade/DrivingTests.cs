/*
 * Plays short simulated runs that check how the vehicle and a walking character answer touch and
 * steering input. Each test starts a run of its own, which ends when it is disposed, and only then
 * reads the shared statics such as Vehicle, Ui and PlayerInput. Game time passes inside calls like
 * Step, Wait, Steer and Drive, so an assertion sees the state left by the last of them. Site turns
 * positions of the site plan into world positions.
 */
using static Brickvale.Harness.GameRun;
using static Brickvale.Tests.ArcadeRun;

namespace Brickvale.Tests;

public sealed class DrivingTests
{
    [Fact]
    public void TheStickAppearsUnderTheFingerAndLetsGoWithIt()
    {
        using var game = ArcadeRun.Start();
        var stick = Ui.JoystickUi.CurrentJoystick;
        Ui.IAMovementTutorialUi.ShowView();

        game.TouchDown(new(700, 900));
        // Five units from the touch point show the stick but leave the tutorial open; the pull of
        // 600 units below counts as steering and closes it.
        game.TouchMove(new(705, 900));
        game.Step();
        Assert.Equal(new(700, 900), stick.Background.ToScreen());
        Assert.True(stick.Background.IsActive);
        Assert.True(Ui.IAMovementTutorialUi.IsShown, "A trembling finger is not steering.");

        game.TouchMove(new(700, 1500));
        game.Step();
        Assert.Equal(Vector3.UnitZ, PlayerInput.Instance.LastInput);
        Assert.False(Ui.IAMovementTutorialUi.IsShown);

        game.TouchUp();
        Assert.Equal(Vector3.Zero, PlayerInput.Instance.LastInput);
        // Releasing clears LastInput while LastNonZeroInput keeps the last direction.
        Assert.Equal(Vector3.UnitZ, PlayerInput.Instance.LastNonZeroInput);
        Assert.False(stick.Background.IsActive);
    }

    [Fact]
    public void PullingBackDrivesAUTurnAtFullSpeed()
    {
        using var game = ArcadeRun.Start();
        game.Drive(-Vector3.UnitZ, 1.5f);

        // The start X is kept because the swing to the side is what tells a U-turn, here 1 to 3
        // units wide, from flipping round on the spot.
        float widest = 0, x = Vehicle.Position.X;
        for (int frame = 0; frame < 20; frame++)
        {
            game.Steer(Vector3.UnitZ);
            // Projecting the velocity onto the facing catches both a loss of speed and a sideways
            // drift, in each of the 20 frames.
            Assert.Equal(Vehicle.MovementSpeed, Vector3.Dot(Vehicle.Velocity, Vehicle.RootTransform.Forward), .15f);
            widest = Math.Max(widest, Math.Abs(Vehicle.Position.X - x));
        }
        Assert.InRange(widest, 1, 3);
        Assert.True(Geometry.Angle(Vehicle.Velocity, Vector3.UnitZ) < 1);
    }

    [Fact]
    public void TheMotorRunsOnBrieflyAndADisabledStickStopsTheVehicle()
    {
        using var game = ArcadeRun.Start();
        game.Drive(-Vector3.UnitZ, 1);

        PlayerInput.Instance.CharacterInputEnabled = false;
        game.WaitUntil(() => Vehicle.Velocity == Vector3.Zero, timeout: .5f);
        // The sound outlasts the movement: it still plays once the velocity is zero and must have
        // ended a quarter of a second later.
        Assert.True(Vehicle.OnMoveSound.IsPlaying);
        game.Wait(.25f);
        Assert.False(Vehicle.OnMoveSound.IsPlaying);
    }

    [Fact]
    public void TheVehicleSlidesAlongTheFenceAndNeverGetsOut()
    {
        using var game = ArcadeRun.Start(player => player.SetLevel(VehicleUpgrades.Speed, 10));
        game.DriveTo(Site(new(10, 0, -34)));
        // The heading is diagonal, so the fence takes the Z part and the X part carries the
        // vehicle from x = 10 past the site's origin.
        game.Drive(new(-1, 0, -1), 1.5f);
        Assert.Equal(ArcadePlan.Grounds.Front + Harvester.Radius, Vehicle.Position.Z, .01f);
        Assert.True(Vehicle.Position.X < Site(default).X, "It should have slid on.");

        // Golden, fully upgraded and at the longest frames that there are.
        game.FrameTime = Time.MaxFrame;
        Manager.StartGoldenVehicle();
        // Nine drives in steps of 80 degrees wrap past 360 and give nine different headings, 40
        // degrees apart once sorted.
        for (int heading = 0; heading < 720; heading += 80)
        {
            game.Drive(Rotations.Euler(0, heading, 0).Rotate(Vector3.UnitZ), 3);
            Assert.True(ArcadePlan.Grounds.Contains(Vehicle.Position - Worlds.Arcade), $"Escaped to {Vehicle.Position}.");
        }
    }

    [Fact]
    public void EveryPartOfTheSiteIsWithinTenSecondsOfTheFirstBay()
    {
        using var game = ArcadeRun.Start();
        // A golden offer picked up on the way would interrupt the drive, so it is declined at
        // once.
        game.OnDriveInterrupted = game.DeclineGoldenOffer;
        var bay = Site(ArcadePlan.Bays[0] + ArcadePlan.BayToPad);
        foreach (var plot in ArcadePlan.BuiltPlots.Except([ArcadePlan.OrderYard, ArcadePlan.Pond]))
        {
            var kerbside = Site(plot.Centre with { Z = plot.Front - 2.5f });
            // Driving back to the bay comes before the clock is read, so only the outward trip is
            // timed.
            game.DriveTo(bay);
            float departure = Time.Now;
            game.DriveTo(kerbside);
            Assert.InRange(Vector3.Distance(Vehicle.Position, kerbside), 0, 1);
            Assert.InRange(Time.Now - departure, 0, 10);
        }
    }

    [Fact]
    public void OnFootTheCharacterWalksStraightAwayAndTurnsAfterwards()
    {
        using var game = GameRun.Empty();
        var (walker, steps) = (new SceneObject("Walker"), 0);
        walker.Add(new Character());
        walker.Add(new CharacterMovementController
        {
            CharacterController = walker.Add(new CharacterController { Radius = .5f }),
            FootstepFeedbacks = walker.AddFeedback(new CallStep(_ => steps++)),
        });
        var orientation = walker.Add(new CharacterOrientationController { RootTransform = walker.AddChild("Model"), RotationSpeed = 45 });
        walker.Spawn();

        PlayerInput.Instance.CharacterInputEnabled = true;
        PlayerInput.Instance.SetPlayerInput(new(.5f, 0));
        game.Wait(1);

        // Z stays 0 although the model has turned only 45 degrees in this second, so the walk
        // follows the input and not the facing.
        Assert.InRange(walker.Position.X, 3.7f, 4);
        Assert.Equal(0, walker.Position.Z);
        Assert.Equal(45, Geometry.Angle(Vector3.UnitZ, orientation.CurrentDirection), .1f);
        Assert.Equal(1, steps);
    }
}
