namespace Brickvale.Content;

/// <summary>The one real camera, and the points of view that it takes outside the map.</summary>
internal sealed class Cameras
{
    /// <summary>At a pitch of 60 degrees this height looks 6 units ahead, between the 5 and 7 by which trips stop short.</summary>
    public const float MapHeight = 10.4f;

    /// <summary>Deep enough for the sea behind the longest island that the land builder can pull back from.</summary>
    private const float ViewDepth = 220;

    public Cameras(SceneObject root)
    {
        var main = root.AddChild("MainCamera", new(0, MapHeight, -6), new(60, 0, 0));
        main.Add(new Camera { Far = ViewDepth, PointerMask = LayerMask.Of(Layers.Environment) });
        main.Add(new CameraDrag());
        main.Add(new CameraPinch());
        main.Add(new CameraBrain { Enabled = false });

        Idle = root.AddChild("IdleCamera", main.Position, main.EulerAngles).Add(new VirtualCamera { Orthographic = true });
        Arcade = Following(root, "ArcadeCamera", Worlds.Arcade, pitch: 45, distance: 50, damping: 7);
        ArcadeOverview = Following(root, "ArcadeOverviewCamera", Worlds.Arcade, pitch: 45, distance: 56, damping: 7);

        Event = Following(root, "EventCamera", Worlds.Event, EventManagers.CameraPitch, distance: 17.5f, damping: 18);
        EventComplete = Following(
            root, "EventCompleteCamera", Worlds.Event, EventManagers.CameraPitch, EventManagers.OverviewDistance, damping: 4);
        EventComplete.Follow = Event.Follow;

        // The event's pan keeps to the diagonal of its target's parent; turned like this, that runs straight up the screen.
        var panningSpace = root.AddChild("EventPanningSpace", Worlds.Event, new(0, -45, 0));
        Event.Follow!.SetParent(panningSpace);
    }

    public VirtualCamera Idle { get; }

    public VirtualCamera Arcade { get; }

    public VirtualCamera ArcadeOverview { get; }

    public VirtualCamera Event { get; }

    public VirtualCamera EventComplete { get; }

    /// <summary>A camera that looks at a target of its own, which starts at the middle of its world.</summary>
    private static VirtualCamera Following(SceneObject root, string name, Vector3 world, float pitch, float distance, float damping)
    {
        var rig = root.AddChild(name, world);
        var eye = rig.AddChild("Eye", turn: new(pitch, 0, 0));
        return eye.Add(new VirtualCamera { Follow = rig.AddChild("Target"), Offset = -eye.Forward * distance, Damping = damping });
    }
}
