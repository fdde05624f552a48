/*
 * Empties SDL's event queue and turns the events into calls on Input and Application. GameWindow
 * pumps before it steps the world, so a step sees the input that came before it. Mouse events go
 * straight to Input, while touches pass through Fingers, which tells a touch from a pinch. Both
 * kinds of position end up in the game's screen units.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brickvale.Desktop;

/// <summary>Passes what happens to the window on to the game.</summary>
internal sealed unsafe class WindowEvents(Window window)
{
    private const float ZoomPerNotch = 1.12f;

    private readonly Fingers _fingers = new();
    private bool _paused;

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e);

        // Compares with the state last reported, so the game hears of a change once and not in
        // every frame.
        if (window.IsMinimised == _paused) return;
        _paused = !_paused;
        Application.NotifyPause(_paused);
    }

    /// <summary>
    /// Takes shares of the window with y running down, and flips y to run up: (0.25, 0.1) on a
    /// 1000x2000 screen becomes (250, 1800).
    /// </summary>
    private static Vector2 OnScreen(Vector2 share) => new Vector2(share.X, 1 - share.Y) * Screen.Size;

    private static Vector2 At(in SDL_TouchFingerEvent finger) => OnScreen(new(finger.x, finger.y));

    /// <summary>
    /// Mouse positions come in window units, not pixels, hence Size rather than PixelSize.
    /// </summary>
    private Vector2 At(float x, float y) => OnScreen(new Vector2(x, y) / window.Size);

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EVENT_QUIT: Application.Quit(); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: Application.NotifyFocus(true); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: Application.NotifyFocus(false); break;
            // Holding the key down goes back once, as its repeats are skipped.
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat: Input.ReportBack(); break;

            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT: Input.ReportPress(At(e.button.x, e.button.y)); break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT: Input.ReportRelease(At(e.button.x, e.button.y)); break;
            case SDL_EVENT_MOUSE_MOTION when !_fingers.AnyDown: Input.ReportMove(At(e.motion.x, e.motion.y)); break;
            // Two notches up give about 1.25 and two down about 0.8, so equal turns cancel out.
            case SDL_EVENT_MOUSE_WHEEL: Input.ReportPinch(MathF.Pow(ZoomPerNotch, e.wheel.y)); break;

            // A touch pad's gesture. On a touch screen the fingers already tell the same story.
            case SDL_EVENT_PINCH_UPDATE when !_fingers.AnyDown && e.pinch.scale > 0: Input.ReportPinch(e.pinch.scale); break;
            // A touch pad's fingers are not let in here, so Fingers ignores their later events as
            // unknown.
            case SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger): _fingers.Press((ulong)e.tfinger.fingerID, At(e.tfinger)); break;
            case SDL_EVENT_FINGER_MOTION: _fingers.Move((ulong)e.tfinger.fingerID, At(e.tfinger)); break;
            case SDL_EVENT_FINGER_UP: _fingers.Release((ulong)e.tfinger.fingerID, At(e.tfinger)); break;
            case SDL_EVENT_FINGER_CANCELED: _fingers.Cancel((ulong)e.tfinger.fingerID); break;
        }

        static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
            SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;
    }
}
