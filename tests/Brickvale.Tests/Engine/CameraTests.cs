/*
 * Checks how CameraBrain moves the real camera between virtual cameras, and how CameraPinch zooms
 * it. The constructor puts a camera and its brain on one object; each test adds views with View,
 * changes their priority, activity or target, and steps the game to let the brain respond. Waits
 * are in game seconds, at a fixed frame time.
 */
using static Brickvale.Tests.ObjectTests;

namespace Brickvale.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly GameRun _game = GameRun.Empty();
    private readonly Camera _camera;

    public CameraTests()
    {
        // With frames of 0.05 seconds, a wait of 0.4 is eight steps, so a blend can be caught at
        // its middle.
        _game.FrameTime = .05f;
        var eye = Scenes.PermanentRoot.AddChild("Eye");
        _camera = eye.Add(new Camera());
        eye.Add(new CameraBrain());
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_highest_priority_is_taken_at_once_first_and_then_blended_to_along_an_eased_path()
    {
        var near = View(new(0, 10, 0), priority: 10, size: 6);
        var far = View(new(20, 10, 0), priority: 5, size: 10);
        _game.Step();
        // There is nothing to blend from yet, so the first view is reached within one step.
        AssertNear(near.Position, _camera.Position);

        far.Priority = 20;
        _game.Wait(.4f);
        // Half of a blend of 0.8 seconds: x is halfway from 0 to 20, and the size halfway from 6
        // to 10.
        AssertNear(new(10, 10, 0), _camera.Position);
        Assert.Equal(8, _camera.OrthographicSize, .01f);

        _game.Wait(.4f);
        AssertNear(far.Position, _camera.Position);
        Assert.Equal(10, _camera.OrthographicSize, .01f);

        // A priority that only equals that of the current view does not take over.
        near.Priority = 20;
        _game.Wait(1);
        AssertNear(far.Position, _camera.Position);
    }

    [Fact]
    public void A_view_that_goes_away_hands_over_to_the_next_and_one_in_another_place_is_cut_to()
    {
        var low = View(new(0, 10, 0), priority: 1);
        var high = View(new(8, 10, 0), priority: 2);
        _game.Step();
        AssertNear(high.Position, _camera.Position);

        high.Object.SetActive(false);
        _game.Step();
        // After one frame the blend has barely left 8 on its way to 0, so a jump would fail here.
        Assert.InRange(_camera.Position.X, 7, 8);
        _game.Wait(1);
        AssertNear(low.Position, _camera.Position);

        var elsewhere = View(new(600, 10, 0), priority: 3);
        // A view some 600 units away is reached in one step, with no blend across the gap.
        _game.Step();
        AssertNear(elsewhere.Position, _camera.Position);
    }

    [Fact]
    public void A_view_trails_its_target_with_its_offset()
    {
        var target = Scenes.PermanentRoot.AddChild("Target", new(5, 0, 5));
        var view = View(default, priority: 1);
        view.Follow = target;
        view.Offset = new(0, 10, -10);
        _game.Step();
        AssertNear(new(5, 10, -5), _camera.Position);

        target.Position = new(9, 0, 5);
        _game.Step();
        AssertNear(new(9, 10, -5), _camera.Position);
    }

    [Fact]
    public void A_pinch_zooms_within_its_limits()
    {
        var pinch = _camera.Object.Add(new CameraPinch { Damping = -1 });
        // The brain sets the camera's size too, so it is switched off to leave that to the pinch.
        _camera.Object.Get<CameraBrain>()!.Enabled = false;

        _game.Pinch(.5f);
        Assert.Equal((14f, 14f), (pinch.Zoom, _camera.OrthographicSize));
        _game.Pinch(.5f);
        // A pinch divides the zoom: 14 / 0.5 would be 28, but the zoom stops at 18. The pinch of
        // 100 then runs into the lower limit of 4.
        Assert.Equal(18, pinch.Zoom);
        _game.Pinch(100);
        Assert.Equal((4f, 4f), (pinch.Zoom, _camera.OrthographicSize));
    }

    private static VirtualCamera View(Vector3 at, int priority, float size = 7) =>
        Scenes.PermanentRoot.AddOnChild(new VirtualCamera { Priority = priority, OrthographicSize = size }, at);
}
