namespace Brickvale.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One frame of a touch. Positions are on the <see cref="Screen"/>; the duration is in real seconds.</summary>
public readonly record struct TouchInfo(TouchPhase Phase, Vector2 StartPosition, Vector2 PreviousPosition, Vector2 Position, float Duration)
{
    /// <summary>The farthest that the touch has been from where it began.</summary>
    public float Distance { get; init; }

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>The touch as the world sees it: one that began on the interface never shows here.</summary>
public static class TouchDetector
{
    public static bool TouchInProgress => Input.Touch is not null && !PointerRouter.TouchBeganOnInterface;

    public static TouchInfo CurrentTouch => Input.Touch ?? default;

    /// <summary>Re-arms the detector after an interruption: a touch whose end may have been missed is cancelled.</summary>
    public static void DetectTouch() => Input.CancelTouch();
}
