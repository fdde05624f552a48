/*
 * Checks the life of scene objects and their components: the order of callbacks, activity, events,
 * failures, scenes and poses. Most tests add Probe components that write each callback into the
 * shared list of calls, often with a prefix to tell them apart, and then compare that list with
 * the expected order. Many changes take effect only in a later step, so the place of each Step
 * matters. AssertNear also serves the camera and canvas tests.
 */
namespace Brickvale.Tests;

public sealed class ObjectTests : IDisposable
{
    private readonly GameRun _game = GameRun.Empty();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tree_is_silent_until_spawned_and_then_all_created_before_any_is_enabled()
    {
        var root = new SceneObject("Root");
        root.Add(new Probe(_calls, "a."));
        var child = new SceneObject("Child", root).Add(new Probe(_calls, "b."));
        // The root hangs from no scene yet, so even a step must call nothing.
        _game.Step();
        Assert.Empty(_calls);

        root.Spawn();
        // Destroying only marks the tree: the child is still alive on the next line, and the
        // objects get their start and one update before they go.
        root.Destroy();
        Assert.True(child.IsAlive);
        _game.Step(2);

        // Each stage runs through the whole tree before the next begins. Parents go first, except
        // in destruction, where the child goes before its parent.
        Assert.Equal(
            "a.created b.created a.enabled b.enabled a.start b.start a.update b.update a.disabled b.disabled b.destroyed a.destroyed",
            string.Join(' ', _calls));
        Assert.False(child.IsAlive);
    }

    [Fact]
    public void An_inactive_object_hears_nothing_and_its_routines_stay_stopped()
    {
        var probe = Scenes.PermanentRoot.AddOnChild(new Probe(_calls));
        int steps = 0;
        probe.StartRoutine(Count());
        // A routine runs up to its first yield as soon as it is started, without waiting for a
        // frame.
        Assert.Equal(1, steps);

        probe.Object.SetActive(false);
        EventBus.Raise("Ping", 1);
        probe.Object.SetActive(true);
        EventBus.Raise("Ping", 2);
        _game.Step(3);

        // Switching the object back on restores its events but not its routine, so three more
        // frames add nothing.
        Assert.Equal(1, steps);
        Assert.Equal(["ping2"], _calls.Where(call => call.StartsWith("ping")));

        IEnumerator<Wait> Count()
        {
            for (; ; )
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void The_newest_handler_goes_first_and_one_removed_during_the_raise_is_skipped()
    {
        var oldest = Scenes.PermanentRoot.AddOnChild(new Probe(_calls, "oldest."));
        Scenes.PermanentRoot.AddOnChild(new Probe(_calls, "middle."));
        // Registered last, this handler runs first and switches off the oldest probe while the
        // raise is under way. The middle probe still hears the event, the oldest no longer does.
        EventBus.Register("Ping", () => oldest.Enabled = false);
        // Drops the calls made when the probes were added, leaving only those of the raise.
        _calls.Clear();

        EventBus.Raise("Ping", 7);

        Assert.Equal(["oldest.disabled", "middle.ping7"], _calls);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        Scenes.PermanentRoot.AddOnChild(new Probe([]) { Throws = true });
        Scenes.PermanentRoot.AddOnChild(new Probe(_calls));

        // The run reports the logged error by throwing from Step. The second probe comes after the
        // broken one, so its update shows that the frame was carried through.
        Assert.Contains("broken probe", Assert.Throws<InvalidOperationException>(() => _game.Step()).Message);
        Assert.Contains("update", _calls);
    }

    [Fact]
    public void A_scene_loads_on_a_later_frame_and_unloading_spares_what_is_kept()
    {
        SceneObject? kept = null, plain = null;
        Scenes.Define("Room", root => (kept, plain) = (new("Kept", root) { KeepAcrossScenes = true }, new("Plain", root)));
        Scenes.Load("Room");
        // Load only asks for the scene; it is built in the next step.
        Assert.False(Scenes.IsLoaded("Room"));
        _game.Step();

        Scenes.Unload("Room");
        _game.Step();

        Assert.True(kept is { IsAlive: true, IsActiveInHierarchy: true });
        Assert.False(plain!.IsAlive);
    }

    [Fact]
    public void An_unloaded_scene_is_let_go_of()
    {
        WeakReference? probe = null;
        // The probe is created inside the callback and kept only through a weak reference, so the
        // test itself does not hold it in memory.
        Scenes.Define("Room", root => probe = new(root.AddOnChild(new Probe([]))));
        Scenes.Load("Room");
        _game.Step();

        Scenes.Unload("Room");
        _game.Step();
        // If a list of handlers or objects still held the probe, it would survive this collection.
        GC.Collect();

        Assert.False(probe!.IsAlive);
    }

    [Fact]
    public void An_object_that_is_switched_back_on_brings_no_old_particles()
    {
        var particles = Scenes.PermanentRoot.AddOnChild(new ParticleSystem { Mesh = new([]), Burst = 5 });
        particles.Play();
        // A burst is sent out by Play itself, so all five are there before any step.
        Assert.Equal(5, particles.Count);

        particles.Object.SetActive(false);
        particles.Object.SetActive(true);

        Assert.Equal(0, particles.Count);
    }

    [Fact]
    public void Turns_are_left_handed_and_a_new_parent_leaves_the_world_pose_alone()
    {
        var parent = Scenes.PermanentRoot.AddChild("Parent", new(1, 2, 3), new(0, 90, 0));
        parent.SetScale(2);
        var child = parent.AddChild("Child", Vector3.UnitZ, new(60, 0, 20));
        // A turn of 90 degrees takes the child's Z axis to world X, and the scale doubles it: 1 +
        // 2 = 3.
        AssertNear(new(3, 2, 3), child.Position);
        // Tilted down by 60 degrees, forward has a height of -sin 60 = -0.866 and keeps cos 60 =
        // 0.5 along world X.
        AssertNear(new(.5f, -.866f, 0), child.Forward);

        child.SetParent(null);
        // Moving the old parent shows that the child no longer follows it.
        parent.Position = default;

        AssertNear(new(3, 2, 3), child.Position);
        // Without a parent, local values are world values: the parent's turn of 90 and its scale
        // of 2 are now the child's own.
        AssertNear(new(60, 90, 20), child.LocalEulerAngles);
        AssertNear(new(2), child.LocalScale);
    }

    /// <summary>
    /// Measures the distance between the points, so the tolerance covers the three axes together
    /// and not each one alone.
    /// </summary>
    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = .01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");
}
