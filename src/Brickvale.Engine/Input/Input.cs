namespace Brickvale.Engine;

/// <summary>
/// One finger, a pinch and the back key. The host reports them at any time; each frame takes at most one change of phase, so a
/// click that falls within one frame is still a began and then an ended touch.
/// </summary>
public static class Input
{
    private static readonly Queue<(TouchPhase Phase, Vector2 Position)> Reports = [];
    private static float _pendingPinch = 1;
    private static int _pendingBacks;

    /// <summary>The touch in progress, wherever it began.</summary>
    public static TouchInfo? Touch { get; private set; }

    /// <summary>Where the mouse or the finger last was.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The factor by which the player enlarged the view in this frame; 1 for none.</summary>
    public static float Pinch { get; private set; } = 1;

    /// <summary>The back key went down in this frame.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>While set, something covers the whole game: the back key goes here instead, and pinches are dropped.</summary>
    public static Action? BackInterceptor { get; set; }

    /// <summary>Somebody has acted on this frame's back key, so a fallback that looks later should not.</summary>
    public static bool BackHandled { get; set; }

    public static void ReportPress(Vector2 position) => Reports.Enqueue((TouchPhase.Began, position));

    public static void ReportMove(Vector2 position) => Reports.Enqueue((TouchPhase.Moved, position));

    public static void ReportRelease(Vector2 position) => Reports.Enqueue((TouchPhase.Ended, position));

    public static void CancelTouch() => Reports.Enqueue((TouchPhase.Canceled, PointerPosition));

    public static void ReportPinch(float factor) => _pendingPinch *= factor;

    public static void ReportBack() => _pendingBacks++;

    internal static void BeginFrame()
    {
        (Pinch, _pendingPinch) = (_pendingPinch, 1);
        (BackPressed, BackHandled) = (_pendingBacks > 0, false);
        if (BackPressed) _pendingBacks--;
        if (BackInterceptor is { } intercept)
        {
            if (BackPressed) Log.Guard(intercept);
            (BackPressed, Pinch) = (false, 1);
        }
        Touch = Touch is { IsOver: false } touch ? Continue(touch) : Begin();
        if (Touch is { } current) PointerRouter.Route(current);
    }

    internal static void Clear()
    {
        Reports.Clear();
        PointerRouter.Clear();
        BackInterceptor = null;
        (Touch, PointerPosition, Pinch, _pendingPinch) = (null, default, 1, 1);
        (BackPressed, BackHandled, _pendingBacks) = (false, false, 0);
    }

    private static TouchInfo? Begin()
    {
        while (Reports.TryDequeue(out var report))
        {
            PointerPosition = report.Position;
            if (report.Phase == TouchPhase.Began) return new(TouchPhase.Began, report.Position, report.Position, report.Position, 0);
        }
        return null;
    }

    private static TouchInfo Continue(TouchInfo touch)
    {
        touch = touch with { Phase = TouchPhase.Stationary, PreviousPosition = touch.Position, Duration = touch.Duration + Time.RealDelta };
        while (!touch.IsOver && Reports.TryPeek(out var report))
        {
            // The end of a flick waits a frame, so that its last move is seen as a move.
            bool ends = report.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            if (ends && touch.Phase == TouchPhase.Moved) break;
            Reports.Dequeue();
            PointerPosition = report.Position;
            touch = touch with
            {
                Phase = ends ? report.Phase : TouchPhase.Moved,
                Position = report.Position,
                Distance = Math.Max(touch.Distance, Vector2.Distance(touch.StartPosition, report.Position)),
            };
        }
        return touch;
    }
}
