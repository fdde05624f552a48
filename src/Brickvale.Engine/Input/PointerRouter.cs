namespace Brickvale.Engine;

/// <summary>Hears a press on a graphic or a collider of its own object or of one below it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(TouchInfo touch);
}

/// <summary>Decides who gets a touch: the topmost graphic that blocks touches, or else the world.</summary>
public static class PointerRouter
{
    private const float Reach = 300;

    private static Button? _pressed;

    internal static bool TouchBeganOnInterface { get; private set; }

    /// <summary>The button that a press at this screen position would work, if any.</summary>
    public static Button? ButtonAt(Vector2 position) => Canvas.HitTest(position)?.Object.GetInParents<Button>() is { CanBePressed: true } button
        ? button
        : null;

    internal static void Route(TouchInfo touch)
    {
        try
        {
            if (touch.Phase == TouchPhase.Began) Press(touch);
            else if (touch.IsOver) Release(touch);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Clear() => (_pressed, TouchBeganOnInterface) = (null, false);

    private static void Press(TouchInfo touch)
    {
        Component? hit = Canvas.HitTest(touch.Position);
        TouchBeganOnInterface = hit is not null;
        _pressed = ButtonAt(touch.Position);
        _pressed?.Dip();
        if (hit is null && Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(touch.Position), out var inWorld, Reach, camera.PointerMask))
            hit = inWorld.Collider;
        hit?.Object.GetInParents<IPointerDownHandler>()?.OnPointerDown(touch);
    }

    private static void Release(TouchInfo touch)
    {
        if (_pressed is not { IsAlive: true } button) return;
        _pressed = null;

        // A dipped button is smaller, so a press on its rim counts as long as the finger has stayed put,
        // unless a window has opened over the button meanwhile.
        bool stillOnIt = ButtonAt(touch.Position) == button
            || (touch.Distance < Button.Slack && ButtonAt(button.Rect.ToScreen()) == button);
        button.Rise();
        if (touch.Phase == TouchPhase.Ended && stillOnIt) button.Click();
    }
}
