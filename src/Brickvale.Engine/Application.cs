using static Brickvale.Engine.Component;

namespace Brickvale.Engine;

/// <summary>What the game and its host tell each other about the program as a whole.</summary>
public static class Application
{
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The game has asked to end; the host winds it down after this frame.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    public static void NotifyFocus(bool focused) => Broadcast(Callback.FocusChanged, focused);

    public static void NotifyPause(bool paused) => Broadcast(Callback.PauseChanged, paused);

    public static void NotifyQuit() => Broadcast(Callback.Quit, false);

    internal static void Reset() => (TargetFrameRate, QuitRequested) = (60, false);

    private static void Broadcast(Callback callback, bool state)
    {
        using var context = MainThread.Enter();
        foreach (var component in Scenes.FindAll<Component>()) component.Call(callback, state);
    }
}
