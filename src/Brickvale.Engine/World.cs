using static Brickvale.Engine.Component;

namespace Brickvale.Engine;

/// <summary>The running game: one at a time, stepped frame by frame by a host with or without a window.</summary>
public static class World
{
    private static readonly CallbackList FixedUpdates = new(Callback.FixedUpdate);
    private static readonly CallbackList Updates = new(Callback.Update);
    private static readonly CallbackList LateUpdates = new(Callback.LateUpdate);
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static readonly Stack<Action> Resets = [];
    private static bool _anyDestroyed;

    public static void Begin(int seed, TimeProvider clock)
    {
        Rng.Seed(seed);
        Clock.Provider = clock;
    }

    /// <summary>Registers what must be undone when this world ends: every static that holds game state is reset through here.</summary>
    public static void OnEnd(Action reset) => Resets.Push(reset);

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public static void Step(float seconds)
    {
        using var context = MainThread.Enter();
        Time.BeginFrame(seconds);
        MainThread.RunPosted();
        Input.BeginFrame();

        while (Time.BeginFixedStep())
        {
            FixedUpdates.Run();
            Physics.ReportTriggers();
        }

        while (Unstarted.TryDequeue(out var component)) component.StartIfDue();
        Updates.Run();
        Routine.ResumeAll();
        TweenRunner.DelayedCalls.Advance();
        TweenRunner.Tweens.Advance();
        LateUpdates.Run();
        DestroyDoomed();
    }

    /// <summary>Destroys every object and resets every static, so that another world can begin in this process.</summary>
    public static void End()
    {
        Scenes.Clear();
        while (Resets.TryPop(out var reset)) Log.Guard(reset);
        Unstarted.Clear();
        Doomed.Clear();
        ForgetDestroyed();
        Routine.Clear();
        TweenRunner.DelayedCalls.Clear();
        TweenRunner.Tweens.Clear();
        MainThread.Clear();
        EventBus.Clear();
        Input.Clear();
        Time.Reset();
        Application.Reset();
        RenderSettings.Reset();
        SoundManager.Reset();
        Localization.Reset();
        Platform.Clear();
    }

    internal static void Register(Component component)
    {
        FixedUpdates.Offer(component);
        Updates.Offer(component);
        LateUpdates.Offer(component);
    }

    internal static void StartLater(Component component) => Unstarted.Enqueue(component);

    internal static void DestroyLater(SceneObject doomed) => Doomed.Enqueue(doomed);

    /// <summary>The callback lists may be in use, so they let go of the dead only at the end of the frame.</summary>
    internal static void NoteDestruction() => _anyDestroyed = true;

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed)) doomed.DestroyNow();
        if (_anyDestroyed) ForgetDestroyed();
    }

    private static void ForgetDestroyed()
    {
        _anyDestroyed = false;
        FixedUpdates.ForgetDestroyed();
        Updates.ForgetDestroyed();
        LateUpdates.ForgetDestroyed();
    }
}
